namespace CatQuiz.Game.Platform;

/// <summary>A leaderboard score with what is posted beside it: the cat's name as the player gave it, the stages
/// cleared and the daily problems solved (the publisher bounds the score by them).</summary>
public sealed record ScoreEntry(long Score, int Clears, string Name, int DailySolves);
