using System.Text.Json;
using CatQuiz.Engine.Platform;

namespace CatQuiz.Game.Services;

/// <summary>
/// JSON calls to the publisher server's game services, each answered on the main thread when it ends. Calls give
/// up after <see cref="TimeoutSeconds"/>, before the busy overlay gives up on them.
/// </summary>
public sealed class ServiceCalls(string baseUrl, IWebRequests web, Action<WebRequest, Action<WebRequest>> whenDone)
{
    /// <summary>Below the busy overlay's 10 s.</summary>
    public const float TimeoutSeconds = 8f;

    /// <summary>Sends a call with a body of a type <see cref="ServiceJson"/> knows (or none); <paramref name="answered"/> gets the ended request.</summary>
    public void Send(string method, string path, string? token, object? body, Action<WebRequest> answered)
    {
        string? json = body is null ? null : JsonSerializer.Serialize(body, ServiceJson.Relaxed.GetTypeInfo(body.GetType()));
        whenDone(web.SendJson(method, baseUrl.TrimEnd('/') + path, token, json, TimeoutSeconds), answered);
    }

    /// <summary>The answer's JSON, or null when the call failed or the answer is not JSON. Pure.</summary>
    public static JsonElement? Json(WebRequest request)
    {
        if (request.Error is not null)
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(request.Bytes, new JsonDocumentOptions { MaxDepth = 8 });
            return document.RootElement.Clone();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A string member of an answer, or null; also null when the string escapes half of a surrogate pair,
    /// which no text can hold, so such an answer is refused like any other bad one. Pure.</summary>
    public static string? Text(JsonElement? element, string name)
    {
        if (element is not { ValueKind: JsonValueKind.Object } e || !e.TryGetProperty(name, out var v) || v.ValueKind != JsonValueKind.String)
        {
            return null;
        }

        try
        {
            return v.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>A whole-number member of an answer, or null. Pure.</summary>
    public static long? Number(JsonElement? element, string name) =>
        element is { ValueKind: JsonValueKind.Object } e && e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt64(out long n) ? n : null;
}
