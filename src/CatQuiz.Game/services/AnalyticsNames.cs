namespace CatQuiz.Game.Services;

/// <summary>The names of the standard analytics events and parameters.</summary>
public static class AnalyticsNames
{
    /// <summary>The standard level-up event.</summary>
    public const string LevelUp = "level_up";

    /// <summary>The standard level parameter.</summary>
    public const string Level = "level";
}
