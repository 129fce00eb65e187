namespace CatQuiz.Formats.Publisher;

/// <summary>
/// The achievements the game has, by the ids the game reports to the publisher server and the server keeps; the
/// list only grows (an id once shipped keeps its meaning), in the game's order.
/// </summary>
public static class AchievementIds
{
    public static IReadOnlyList<string> All { get; } =
    [
        "first-clear", "stages-10", "stages-30", "stages-60", "no-hint-clear", "streak-3", "streak-7", "streak-30",
        "all-gifts", "all-places", "problems-100", "first-past-day",
    ];
}
