namespace CatQuiz.Game.Core;

/// <summary>
/// What the achievements' conditions read: the stages cleared, whether a stage was just cleared without a hint (an
/// event, not a stored count), the best daily streak, whether every gift and every place was received, and the
/// problems answered right.
/// </summary>
public readonly record struct AchievementFacts(
    int StagesCleared,
    bool ClearedWithoutHint,
    int BestStreak,
    bool AllGifts,
    bool AllPlaces,
    int Problems);
