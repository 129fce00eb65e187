namespace CatQuiz.Game.Core;

/// <summary>
/// What the achievements' conditions read: the stages cleared, whether a stage was just cleared without a hint (an
/// event, not a stored count), the best daily streak, whether every gift and every place was received, the
/// problems answered right and whether a past day's problem was solved.
/// </summary>
public readonly record struct AchievementFacts(
    int StagesCleared,
    bool ClearedWithoutHint,
    int BestStreak,
    bool AllGifts,
    bool AllPlaces,
    int Problems,
    bool PastDaySolved);
