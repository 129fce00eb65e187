namespace CatQuiz.Game.Core;

/// <summary>The player's daily problems as of one day: how many days were solved in all, the current streak and
/// the best streak ever.</summary>
public readonly record struct DailyRecord(int Solved, int Streak, int BestStreak);
