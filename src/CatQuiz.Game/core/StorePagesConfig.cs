namespace CatQuiz.Game.Core;

/// <summary>Store and web pages the game opens; "{0}" in <see cref="Market"/> stands for the game's identifier.</summary>
public sealed class StorePagesConfig
{
    public string Market { get; set; } = "";

    public string Company { get; set; } = "";

    /// <summary>The terms page, Korean first, then English.</summary>
    public string[] Provision { get; set; } = [];

    public string LeaderboardId { get; set; } = "";
}
