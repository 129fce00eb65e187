using System.Text.Json;
using CatQuiz.Engine.Platform;

namespace CatQuiz.Desktop.Startup;

/// <summary>
/// The publisher server the game talks to: <c>--server URL</c>, else the "Server" of "server.json" in the data
/// folder, else none (the game then keeps its services in the local profile). Only http and https addresses count.
/// </summary>
internal static class ServerChoice
{
    public const string FileName = "server.json";

    public static string? Resolve(string? fromCommandLine, string dataFolder, IDebugLog log)
    {
        string? chosen = fromCommandLine ?? FromFile(Path.Combine(dataFolder, FileName), log);
        if (chosen is null)
        {
            return null;
        }

        if (Uri.TryCreate(chosen, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
        {
            return uri.GetLeftPart(UriPartial.Authority);
        }

        log.Log("server: \"" + chosen + "\" is not an http or https address; using the local profile");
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
            return document.RootElement.TryGetProperty("Server", out var server) && server.ValueKind == JsonValueKind.String ? server.GetString() : null;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            log.Log("server: " + FileName + " cannot be read (" + e.Message + "); using the local profile");
            return null;
        }
    }
}
