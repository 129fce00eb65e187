using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Core;

/// <summary>
/// One creative of the house network: a game of the publisher with its card and banner pictures (sprite names),
/// its texts, the link a click opens, the formats it may fill and its weight in the draw.
/// </summary>
public sealed class HouseCreative
{
    public string Id { get; set; } = "";

    public string Title { get; set; } = "";

    public string Text { get; set; } = "";

    /// <summary>The button caption of the full-screen card.</summary>
    public string Action { get; set; } = "";

    /// <summary>An http or https address; any other link is never opened.</summary>
    public string Link { get; set; } = "";

    public AdFormat[] Formats { get; set; } = [];

    /// <summary>The picture of the full-screen card.</summary>
    public string Card { get; set; } = "";

    /// <summary>The picture of the banner strip.</summary>
    public string Banner { get; set; } = "";

    /// <summary>Relative chance of being drawn among the creatives of a format; 0 or less never.</summary>
    public int Weight { get; set; } = 1;

    /// <summary>True when the creative may fill a unit of <paramref name="format"/>; pure.</summary>
    public bool Fills(AdFormat format) => Weight > 0 && Formats.Contains(format);
}
