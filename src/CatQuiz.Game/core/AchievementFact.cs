namespace CatQuiz.Game.Core;

/// <summary>
/// The stored facts of <see cref="AchievementFacts"/>, as flags: which of them a write can move, and which of them
/// a reading of the facts takes from the store.
/// </summary>
[Flags]
public enum AchievementFact
{
    None = 0,
    StagesCleared = 1,
    BestStreak = 2,
    AllGifts = 4,
    AllPlaces = 8,
    Problems = 16,
    PastDaySolved = 32,
    All = StagesCleared | BestStreak | AllGifts | AllPlaces | Problems | PastDaySolved,
}
