namespace CatQuiz.Game.Services;

/// <summary>The body of a leaderboard score: the score with the player's shown name and the counts beside it.</summary>
public sealed record ScoreEntry(long Score, int Clears, string Name, int DailySolves);
