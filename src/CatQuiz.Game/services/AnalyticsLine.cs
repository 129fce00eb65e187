namespace CatQuiz.Game.Services;

/// <summary>One analytics event as written to the file and sent to the server.</summary>
public sealed record AnalyticsLine(string Name, long At, IReadOnlyDictionary<string, int> Parameters);
