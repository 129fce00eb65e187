namespace CatQuiz.Game.Services.House;

/// <summary>
/// How the house network answers: the share of loads that fill, the delay of every answer on the game clock, and
/// forced failures. The shipped game fills every load at the next frame; tests change these.
/// </summary>
public sealed class HouseAdSettings
{
    /// <summary>Share of loads that return an ad, from 0 (never) to 1 (always).</summary>
    public float FillRate { get; set; } = 1f;

    /// <summary>Seconds of game time from a load to its answer.</summary>
    public float LatencySeconds { get; set; }

    /// <summary>When set, every load fails with this error text.</summary>
    public string? LoadError { get; set; }

    /// <summary>When set, every show fails with this error text.</summary>
    public string? ShowError { get; set; }

    /// <summary>Seconds a rewarded showing must stay on screen before the reward is earned.</summary>
    public float RewardSeconds { get; set; } = 5f;
}
