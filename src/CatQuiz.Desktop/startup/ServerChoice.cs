using System.Text.Json;
using CatQuiz.Engine.Platform;
using CatQuiz.Shared;

namespace CatQuiz.Desktop.Startup;

/// <summary>
/// The publisher server the game talks to, the first of: <c>--server URL</c>, the "Server" of "server.json" in the
/// data folder, the server built into the game's settings (a package's), none. With none the game plays offline and
/// asks nothing. Only http and https addresses count; a chosen address that is neither is logged and means none.
/// </summary>
internal static class ServerChoice
{
    public const string FileName = "server.json";

    /// <summary>The chosen server's origin ("https://host:port"), or null for none; logs the choice and where it came from.</summary>
    public static string? Resolve(string? fromCommandLine, string dataFolder, string builtIn, IDebugLog log)
    {
        var (chosen, source) = fromCommandLine is not null ? (fromCommandLine, "--server")
            : FromFile(Path.Combine(dataFolder, FileName), log) is { } inFile ? (inFile, FileName)
            : builtIn.Length > 0 ? (builtIn, "the game's settings")
            : (null, "");
        if (chosen is null)
        {
            log.Log("server: none; the game plays offline");
            return null;
        }

        if (WebAddress.TryRead(chosen, out var uri))
        {
            var origin = uri.GetLeftPart(UriPartial.Authority);
            log.Log("server: " + origin + " (from " + source + ")");
            return origin;
        }

        log.Log("server: \"" + chosen + "\" (from " + source + ") is not an http or https address; the game plays offline");
        return null;
    }

    private static string? FromFile(string path, IDebugLog log)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            return document.RootElement.TryGetProperty("Server", out var server) && server.ValueKind == JsonValueKind.String && server.GetString() is { Length: > 0 } address ? address : null;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            log.Log("server: " + FileName + " cannot be read (" + e.Message + "); not using it");
            return null;
        }
    }
}
