namespace CatQuiz.Game.Services;

/// <summary>The body of an achievements report: the ids of every achievement the player has reached.</summary>
public sealed record AchievementReport(string[] Ids);
