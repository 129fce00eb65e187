namespace CatQuiz.Formats.Publisher;

/// <summary>One creative of the ad inventory (see <see cref="AdInventory"/>).</summary>
public sealed class AdCreative
{
    public string Id { get; set; } = "";

    public string Title { get; set; } = "";

    public string Text { get; set; } = "";

    public string Action { get; set; } = "";

    public string Link { get; set; } = "";

    public string[] Formats { get; set; } = [];

    /// <summary>File name of the full-screen card picture.</summary>
    public string Card { get; set; } = "";

    public string CardSha256 { get; set; } = "";

    /// <summary>File name of the banner picture.</summary>
    public string Banner { get; set; } = "";

    public string BannerSha256 { get; set; } = "";

    public int Weight { get; set; } = 1;
}
