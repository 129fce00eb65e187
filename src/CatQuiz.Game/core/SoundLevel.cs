namespace CatQuiz.Game.Core;

/// <summary>How a switch and a level (in percent) make a volume: the switch off is silence whatever the level, on it
/// is the level's share of full volume. Pure.</summary>
public static class SoundLevel
{
    /// <summary>The highest level, full volume.</summary>
    public const int Full = 100;

    /// <summary>A stored level as the game uses it: clamped to 0..100.</summary>
    public static int Guard(int level) => Math.Clamp(level, 0, Full);

    /// <summary>The volume of a source, 0..1, for a switch (on when greater than 0) and a level.</summary>
    public static float Volume(int switchValue, int level) => switchValue > 0 ? Guard(level) / (float)Full : 0f;
}
