/*
 * Plays whole save, load, leaderboard and achievement exchanges between games and a server that
 * runs in the test process. InitializeAsync starts the server on an empty temporary folder, and as
 * xunit builds a new instance for each test, no test sees another's players. Tests start games
 * through Game and then call Run, which alternates network pumping and game steps until a
 * condition holds. Results are read from toasts, logs and preferences, and in two tests from the
 * server's own records.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Net;
using CatQuiz.Game.Core;
using CatQuiz.Game.Platform;
using CatQuiz.Game.Services;
using CatQuiz.Game.Tests.Scene;
using CatQuiz.Server.Hosting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace CatQuiz.Game.Tests.Services;

/// <summary>The game against the real publisher server on 127.0.0.1: one installation saves, a second joins it
/// with a link code and loads.</summary>
[Collection(LoopbackCollection.Name)]
public sealed class ServerCloudSaveTests : IAsyncLifetime
{
    /// <summary>
    /// Brackets and braces next to Hangul show that such characters survive the trip through the
    /// save format.
    /// </summary>
    private const string Name = "나(비){냥}";

    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "catquiz-e2e-" + Guid.NewGuid().ToString("N"));
    private WebApplication server = null!;
    private string address = "";

    public async Task InitializeAsync()
    {
        // Port 0 lets the system choose a free port, so the real address is known only after
        // StartAsync and is read back from the server's features.
        server = await ServerApp.BuildAsync(["--data", dataDir, "--urls", "http://127.0.0.1:0", "--Server:AdminToken=e2e-admin-token-0123456789-abcdefghij"], b => b.Logging.ClearProviders());
        await server.StartAsync();
        address = server.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.Single();
    }

    public async Task DisposeAsync()
    {
        await server.StopAsync();
        await server.DisposeAsync();
        // Pooled SQLite connections keep the database file open, which on Windows would make the
        // deletion below fail. The pools are therefore cleared after the server stops and before
        // the folder goes.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(dataDir, true);
    }

    [Fact]
    public void A_second_installation_joined_with_a_link_code_loads_the_first_ones_save()
    {
        using var webA = new HttpWebRequests("CatQuizTest");
        var first = Game(webA, null, prefs =>
        {
            prefs.SetString("MyCatName", Name);
            prefs.SetFloat("MyCatLoving", 3.1f);
            prefs.SetInt("StageComplete1", 10);
            prefs.SetInt("StageCompleteWord1", 11);
            prefs.SetInt("StageCompleteFace1", 7);
            prefs.SetFloat("StageCompleteAddLoving1", 0.3f);
            prefs.SetFloat("StageCompleteTotalLoving1", 0.4f);
        });
        Run(first, webA, () => first.Services.IsSignedIn);
        first.Scene.Global.SaveToCloud();
        // The save must have been accepted before a second installation joins, or there would be
        // nothing for it to load.
        Run(first, webA, () => first.Scene.Toast.Massage.Text == "게임을 저장했어요!");
        string? code = null;
        // A failed request gives null, which becomes an empty string here. The wait then ends and
        // the length check fails, instead of the loop running to its time limit.
        first.Services.CreateLinkCode(c => code = c ?? "");
        Run(first, webA, () => code is not null);
        Assert.Equal(8, code!.Length);
        // Taken after the sign-in, the save and the link code, so the checks at the end cover what
        // the first game logged during all three.
        string log = string.Join("\n", first.Log);
        string token = new DeviceToken(first.Host.Platform.Files, first.Host.Platform.Log).Read()!.Value.Token;

        using var webB = new HttpWebRequests("CatQuizTest");
        // The second game gets the code and no seeded preferences, so the values compared below
        // must have come from the first game's save.
        var second = Game(webB, code, null);
        Run(second, webB, () => second.Services.IsSignedIn);
        Assert.Equal(first.Services.PlayerId, second.Services.PlayerId);
        second.Scene.Global.LoadFromCloud();
        Run(second, webB, () => second.Scene.Toast.Massage.Text == "저장한 게임을 불러왔어요!");

        Assert.Equal(Name, second.Prefs.GetString("MyCatName"));
        Assert.Equal(3.1f, second.Prefs.GetFloat("MyCatLoving"));
        Assert.Equal((10, 0), (second.Prefs.GetInt("StageComplete1"), second.Prefs.GetInt("StageComplete2")));
        Assert.Equal((11, 7), (second.Prefs.GetInt("StageCompleteWord1"), second.Prefs.GetInt("StageCompleteFace1")));
        Assert.Equal(100, second.Prefs.GetInt("GetPlaceNumber0"));
        // The code admits an installation to the player's account and the token identifies the
        // device, so neither may appear in a log.
        Assert.DoesNotContain(code, log + string.Join("\n", second.Log), StringComparison.Ordinal);
        Assert.DoesNotContain(token, log, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Every_save_from_one_installation_writes_over_the_revision_it_opened()
    {
        using var web = new HttpWebRequests("CatQuizTest");
        var game = Game(web, null, prefs => prefs.SetFloat("MyCatLoving", 3.1f));
        Run(game, web, () => game.Services.IsSignedIn);

        for (int save = 1; save <= 3; save++)
        {
            var toast = game.Scene.Toast.Massage;
            // The text of the previous save would still be there and would end the wait at once,
            // before the new save was answered.
            toast.Text = "";
            game.Scene.Global.SaveToCloud();
            // Waiting for either toast lets a failed save be reported straight away, with its
            // number and the log.
            Run(game, web, () => toast.Text is Global.SaveSucceededToast or Global.SaveFailedToast);
            Assert.True(toast.Text == Global.SaveSucceededToast, $"save {save} failed; log:\n" + string.Join("\n", game.Log));
        }

        using var admin = new HttpClient { BaseAddress = new Uri(address) };
        admin.DefaultRequestHeaders.Authorization = new("Bearer", "e2e-admin-token-0123456789-abcdefghij");
        using var history = System.Text.Json.JsonDocument.Parse(await admin.GetStringAsync($"/admin/players/{game.Services.PlayerId}/slot/revisions"));
        // Three saves must leave revisions 1, 2 and 3. They are sorted first, so the order in
        // which the server lists them does not matter.
        Assert.Equal([1, 2, 3], history.RootElement.EnumerateArray().Select(row => row.GetProperty("revision").GetInt64()).Order());
    }

    [Fact]
    public void A_solved_day_posts_a_loving_above_the_clears_cap_and_saves_a_record_the_server_keeps()
    {
        using var web = new HttpWebRequests("CatQuizTest");
        var game = Game(web, null, prefs =>
        {
            prefs.SetFloat("MyCatLoving", 60.1f);
            prefs.SetInt("StageComplete1", 10);
            prefs.SetInt("StageCompleteFace1", 2);
        });
        Run(game, web, () => game.Services.IsSignedIn);

        var global = game.Scene.Global;
        // The solve has to be recorded before the score is posted and the game saved, because both
        // are meant to be accepted with that solved day behind them.
        Assert.True(global.Progress.RecordDailySolve(global.Today, hints: 1));
        global.RecordBoard(global.MyCatLoving);
        // Any line about the recording ends the wait, so a failure shows in the next assertion
        // rather than as a timeout.
        Run(game, web, () => game.Log.Any(line => line.Contains("recording the leaderboard", StringComparison.Ordinal)));
        Assert.Contains("Success recording the leaderboard", game.Log);

        global.SaveToCloud();
        Run(game, web, () => game.Scene.Toast.Massage.Text is Global.SaveSucceededToast or Global.SaveFailedToast);
        Assert.Equal(Global.SaveSucceededToast, game.Scene.Toast.Massage.Text);
    }

    [Fact]
    public async Task The_reached_achievements_go_to_the_server_after_the_sign_in_at_start_and_with_each_new_one()
    {
        using var web = new HttpWebRequests("CatQuizTest");
        var game = Game(web, null, prefs =>
        {
            // Ten clears reach "first-clear", while 99 problems stop one short of "problems-100".
            // The single CountAnswer below makes it 100.
            prefs.SetInt("StageComplete1", 10);
            prefs.SetInt("RecordProblems", 99);
        });
        Run(game, web, () => game.Log.Contains("[Achievements] reported 1"));
        var store = server.Services.GetRequiredService<CatQuiz.Server.Store.IServerStore>();
        Assert.Equal(["first-clear"], (await store.PlayerAchievementsAsync(game.Services.PlayerId, CancellationToken.None)).Select(r => r.Achievement));

        game.Scene.Global.Progress.CountAnswer(firstTry: true);
        // The number in the log counts the achievements reached so far: it reads 2 although just
        // one is new.
        Run(game, web, () => game.Log.Contains("[Achievements] reported 2"));
        var kept = await store.PlayerAchievementsAsync(game.Services.PlayerId, CancellationToken.None);
        Assert.Equal(["first-clear", "problems-100"], kept.Select(r => r.Achievement).Order(StringComparer.Ordinal));
    }

    private TestGame Game(HttpWebRequests web, string? link, Action<Engine.Platform.IPreferenceStore>? prefs) =>
        ServerGame.Start(address, web, link, prefs);

    /// <summary>
    /// Steps the game by hand on the test's thread until the condition holds, for at most 2000
    /// frames, which is at least four seconds of sleeping. The sleep gives the server time to work,
    /// and Pump runs before Step so that the game can act on an answer in the same frame. The
    /// condition is tested again at the end, so it must stay true once met and have no side
    /// effects.
    /// </summary>
    private static void Run(TestGame game, HttpWebRequests web, Func<bool> until)
    {
        for (int frame = 0; frame < 2000 && !until(); frame++)
        {
            Thread.Sleep(2);
            web.Pump();
            game.Host.Step();
        }

        Assert.True(until(), "timed out; log:\n" + string.Join("\n", game.Log));
    }
}
