namespace CatQuiz.Server.Store;

/// <summary>An achievement a player reached, with when the server first heard of it (Unix milliseconds).</summary>
public sealed record AchievementRow(string Achievement, long ReachedAt);
