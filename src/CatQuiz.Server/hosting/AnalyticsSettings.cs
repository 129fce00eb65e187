namespace CatQuiz.Server.Hosting;

/// <summary>How much analytics the server keeps: a daily budget per player and how long events are kept.</summary>
public sealed class AnalyticsSettings
{
    /// <summary>Events stored per player per UTC day; later ones are answered 202 and dropped (counted).</summary>
    public int DailyEventCap { get; set; } = 2000;

    /// <summary>Events older than this many days are removed.</summary>
    public int RetentionDays { get; set; } = 90;

    /// <summary>Minutes between two sweeps of old events.</summary>
    public int SweepMinutes { get; set; } = 60;
}
