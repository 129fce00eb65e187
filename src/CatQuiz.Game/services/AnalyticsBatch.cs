namespace CatQuiz.Game.Services;

/// <summary>The body of an analytics upload: the events the server has not taken yet, oldest first.</summary>
public sealed record AnalyticsBatch(IReadOnlyList<AnalyticsLine> Events);
