namespace CatQuiz.Game.Platform;

/// <summary>The top of a leaderboard and the player's own entry (null without a score).</summary>
public sealed record LeaderboardPage(IReadOnlyList<LeaderboardEntry> Top, LeaderboardEntry? Me);
