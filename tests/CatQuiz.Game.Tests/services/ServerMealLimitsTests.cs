using System.Text.Json;
using CatQuiz.Game.Tests.Scene;
using CatQuiz.Server.Hosting;

namespace CatQuiz.Game.Tests.Services;

/// <summary>The server checks saved meals against its own word and face counts; they must be the game's, or a sound
/// save is refused.</summary>
public sealed class ServerMealLimitsTests
{
    [Fact]
    public void The_server_settings_know_the_games_meal_words_and_faces()
    {
        using var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(RepoFiles.Root, "src", "CatQuiz.Server", "appsettings.json")));
        var server = settings.RootElement.GetProperty("Server");
        using var catalogue = JsonDocument.Parse(File.ReadAllText(Path.Combine(RepoFiles.Pictures, "catalogue.json")));
        int faces = catalogue.RootElement.GetProperty("expressions").GetArrayLength();
        int words = ShippedConfig.Load().EatWords.Length;

        Assert.Equal((words, faces), (server.GetProperty("MealWordCount").GetInt32(), server.GetProperty("MealFaceCount").GetInt32()));
        Assert.Equal((words, faces), (new ServerSettings().MealWordCount, new ServerSettings().MealFaceCount));
    }
}
