namespace CatQuiz.Game.Core;

public sealed partial class Global
{
    /// <summary>The publisher's download page of the game: the rate and update buttons open it, and the share texts
    /// end with it.</summary>
    public string DownloadPage => config.Pages.Download;
}
