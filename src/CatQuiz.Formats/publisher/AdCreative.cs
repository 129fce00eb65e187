namespace CatQuiz.Formats.Publisher;

/// <summary>One creative of the ad inventory (see <see cref="AdInventory"/>).</summary>
public sealed class AdCreative
{
    public string Id { get; init; } = "";

    public string Title { get; init; } = "";

    public string Text { get; init; } = "";

    public string Action { get; init; } = "";

    public string Link { get; init; } = "";

    public string[] Formats { get; init; } = [];

    /// <summary>File name of the full-screen card picture.</summary>
    public string Card { get; init; } = "";

    public string CardSha256 { get; init; } = "";

    /// <summary>File name of the banner picture.</summary>
    public string Banner { get; init; } = "";

    public string BannerSha256 { get; init; } = "";

    public int Weight { get; init; } = 1;
}
