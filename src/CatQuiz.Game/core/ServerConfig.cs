namespace CatQuiz.Game.Core;

/// <summary>
/// Addresses of the publisher's server. <see cref="Server"/> is the server built into the game ("" for none); every
/// other address is a path on the chosen server ("/quiz/version") or a whole http(s) address of its own, and
/// <see cref="ServerAddresses"/> turns them into what the game asks. The three notice and promotion lists hold one
/// address per language (index 0 Korean, 1 English); an empty address means the server is not asked.
/// </summary>
public sealed class ServerConfig
{
    /// <summary>The publisher's server ("https://quiz.example.org"), written into a package when it is made; "" for
    /// none. A server named on the command line or in the data folder's server.json comes first.</summary>
    public string Server { get; set; } = "";

    public string QuizServerURL { get; set; } = "";

    /// <summary>Where the published daily problems are told of; empty: the built-in ones only.</summary>
    public string DailyURL { get; set; } = "";

    /// <summary>The user name the quiz server expects.</summary>
    public string QuizUser { get; set; } = "";

    /// <summary>The access code the quiz server expects; a credential, never logged.</summary>
    public string QuizCode { get; set; } = "";

    public string[] NoticeURL { get; set; } = [];

    public string[] CrossSettingURL { get; set; } = [];

    public string[] CrossImageURL { get; set; } = [];

    /// <summary>The house ad inventory (JSON); empty: the shipped creatives only.</summary>
    public string AdInventoryURL { get; set; } = "";

    /// <summary>Address prefix of the ad inventory's pictures.</summary>
    public string AdPictureURL { get; set; } = "";

    /// <summary>Where the latest release of the game is told of; empty: no release check.</summary>
    public string ReleaseURL { get; set; } = "";
}
