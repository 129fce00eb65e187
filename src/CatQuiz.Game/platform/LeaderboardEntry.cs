namespace CatQuiz.Game.Platform;

/// <summary>One leaderboard line: rank from 1, the cat's name as posted (plain text) and the score.</summary>
public sealed record LeaderboardEntry(long Rank, string Name, long Score);
