namespace CatQuiz.Game.Core;

/// <summary>The publisher's web pages the game opens in the browser, named when a package is made.</summary>
public sealed class PagesConfig
{
    /// <summary>Where the game is downloaded: the rate and update buttons open it, and the share texts end with it.</summary>
    public string Download { get; set; } = "";

    /// <summary>The publisher's own page, with its other games.</summary>
    public string Developer { get; set; } = "";

    /// <summary>The terms page, Korean first, then English.</summary>
    public string[] Terms { get; set; } = [];

    public string LeaderboardId { get; set; } = "";
}
