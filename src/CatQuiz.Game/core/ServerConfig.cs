namespace CatQuiz.Game.Core;

/// <summary>
/// Addresses of the publisher's servers. The three notice and promotion lists hold one address per language
/// (index 0 Korean, 1 English); an empty address means the server is not asked.
/// </summary>
public sealed class ServerConfig
{
    public string QuizServerURL { get; set; } = "";

    /// <summary>Where the published daily problems are told of; empty: the built-in ones only.</summary>
    public string DailyURL { get; set; } = "";

    /// <summary>The user name the quiz server expects.</summary>
    public string QuizUser { get; set; } = "";

    /// <summary>The access code the quiz server expects; a credential, never logged.</summary>
    public string QuizCode { get; set; } = "";

    public string GameServicesURL { get; set; } = "";

    public string[] NoticeURL { get; set; } = [];

    public string[] CrossSettingURL { get; set; } = [];

    public string[] CrossImageURL { get; set; } = [];

    /// <summary>The house ad inventory (JSON); empty: the shipped creatives only.</summary>
    public string AdInventoryURL { get; set; } = "";

    /// <summary>Address prefix of the ad inventory's pictures.</summary>
    public string AdPictureURL { get; set; } = "";
}
