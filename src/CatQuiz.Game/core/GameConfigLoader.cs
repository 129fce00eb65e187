using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using CatQuiz.Engine.Platform;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Core;

/// <summary>Reads <see cref="GameConfig"/> from its JSON text; a damaged text or table falls back to the defaults with a log line.</summary>
public static class GameConfigLoader
{
    /// <summary>Members in any letter case, comments and trailing commas allowed, ad formats by name.</summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter<AdFormat>() },
        TypeInfoResolver = GameSettingsJson.Default,
    };

    private static readonly JsonTypeInfo<GameConfig> Contract = (JsonTypeInfo<GameConfig>)Options.GetTypeInfo(typeof(GameConfig));

    /// <summary>Parses the settings text; never throws.</summary>
    public static GameConfig Parse(string? json, IDebugLog log)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            log.Log("[GameConfig] game.json is missing or empty; using the built-in defaults");
            return new GameConfig();
        }

        GameConfig config;
        try
        {
            config = JsonSerializer.Deserialize(json, Contract) ?? new GameConfig();
        }
        catch (JsonException error)
        {
            log.Log("[GameConfig] game.json cannot be read (" + error.Message + "); using the built-in defaults");
            return new GameConfig();
        }

        return Checked(config, log);
    }

    /// <summary>
    /// Parses the settings text (<see cref="Parse"/>) with its addresses on the server <paramref name="choose"/>
    /// picks, given the settings' built-in one ("" for none): an http or https origin, or null to ask no server.
    /// Without <paramref name="choose"/> the built-in server is the one. Never throws.
    /// </summary>
    public static GameConfig ParseOn(string? json, IDebugLog log, Func<string, string?>? choose = null)
    {
        var config = Parse(json, log);
        var builtIn = config.Servers.Server;
        config.Servers = ServerAddresses.On(config.Servers, choose is null ? (builtIn.Length > 0 ? builtIn : null) : choose(builtIn));
        return config;
    }

    /// <summary>Keeps the tables the game can rely on: names as long as stages, place 0 at stage 0, ascending indices.</summary>
    private static GameConfig Checked(GameConfig config, IDebugLog log)
    {
        var gifts = Consistent("gift", config.GiftStage, config.GiftName, firstMustBeZero: false, log);
        var places = Consistent("place", config.PlaceStage, config.PlaceName, firstMustBeZero: true, log);
        if (gifts && places)
        {
            return config;
        }

        var defaults = new GameConfig();
        return new GameConfig
        {
            PassPhrase = config.PassPhrase,
            StageTotal = config.StageTotal,
            GiftStage = gifts ? config.GiftStage : defaults.GiftStage,
            GiftName = gifts ? config.GiftName : defaults.GiftName,
            GiftPicture = gifts ? config.GiftPicture : defaults.GiftPicture,
            PlaceStage = places ? config.PlaceStage : defaults.PlaceStage,
            PlaceName = places ? config.PlaceName : defaults.PlaceName,
            PlacePicture = places ? config.PlacePicture : defaults.PlacePicture,
            EatWords = config.EatWords,
            ProjectId = config.ProjectId,
            ShareImage = config.ShareImage,
            FinishColors = config.FinishColors,
            Ads = config.Ads,
            Servers = config.Servers,
            Pages = config.Pages,
            Platform = config.Platform,
        };
    }

    /// <summary>
    /// Stops at the first fault found, so one line is logged per table. An empty gift table passes;
    /// an empty place table fails for want of entry 0.
    /// </summary>
    private static bool Consistent(string what, int[] stages, string[] names, bool firstMustBeZero, IDebugLog log)
    {
        string? fault = null;
        if (stages.Length != names.Length)
        {
            fault = $"{stages.Length} stage entries but {names.Length} names";
        }
        else if (firstMustBeZero && (stages.Length == 0 || stages[0] != 0))
        {
            fault = "the first entry must be stage index 0";
        }
        else if (stages.Zip(stages.Skip(1)).Any(pair => pair.First > pair.Second))
        {
            // Only neighbours are compared and equal ones pass: 0, 5, 5 is accepted, while 0, 8, 5
            // fails at the pair 8, 5.
            fault = "stage indices are not ascending";
        }

        if (fault is null)
        {
            return true;
        }

        log.Log($"[GameConfig] the {what} table is unusable ({fault}); using the built-in {what} table");
        return false;
    }
}
