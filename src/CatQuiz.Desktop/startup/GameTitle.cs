using System.Text.Json;
using CatQuiz.Game.Core;

namespace CatQuiz.Desktop.Startup;

/// <summary>The window title: the "Title" of assets/game.json when it has one, else the game's name.</summary>
internal static class GameTitle
{
    public const string Default = Global.Title;

    /// <summary>Reads the title; a missing or unreadable file gives <see cref="Default"/>.</summary>
    public static string From(string gameSettingsPath)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(gameSettingsPath));
            return document.RootElement.ValueKind == JsonValueKind.Object &&
                   document.RootElement.TryGetProperty("Title", out var title) &&
                   title.ValueKind == JsonValueKind.String &&
                   !string.IsNullOrWhiteSpace(title.GetString())
                ? title.GetString()!
                : Default;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            return Default;
        }
    }
}
