using System.Text.Json.Nodes;

namespace CatQuiz.Game.Core;

/// <summary>
/// Points every publisher address of the settings (quiz, notice, promotion, game services) at one server: each
/// address keeps its path and query and takes the server's scheme, host and port; the game-services address is the
/// server itself.
/// </summary>
public static class ServerAddresses
{
    /// <summary>The settings text with its "Servers" addresses on <paramref name="server"/>; the text as it was when
    /// it is not a JSON object. Pure.</summary>
    public static string Rebase(string settingsJson, string server)
    {
        if (JsonNode.Parse(settingsJson, documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true }) is not JsonObject root)
        {
            return settingsJson;
        }

        string origin = server.TrimEnd('/');
        var servers = root["Servers"] as JsonObject ?? [];
        root["Servers"] = servers;
        foreach (var (name, value) in servers.ToList())
        {
            servers[name] = value switch
            {
                JsonArray list => new JsonArray([.. list.Select(item => Moved(item, origin))]),
                _ => Moved(value, origin),
            };
        }

        servers[nameof(ServerConfig.GameServicesURL)] = origin;
        return root.ToJsonString();
    }

    private static JsonNode? Moved(JsonNode? node, string origin) =>
        node is JsonValue value && value.TryGetValue(out string? address)
        && Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? JsonValue.Create(origin + uri.PathAndQuery)
            : node?.DeepClone();
}
