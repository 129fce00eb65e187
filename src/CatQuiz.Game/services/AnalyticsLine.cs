using System.Text.Encodings.Web;
using System.Text.Json;

namespace CatQuiz.Game.Services;

/// <summary>One analytics event as written to the file and sent to the server.</summary>
public sealed record AnalyticsLine(string Name, long At, IReadOnlyDictionary<string, int> Parameters)
{
    /// <summary>camelCase members, Korean written as itself.</summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };
}
