using System.Diagnostics;
using System.Globalization;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;

namespace CatQuiz.Bench.Server;

/// <summary>
/// Durable slot writes on SQLite, this build's server against an older build, side by side in one run: each round
/// starts both on fresh data folders (in the system's temporary folder; say which file system that is) and lets
/// 64 players save revision after revision for the given time, one request at a time each, counting the writes
/// answered 200 and their p50/p99. Run from the repository's root:
/// <c>dotnet run -c Release --project bench/CatQuiz.Bench -- slot-writes OLD-SERVER-DLL [seconds] [rounds]</c>
/// (bench/server-writes.sh builds the older server from a git revision and runs this).
/// </summary>
internal static class WriteComparison
{
    public const string Argument = "slot-writes";

    private const int Writers = 64;

    public static async Task RunAsync(string[] args)
    {
        string oldServer = Path.GetFullPath(args[1]);
        int seconds = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 10;
        int rounds = args.Length > 3 ? int.Parse(args[3], CultureInfo.InvariantCulture) : 2;
        string newServer = Path.Combine(AppContext.BaseDirectory, "CatQuiz.Server.dll");
        Console.WriteLine($"{Writers} writers, {seconds} s a run, data in {Path.GetTempPath()}");
        var ratios = new List<double>();
        for (int round = 1; round <= rounds; round++)
        {
            var before = await MeasureAsync(oldServer, seconds);
            var now = await MeasureAsync(newServer, seconds);
            ratios.Add(now.Rate / before.Rate);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"round {round}: older build {before.Rate:0} writes/s (p50 {before.P50:0.0} ms, p99 {before.P99:0.0} ms), " +
                $"this build {now.Rate:0} writes/s (p50 {now.P50:0.0} ms, p99 {now.P99:0.0} ms): {ratios[^1]:0.0} x"));
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"lowest ratio {ratios.Min():0.0} x (needs >= 5)"));
    }

    private static async Task<(double Rate, double P50, double P99)> MeasureAsync(string serverDll, int seconds)
    {
        string data = Path.Combine(Path.GetTempPath(), "catquiz-writes-" + Guid.NewGuid().ToString("N"));
        await using (var server = await BenchProcess.StartServerAsync(serverDll, data))
        {
            using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = Writers }) { BaseAddress = server.Address };
            var players = new List<(string Slot, string Token)>();
            for (int i = 0; i < Writers; i++)
            {
                var grant = await (await http.PostAsync("/services/register", null)).Content.ReadFromJsonAsync<JsonElement>();
                players.Add(($"/services/slots/{grant.GetProperty("playerId").GetString()}_DATA", grant.GetProperty("token").GetString()!));
            }

            var latencies = new List<double>[Writers];
            var clock = Stopwatch.StartNew();
            await Task.WhenAll(Enumerable.Range(0, Writers).Select(w => Task.Run(async () =>
            {
                latencies[w] = [];
                long revision = 0;
                while (clock.Elapsed.TotalSeconds < seconds)
                {
                    var request = new HttpRequestMessage(HttpMethod.Put, players[w].Slot)
                    {
                        Content = JsonContent.Create(new { baseRevision = revision, data = SlotRecords.Cleared(1 + (int)(revision % 60)) }),
                    };
                    request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", players[w].Token);
                    long start = Stopwatch.GetTimestamp();
                    using var answer = await http.SendAsync(request);
                    answer.EnsureSuccessStatusCode();
                    revision = (await answer.Content.ReadFromJsonAsync<JsonElement>()).GetProperty("revision").GetInt64();
                    latencies[w].Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
            })));
            var all = latencies.SelectMany(l => l).Order().ToArray();
            double Percentile(double p) => all[Math.Min(all.Length - 1, (int)(p * all.Length))];
            var result = (all.Length / clock.Elapsed.TotalSeconds, Percentile(0.5), Percentile(0.99));
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            return result;
        }
    }
}
