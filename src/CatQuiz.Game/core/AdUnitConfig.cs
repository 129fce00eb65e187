namespace CatQuiz.Game.Core;

/// <summary>The four ad units of the game; with <see cref="TestMode"/> set every load uses the format's test unit.</summary>
public sealed class AdUnitConfig
{
    public bool TestMode { get; init; } = true;

    public string Interstitial { get; init; } = "";

    public string Banner { get; init; } = "";

    public string AppOpen { get; init; } = "";

    public string Rewarded { get; init; } = "";
}
