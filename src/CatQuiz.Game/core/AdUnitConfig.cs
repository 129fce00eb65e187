namespace CatQuiz.Game.Core;

/// <summary>The four ad units of the game; with <see cref="TestMode"/> set every load uses the house network's test unit of the format (its ads carry a "TEST" mark).</summary>
public sealed class AdUnitConfig
{
    public bool TestMode { get; set; }

    public string Interstitial { get; set; } = "";

    public string Banner { get; set; } = "";

    public string AppOpen { get; set; } = "";

    public string Rewarded { get; set; } = "";

    /// <summary>The house network's creatives shipped with the game, used when the server's inventory is not at hand.</summary>
    public HouseCreative[] House { get; set; } = [];
}
