namespace CatQuiz.Server.Hosting;

/// <summary>Who may read /metrics besides loopback and a holder of the admin token: the management networks
/// ("10.20.0.0/16"), none by default.</summary>
public sealed class MetricsSettings
{
    public List<string> Networks { get; set; } = [];
}
