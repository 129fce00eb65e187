namespace CatQuiz.Game.Core;

public sealed partial class Progress
{
    /// <summary>The day achievement <paramref name="number"/> was reached, or null while it is not (a stored value
    /// that is no date reads as not reached). Reads only.</summary>
    public DateOnly? AchievementDate(int number) => DailyTableRules.DateOf(store.Read(PreferenceKeys.AchievementReached, number));

    /// <summary>Marks achievement <paramref name="number"/> reached on <paramref name="day"/> (pending).</summary>
    public void ReachAchievement(int number, DateOnly day) => Put(PreferenceKeys.AchievementReached, number, DailyTableRules.DayOf(day));

    /// <summary>The keys the stored facts are read from, each with the facts a write of it can move.</summary>
    private static readonly Dictionary<PreferenceKey, AchievementFact> FactKeys = new()
    {
        [PreferenceKeys.StageComplete] = AchievementFact.StagesCleared,
        [PreferenceKeys.DailySolved] = AchievementFact.BestStreak,
        [PreferenceKeys.DailyBestStreak] = AchievementFact.BestStreak,
        [PreferenceKeys.GetGiftNumber] = AchievementFact.AllGifts,
        [PreferenceKeys.GetPlaceNumber] = AchievementFact.AllPlaces,
        [PreferenceKeys.RecordProblems] = AchievementFact.Problems,
        [PreferenceKeys.DailyPastSolved] = AchievementFact.PastDaySolved,
    };

    /// <summary>The facts a write of <paramref name="key"/> (a family for per-entry keys) can move; none for a key
    /// no fact is read from. Pure.</summary>
    public static AchievementFact AchievementFactsMovedBy(PreferenceKey key) => FactKeys.GetValueOrDefault(key);

    /// <summary>Whether every achievement has its day. Reads only.</summary>
    public bool EveryAchievementReached()
    {
        foreach (var achievement in Achievements.All)
        {
            if (AchievementDate(achievement.Number) is null)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The facts the achievements read, as stored on <paramref name="today"/>, with whether a stage was just cleared
    /// without a hint. Only the facts in <paramref name="read"/> are taken from the store (the walk over the past
    /// days is the dearest); the others read as nothing (0, false), which reaches no achievement. Reads only.
    /// </summary>
    public AchievementFacts AchievementFacts(DateOnly today, bool clearedWithoutHint = false, AchievementFact read = AchievementFact.All) => new(
        Reads(read, AchievementFact.StagesCleared) ? ClearedCount() : 0,
        clearedWithoutHint,
        Reads(read, AchievementFact.BestStreak) ? Daily(today).BestStreak : 0,
        Reads(read, AchievementFact.AllGifts) && GiftStage.Count > 0 && Enumerable.Range(1, GiftStage.Count).All(HasGift),
        Reads(read, AchievementFact.AllPlaces) && PlaceStage.Count > 0 && Enumerable.Range(0, PlaceStage.Count).All(HasPlace),
        Reads(read, AchievementFact.Problems) ? Count(PreferenceKeys.RecordProblems) : 0,
        Reads(read, AchievementFact.PastDaySolved) && DailyPastSolvedDays(DailyTableRules.FirstDay, today).Any());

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

    private static bool Reads(AchievementFact read, AchievementFact fact) => (read & fact) != 0;
}
