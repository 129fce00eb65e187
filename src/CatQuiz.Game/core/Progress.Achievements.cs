namespace CatQuiz.Game.Core;

public sealed partial class Progress
{
    /// <summary>The day achievement <paramref name="number"/> was reached, or null while it is not (a stored value
    /// that is no date reads as not reached). Reads only.</summary>
    public DateOnly? AchievementDate(int number) => DailyTableRules.DateOf(store.Read(PreferenceKeys.AchievementReached, number));

    /// <summary>Marks achievement <paramref name="number"/> reached on <paramref name="day"/> (pending).</summary>
    public void ReachAchievement(int number, DateOnly day) => Put(PreferenceKeys.AchievementReached, number, DailyTableRules.DayOf(day));

    /// <summary>The facts the achievements read, as stored on <paramref name="today"/>, with whether a stage was
    /// just cleared without a hint. Reads only.</summary>
    public AchievementFacts AchievementFacts(DateOnly today, bool clearedWithoutHint = false) => new(
        ClearedCount(),
        clearedWithoutHint,
        Daily(today).BestStreak,
        GiftStage.Count > 0 && Enumerable.Range(1, GiftStage.Count).All(HasGift),
        PlaceStage.Count > 0 && Enumerable.Range(0, PlaceStage.Count).All(HasPlace),
        Count(PreferenceKeys.RecordProblems),
        DailyPastSolvedDays(DailyTableRules.FirstDay, today).Any());

    /// <summary>The achievement days as a cloud save carries them: entry k is achievement k+1's day as yyyyMMdd, 0
    /// while it is not reached. Reads only.</summary>
    public List<int> SaveAchievements() =>
        [.. Achievements.All.Select(a => AchievementDate(a.Number) is { } day ? DailyTableRules.DayOf(day) : 0)];

    /// <summary>
    /// Merges the achievement days of a loaded save with this device's (pending): an achievement reached on either
    /// keeps the earlier day, one reached only on this device stays reached, and entries past the game's
    /// achievements or that are no date are ignored.
    /// </summary>
    public void MergeAchievements(IReadOnlyList<int> saved)
    {
        for (var k = 0; k < saved.Count && k < Achievements.All.Count; k++)
        {
            var number = Achievements.All[k].Number;
            if (DailyTableRules.DateOf(saved[k]) is { } day && (AchievementDate(number) is not { } mine || day < mine))
            {
                ReachAchievement(number, day);
            }
        }
    }
}
