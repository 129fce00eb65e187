using System.Diagnostics;
using System.Text;
using CatQuiz.Engine.Net;
using CatQuiz.Game.Tests.Scene;
using CatQuiz.Tests.Support;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace CatQuiz.Game.Tests.Services;

/// <summary>A game-services server whose answers escape half a surrogate pair ("\ud800"), which no text can hold:
/// the game refuses them as it refuses any bad answer, at once, and leaves no overlay up.</summary>
[Collection(LoopbackCollection.Name)]
public sealed class BrokenTextAnswerTests : IAsyncLifetime
{
    private const string Account = "{\"playerId\":\"p1\",\"deviceId\":\"d1\",\"token\":\"t1\"}";

    private LoopbackServer server = null!;
    private string slotAnswer = "";

    public async Task InitializeAsync() => server = await LoopbackServer.StartAsync(app =>
    {
        app.MapPost("/services/register", () => Json(Account));
        app.MapGet("/services/me", () => Json(Account));
        app.MapGet("/services/slots/{name}", () => Json(slotAnswer));
        app.MapGet("/services/leaderboards/{id}", () => Json("{\"top\":[{\"rank\":1,\"name\":\"\\ud800냥\",\"score\":5}],\"me\":null}"));
    });

    public async Task DisposeAsync() => await server.DisposeAsync();

    [Theory]
    [InlineData("{\"revision\":1,\"data\":\"\\ud800\",\"description\":\"\"}")]
    [InlineData("{\"revision\":1,\"data\":\"(\\\"MyCatName\\\":\\\"\\\\udc00\\\",\\\"MyCatLoving\\\":1.0,\\\"StageComplete\\\":[],\\\"StageCompleteWord\\\":[],\\\"StageCompleteFace\\\":[],\\\"StageCompleteAddLoving\\\":[],\\\"StageCompleteTotalLoving\\\":[])\",\"description\":\"\"}")]
    public void A_slot_answer_with_a_broken_character_fails_the_load_at_once(string answer)
    {
        slotAnswer = answer;
        using var web = new HttpWebRequests("CatQuizTest");
        var game = SignedInGame(web);

        game.Scene.Global.LoadFromCloud();
        Run(game, web, () => game.Scene.Toast.Massage.Text == "저장한 게임을 불러오지 못했어요.");

        Assert.False(game.Scene.Popups.Loading.ActiveSelf);
    }

    [Fact]
    public void A_leaderboard_answer_with_a_broken_name_shows_the_offline_text()
    {
        using var web = new HttpWebRequests("CatQuizTest");
        var game = SignedInGame(web);
        var board = game.Scene.Popups.ServicePanel.Leaderboard;

        game.Scene.Global.ShowLeaderboard();
        Run(game, web, () => !board.Loading.ActiveSelf);

        Assert.True(board.Offline.ActiveSelf);
    }

    private TestGame SignedInGame(HttpWebRequests web)
    {
        var game = ServerGame.Start(server.BaseAddress, web);
        Run(game, web, () => game.Services.IsSignedIn);
        return game;
    }

    /// <summary>
    /// Steps the game until <paramref name="until"/> holds, for at most four seconds of real time: half the requests'
    /// own time-out, so an answer refused at once is told apart from one that timed out, with room for a busy machine.
    /// </summary>
    private static void Run(TestGame game, HttpWebRequests web, Func<bool> until)
    {
        var clock = Stopwatch.StartNew();
        while (!until() && clock.Elapsed < TimeSpan.FromSeconds(4))
        {
            Thread.Sleep(2);
            web.Pump();
            game.Host.Step();
        }

        Assert.True(until(), "not within four seconds; log:\n" + string.Join("\n", game.Log));
    }

    private static IResult Json(string body) => Results.Text(body, "application/json", Encoding.UTF8);
}
