/*
 * Drives a quiz server over HTTP and prints throughput and latency. RunAsync either targets a
 * server that is already running or builds one in this process, starts it, publishes the quiz
 * table if it is there and removes its data folder afterwards. Both ways meet in LoadAsync, which
 * first registers players and fills their slots, since the slot reads need existing paths and
 * tokens. It then hands each kind of request to Measure as a delegate, one after the other, so the
 * two loads never compete.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;
using CatQuiz.Server.Hosting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace CatQuiz.Bench.Server;

/// <summary>
/// A load generator for the publisher server on loopback: quiz version checks and slot reads from many connections
/// at once for a fixed time, with requests per second, p50 and p99 latency and the server's working set. Run with
/// <c>dotnet run -c Release --project bench/CatQuiz.Bench -- server-load [seconds] [postgres connection string]</c>
/// (the server in this process), or <c>server-load SECONDS --url URL PID</c> against a server started apart (its
/// process id for the memory figure; start it with raised rate limits).
/// </summary>
internal static class ServerLoad
{
    public const string Argument = "server-load";

    private const int Connections = 32;
    private const int Players = 64;

    /// <summary>Published as version 101 when the bench runs from the repository's root.</summary>
    private const string ShippedTable = "assets/quiz/stage.csv";

    public static async Task RunAsync(string[] args)
    {
        int seconds = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 10;
        // Matches exactly five arguments, such as server-load 10 --url URL PID; with any other
        // shape, a third argument is taken as a PostgreSQL connection string.
        if (args is [_, _, "--url", var url, var pid])
        {
            await LoadAsync(new Uri(url), seconds, "a separate server process", () => Process.GetProcessById(int.Parse(pid, CultureInfo.InvariantCulture)).WorkingSet64);
            return;
        }

        string dataDir = Path.Combine(Path.GetTempPath(), "catquiz-load-" + Guid.NewGuid().ToString("N"));
        // Port 0 lets the system pick a free port, which is read back once the server has started.
        // The limits are raised because all players send from one address.
        string[] options = ["--data", dataDir, "--urls", "http://127.0.0.1:0", "--Server:AdminToken=load",
            "--Server:Limits:AccountsPerMinute=100000", "--Server:Limits:PlayerRequestsPerMinute=10000000", "--Server:Limits:AddressRequestsPerSecond=10000000"];
        if (args.Length > 2)
        {
            options = [.. options, "--database-provider", "postgres", "--connection-string", args[2]];
        }

        await using var app = await ServerApp.BuildAsync(options, builder => builder.Logging.ClearProviders());
        await app.StartAsync();
        // The path is relative to the working directory; when the file is not found there, nothing
        // is published and the load still runs.
        if (File.Exists(ShippedTable))
        {
            await app.Services.GetRequiredService<CatQuiz.Server.Operator.Operations>().PublishAsync(101, await File.ReadAllBytesAsync(ShippedTable), true, CancellationToken.None);
        }

        string address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.Single();
        // The server shares this process with the load generator, so the memory figure covers
        // both.
        await LoadAsync(new Uri(address), seconds, args.Length > 2 ? "PostgreSQL" : "SQLite", () => Process.GetCurrentProcess().WorkingSet64);
        await app.StopAsync();
        Directory.Delete(dataDir, true);
    }

    /// <summary>Loads a running server; <paramref name="workingSet"/> reads the memory reported after the load.</summary>
    private static async Task LoadAsync(Uri address, int seconds, string store, Func<long> workingSet)
    {
        // The connection cap equals the number of sending loops in Measure, each of which has one
        // request under way at a time.
        using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = Connections }) { BaseAddress = address };
        var slots = await PreparePlayers(http);
        Console.WriteLine($"store: {store}, {Connections} connections, {seconds} s each");
        await Measure("quiz version check", seconds, () => http.PostAsync("/quiz/version", new FormUrlEncodedContent(
            [new("User", "catquiz"), new("Code", "catquiz-desktop"), new("Down", "N"), new("Version", "101")])));
        int next = 0;
        await Measure("slot read", seconds, () =>
        {
            // The loops share the counter, hence the atomic increment. Reads go round the players:
            // the first call gets 1 and reads slots[1], the 64th gets 64 % 64 = 0 and reads
            // slots[0].
            var (path, token) = slots[Interlocked.Increment(ref next) % slots.Count];
            var request = new HttpRequestMessage(HttpMethod.Get, path);
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
            return http.SendAsync(request);
        });
        Console.WriteLine($"server working set after the load: {workingSet() / (1024 * 1024)} MiB");
    }

    private static async Task<List<(string Path, string Token)>> PreparePlayers(HttpClient http)
    {
        var slots = new List<(string, string)>();
        for (int i = 0; i < Players; i++)
        {
            var grant = await (await http.PostAsync("/services/register", null)).Content.ReadFromJsonAsync<JsonElement>();
            string token = grant.GetProperty("token").GetString()!;
            string path = $"/services/slots/{grant.GetProperty("playerId").GetString()}_DATA";
            // A new player's first save is sent with base revision 0 and the token just granted; a
            // refused save throws and ends the run before anything is measured.
            var write = new HttpRequestMessage(HttpMethod.Put, path)
            {
                Content = JsonContent.Create(new { baseRevision = 0, data = Record() }),
            };
            write.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
            (await http.SendAsync(write)).EnsureSuccessStatusCode();
            slots.Add((path, token));
        }

        return slots;
    }

    /// <summary>
    /// Gives the same text as SlotRecords.Cleared(30).
    /// </summary>
    private static string Record()
    {
        string Ints(int v) => string.Join(',', Enumerable.Repeat(v, 30));
        return $"(\"MyCatName\":\"보리냥\",\"MyCatLoving\":300.5,\"StageComplete\":[{Ints(10)}],\"StageCompleteWord\":[{Ints(0)}]," +
            $"\"StageCompleteFace\":[{Ints(2)}],\"StageCompleteAddLoving\":[{Ints(5)}],\"StageCompleteTotalLoving\":[{Ints(7)}])";
    }

    private static async Task Measure(string what, int seconds, Func<Task<HttpResponseMessage>> send)
    {
        // Each loop adds only to its own list, so the lists need no lock; the failure count is
        // shared and is incremented atomically.
        var latencies = new List<double>[Connections];
        int failures = 0;
        var stop = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, Connections).Select(async c =>
        {
            latencies[c] = [];
            // The time is checked only between requests, so one begun just before the end still
            // finishes and counts. The rate therefore divides by the time really elapsed, not by
            // the seconds asked for.
            while (stop.Elapsed.TotalSeconds < seconds)
            {
                long start = Stopwatch.GetTimestamp();
                using var answer = await send();
                await answer.Content.ReadAsByteArrayAsync();
                latencies[c].Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                // Failed answers stay in the latencies and the rate as well as being counted here.
                if (!answer.IsSuccessStatusCode)
                {
                    Interlocked.Increment(ref failures);
                }
            }
        }));
        var all = latencies.SelectMany(l => l).Order().ToArray();
        // Picks from the sorted latencies without interpolating: with 1000 of them, p50 is
        // all[500]. The Min keeps the index inside the array if p reaches 1.
        double Percentile(double p) => all[Math.Min(all.Length - 1, (int)(p * all.Length))];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{what}: {all.Length / stop.Elapsed.TotalSeconds:0} requests/s, p50 {Percentile(0.50):0.00} ms, p99 {Percentile(0.99):0.00} ms, {failures} failed"));
    }
}
