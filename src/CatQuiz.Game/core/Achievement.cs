namespace CatQuiz.Game.Core;

/// <summary>
/// One achievement: its number (the suffix of its date key and its place in a cloud save), the id the publisher
/// server knows it by, the name and condition the panel shows, and whether the facts of the player's progress reach it.
/// </summary>
public sealed record Achievement(int Number, string Id, string Name, string Condition, Func<AchievementFacts, bool> IsReached);
