using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Services;

/// <summary>
/// Source-generated JSON contracts for what the game sends to the game services and keeps for them (call bodies,
/// analytics lines, the device account), so writing them needs no reflection. Members are camelCase.
/// </summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(AnalyticsLine))]
[JsonSerializable(typeof(AnalyticsBatch))]
[JsonSerializable(typeof(LinkRequest))]
[JsonSerializable(typeof(SlotWrite))]
[JsonSerializable(typeof(ScoreEntry))]
[JsonSerializable(typeof(AchievementReport))]
[JsonSerializable(typeof(DeviceAccount))]
public sealed partial class ServiceJson : JsonSerializerContext
{
    /// <summary>The options of call bodies and analytics lines: camelCase members, Korean written as itself.</summary>
    public static JsonSerializerOptions Relaxed => RelaxedOptions.Value;

    // Apart, so it is made after the generated Default, whatever order the two parts' statics are set in.
    private static class RelaxedOptions
    {
        public static readonly JsonSerializerOptions Value = new()
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = Default,
        };
    }
}
