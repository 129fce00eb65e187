namespace CatQuiz.Game.Core;

/// <summary>
/// Addresses of the publisher's servers. The three notice and promotion lists hold one address per language
/// (index 0 Korean, 1 English); an empty address means the server is not asked.
/// </summary>
public sealed class ServerConfig
{
    public string QuizServerURL { get; init; } = "";

    /// <summary>Where the published daily problems are told of; empty: the built-in ones only.</summary>
    public string DailyURL { get; init; } = "";

    /// <summary>The user name the quiz server expects.</summary>
    public string QuizUser { get; init; } = "";

    /// <summary>The access code the quiz server expects; a credential, never logged.</summary>
    public string QuizCode { get; init; } = "";

    public string GameServicesURL { get; init; } = "";

    public string[] NoticeURL { get; init; } = [];

    public string[] CrossSettingURL { get; init; } = [];

    public string[] CrossImageURL { get; init; } = [];

    /// <summary>The house ad inventory (JSON); empty: the shipped creatives only.</summary>
    public string AdInventoryURL { get; init; } = "";

    /// <summary>Address prefix of the ad inventory's pictures.</summary>
    public string AdPictureURL { get; init; } = "";
}
