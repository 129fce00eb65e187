namespace CatQuiz.Server.Hosting;

/// <summary>
/// The server's settings, read from appsettings.json, then a "server.json" in the data folder, then environment
/// variables (CATQUIZ_Server__StageTotal and so on), then the command line. Secrets (the admin token and the quiz
/// Codes) are never logged.
/// </summary>
public sealed class ServerSettings
{
    /// <summary>The addresses Kestrel listens on.</summary>
    public string Urls { get; set; } = "http://127.0.0.1:5080";

    /// <summary>The address players reach the server at; table addresses are built from it, never from the
    /// request's Host header. Empty: the first of <see cref="Urls"/> (<see cref="PublicAddress"/>).</summary>
    public string PublicBaseUrl { get; set; } = "";

    /// <summary>The data folder: the SQLite database, the published quiz tables, the generated admin token.</summary>
    public string DataDir { get; set; } = "";

    public DatabaseSettings Database { get; set; } = new();

    /// <summary>The operators' token; empty to read <see cref="AdminTokenFile"/> or, without one either, to use
    /// the token generated into the data folder's "admin-token" file.</summary>
    public string AdminToken { get; set; } = "";

    public string AdminTokenFile { get; set; } = "";

    /// <summary>The User/Code pairs the quiz endpoint accepts.</summary>
    public List<QuizClient> QuizClients { get; set; } = [];

    public int StageTotal { get; set; } = 60;

    /// <summary>The number of result words a meal can show (word indices run below it).</summary>
    public int MealWordCount { get; set; } = 12;

    /// <summary>The number of cat expressions (a meal ends on a face from 2 below it).</summary>
    public int MealFaceCount { get; set; } = 8;

    /// <summary>The leaderboard ids scores may be posted to.</summary>
    public List<string> Leaderboards { get; set; } = [];

    public LimitSettings Limits { get; set; } = new();

    public AnalyticsSettings Analytics { get; set; } = new();

    public ProxySettings Proxies { get; set; } = new();

    public MetricsSettings Metrics { get; set; } = new();
}
