namespace CatQuiz.Formats.Publisher;

/// <summary>The bounds the game puts on the publisher's texts; the server refuses to publish anything outside them.</summary>
public static class PublisherLimits
{
    /// <summary>The longest notice or promotion settings text (and ad inventory) the game reads.</summary>
    public const int MaxTextBytes = 64 * 1024;

    /// <summary>More apps than this in the promotion settings count as no promotion.</summary>
    public const int MaxApps = 32;

    /// <summary>A longer rotation than this counts as no promotion.</summary>
    public const int MaxUnits = 256;

    /// <summary>The smallest promotion picture the game takes as real.</summary>
    public const int MinPictureBytes = 2000;
}
