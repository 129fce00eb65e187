/*
 * Proves durability by running the server as a child process and killing it in three rounds over
 * the same data directory. Start launches the child and waits for its address; WriteUntilStopped
 * then saves in a loop for each player, noting the last acknowledged revision in a shared array.
 * Players and that array outlive the rounds, so each round continues where the last one stopped.
 * At the end an ordinary test server opens the directory and the stored revisions are compared
 * with the noted ones.
 */
using System.Diagnostics;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;
using CatQuiz.Server.Tests.Support;
using CatQuiz.Tests.Support;

namespace CatQuiz.Server.Tests.Store;

/// <summary>The server process killed (SIGKILL) while eight players save as fast as they can: after a restart every
/// save it acknowledged is there.</summary>
public class KilledServerTests
{
    private const int Writers = 8;

    [Fact]
    public async Task Every_acknowledged_slot_write_survives_a_kill_under_eight_writers()
    {
        string data = Path.Combine(Path.GetTempPath(), "catquiz-killed-" + Guid.NewGuid().ToString("N"));
        var players = new List<(string Slot, string Token)>();
        // Each writer touches only its own index, and the test reads the array only after all
        // writers have finished, so no lock is needed.
        var acknowledged = new long[Writers];
        var random = new Random(25);
        for (int round = 0; round < 3; round++)
        {
            using var server = await Start(data);
            using var http = new HttpClient { BaseAddress = server.Address };
            // Registers players in the first round only; later rounds find the list full and reuse
            // the tokens, which must therefore survive the kill as well.
            while (players.Count < Writers)
            {
                var grant = await (await http.PostAsync("/services/register", null)).Content.ReadFromJsonAsync<JsonElement>();
                players.Add(($"/services/slots/{grant.GetProperty("playerId").GetString()}_DATA", grant.GetProperty("token").GetString()!));
            }

            using var stop = new CancellationTokenSource();
            var writers = Enumerable.Range(0, Writers).Select(w => Task.Run(() => WriteUntilStopped(http, players[w], acknowledged, w, stop.Token))).ToList();
            await Task.Delay(random.Next(400, 1500));
            // The kill comes before the cancellation so that saves are still under way when the
            // process dies. Cancelling first would let the writers go quiet and test nothing.
            server.Process.Kill();
            await server.Process.WaitForExitAsync();
            await stop.CancelAsync();
            await Task.WhenAll(writers);
        }

        // Without at least one acknowledged save per writer, the range check below would prove
        // nothing for it.
        Assert.All(acknowledged, count => Assert.True(count > 0));
        await using var restarted = await TestServer.StartAsync("--data", data);
        for (int w = 0; w < Writers; w++)
        {
            var slot = await restarted.Authorized(players[w].Token).GetFromJsonAsync<JsonElement>(players[w].Slot);
            long stored = slot.GetProperty("revision").GetInt64();
            // A save may be committed while its answer is lost, so stored can be one ahead. With
            // 41 acknowledged and 42 stored, the next round sends base 41, is refused and that
            // writer stops, so the gap never grows beyond one. Anything below the acknowledged
            // number is a lost save.
            Assert.InRange(stored, acknowledged[w], acknowledged[w] + 1);
        }
    }

    /// <summary>Saves revision after revision; <paramref name="acknowledged"/> holds the last one answered 200.</summary>
    private static async Task WriteUntilStopped(HttpClient http, (string Slot, string Token) player, long[] acknowledged, int w, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            var request = new HttpRequestMessage(HttpMethod.Put, player.Slot)
            {
                Content = JsonContent.Create(new { baseRevision = acknowledged[w], data = Records.Sound(stages: 1 + (int)(acknowledged[w] % 50)) }),
            };
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", player.Token);
            try
            {
                using var answer = await http.SendAsync(request, stop);
                if (!answer.IsSuccessStatusCode)
                {
                    return;
                }

                var row = await answer.Content.ReadFromJsonAsync<JsonElement>(stop);
                acknowledged[w] = row.GetProperty("revision").GetInt64();
            }
            catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
            {
                // The expected end of a round: the connection broke or the stop was signalled. The
                // array is left alone, since this save was never acknowledged.
                return;
            }
        }
    }

    private static async Task<ChildServer> Start(string data)
    {
        // Port 0 lets the system choose a free port, read back from the log below. The limits are
        // raised because WriteUntilStopped ends on any refusal, and a 429 would silence a writer
        // early.
        var start = DotnetChild.Exec(Path.Combine(AppContext.BaseDirectory, "CatQuiz.Server.dll"),
            "--data", data, "--urls", "http://127.0.0.1:0", "--Server:Limits:AccountsPerMinute=1000",
            "--Server:Limits:PlayerRequestsPerMinute=1000000", "--Server:Limits:AddressRequestsPerSecond=1000000");
        var process = Process.Start(start)!;
        // Both output streams have to be drained, as a child blocks once a redirected pipe is
        // full. Standard output is drained likewise after the address is found.
        _ = process.StandardError.ReadToEndAsync();
        var clock = Stopwatch.StartNew();
        // A null line means that the child closed its output, usually by exiting. The 30 seconds
        // are checked only between lines.
        while (clock.Elapsed < TimeSpan.FromSeconds(30) && await process.StandardOutput.ReadLineAsync() is { } line)
        {
            const string Listening = "Now listening on: ";
            int at = line.IndexOf(Listening, StringComparison.Ordinal);
            if (at >= 0)
            {
                _ = process.StandardOutput.ReadToEndAsync();
                return new ChildServer(process, new Uri(line[(at + Listening.Length)..].Trim()));
            }
        }

        process.Kill();
        throw new InvalidOperationException("the server did not start");
    }

    private sealed record ChildServer(Process Process, Uri Address) : IDisposable
    {
        /// <summary>
        /// Releases the handle only; it does not end the child, which the test kills itself.
        /// </summary>
        public void Dispose() => Process.Dispose();
    }
}
