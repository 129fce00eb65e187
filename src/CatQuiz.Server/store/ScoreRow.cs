namespace CatQuiz.Server.Store;

/// <summary>A leaderboard entry: rank from 1, the score and the cat's name it was posted with.</summary>
public sealed record ScoreRow(long Rank, string PlayerId, long Score, string Name);
