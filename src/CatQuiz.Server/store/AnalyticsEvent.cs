namespace CatQuiz.Server.Store;

/// <summary>An analytics event as a player reported it: its name, when (Unix ms, the client's clock) and its int
/// parameters as JSON.</summary>
public sealed record AnalyticsEvent(string Name, long At, string Parameters);
