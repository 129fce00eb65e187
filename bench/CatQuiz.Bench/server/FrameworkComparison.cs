/*
 * Measures two child servers with the same wrk scripts and reports how their request rates and
 * 99th percentile latencies compare. RunAsync publishes a quiz table into a temporary folder,
 * starts the publisher server on it, and lets PrepareAsync register players and save the server's
 * answers. Only then can the minimal app start, because it is given those answer files. After a
 * warm-up, each round runs both scripts against both servers through WrkAsync, which turns wrk's
 * text report into numbers, and the medians of the rounds' ratios are printed last.
 */
using System.Globalization;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace CatQuiz.Bench.Server;

/// <summary>
/// The publisher server against the framework's own speed, side by side in one run: quiz version checks and slot
/// reads of 64 players with wrk (64 connections, 4 threads), on the server (its whole middleware on, limits raised)
/// and on <see cref="MinimalApp"/> answering the same bytes, interleaved round by round. Prints each round and the
/// medians of the ratios. Run from the repository's root:
/// <c>dotnet run -c Release --project bench/CatQuiz.Bench -- server-vs-framework [seconds] [rounds]</c>.
/// </summary>
internal static partial class FrameworkComparison
{
    public const string Argument = "server-vs-framework";

    private const int Players = 64;
    private const string WarmSeconds = "15";
    /// <summary>
    /// Sent both by PrepareAsync, to capture the answer, and by the wrk script, so the minimal
    /// app's saved bytes belong to the very request being measured.
    /// </summary>
    private const string QuizForm = "User=catquiz&Code=catquiz-desktop&Down=N&Version=100";

    public static async Task RunAsync(string[] args)
    {
        // args[0] is the mode word, so the options start at index 1. The seconds stay text because
        // they go straight into wrk's -d option.
        string seconds = args.Length > 1 ? args[1] : "10";
        int rounds = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 3;
        string work = Path.Combine(Path.GetTempPath(), "catquiz-vs-framework-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(work);
        string serverDll = Path.Combine(AppContext.BaseDirectory, "CatQuiz.Server.dll");
        // The table's path is relative and the child process inherits the current directory, which
        // is why the run has to start at the repository's root.
        await BenchProcess.RunCommandAsync(serverDll, "publish", "assets/quiz/stage.csv", "101", "--current", "--data", Path.Combine(work, "data"));
        await using var server = await BenchProcess.StartServerAsync(serverDll, Path.Combine(work, "data"));
        var (quizScript, slotScript) = await PrepareAsync(server.Address, work);
        await using var minimal = await BenchProcess.StartMinimalAppAsync(Path.Combine(work, "quiz.answer"), Path.Combine(work, "slot.answer"), serverDll);

        Console.WriteLine($"wrk -t4 -c64 -d{seconds}s, {Environment.ProcessorCount} processors; server {server.Address}, minimal app {minimal.Address}");
        // Both warmed for the same long while: on a busy machine the runtime takes many seconds to finish compiling a
        // process's hot paths at full optimisation (the server has far more of them), and the rounds measure the
        // steady speed rather than that start.
        foreach (var (address, script) in new[] { (server.Address, quizScript), (minimal.Address, quizScript), (server.Address, slotScript), (minimal.Address, slotScript) })
        {
            // The figures are dropped, but WrkAsync still throws on a bad report, so a broken
            // script or refused requests stop the run before any round. Four warm-ups of 15
            // seconds take about a minute.
            await WrkAsync(address, script, WarmSeconds);
        }

        var ratios = new List<(double Quiz, double Slot, double SlotP99)>();
        for (int round = 1; round <= rounds; round++)
        {
            // Each server run is followed at once by the minimal app's run of the same script, so
            // a slow drift in the machine's load touches both sides of a ratio. A round takes four
            // times the given seconds: 40 at the default of 10.
            var quizServer = await WrkAsync(server.Address, quizScript, seconds);
            var quizMinimal = await WrkAsync(minimal.Address, quizScript, seconds);
            var slotServer = await WrkAsync(server.Address, slotScript, seconds);
            var slotMinimal = await WrkAsync(minimal.Address, slotScript, seconds);
            // Server over minimal app each time: for rates higher is better (80,000 against
            // 100,000 gives 0.80), for p99 lower is better (3 ms against 2 ms gives 1.50).
            ratios.Add((quizServer.Rate / quizMinimal.Rate, slotServer.Rate / slotMinimal.Rate, slotServer.P99 / slotMinimal.P99));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"round {round}: quiz checks {quizServer.Rate:0} vs {quizMinimal.Rate:0} req/s ({ratios[^1].Quiz:0.00} x), p99 {quizServer.P99:0.00} vs {quizMinimal.P99:0.00} ms; " +
                $"slot reads {slotServer.Rate:0} vs {slotMinimal.Rate:0} req/s ({ratios[^1].Slot:0.00} x), p99 {slotServer.P99:0.00} vs {slotMinimal.P99:0.00} ms ({ratios[^1].SlotP99:0.00} x)"));
        }

        static double Median(IEnumerable<double> values)
        {
            var sorted = values.Order().ToArray();
            // With an even count this takes the upper of the two middle values, index 2 of 4. It
            // needs at least one value, hence at least one round.
            return sorted[sorted.Length / 2];
        }

        // The limits are only printed beside the medians for the reader; no code compares against
        // them.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"median: quiz checks {Median(ratios.Select(r => r.Quiz)):0.00} x (needs >= 0.8), slot reads {Median(ratios.Select(r => r.Slot)):0.00} x (needs >= 0.6), slot-read p99 {Median(ratios.Select(r => r.SlotP99)):0.00} x (needs <= 2)"));
        Directory.Delete(work, true);
    }

    /// <summary>Registers the players with a saved slot each, keeps the server's answers for the minimal app, and
    /// writes the wrk scripts (the slot script takes the players in turn).</summary>
    private static async Task<(string Quiz, string Slot)> PrepareAsync(Uri server, string work)
    {
        using var http = new HttpClient { BaseAddress = server };
        var slots = new StringBuilder("slots = {\n");
        byte[] slotAnswer = [];
        for (int i = 0; i < Players; i++)
        {
            var grant = await (await http.PostAsync("/services/register", null)).Content.ReadFromJsonAsync<JsonElement>();
            string token = grant.GetProperty("token").GetString()!;
            string path = $"/services/slots/{grant.GetProperty("playerId").GetString()}_DATA";
            // The player has only just registered, so the write names revision 0 as its base. It
            // must succeed before the read below, whose answer is to carry a saved slot.
            var write = new HttpRequestMessage(HttpMethod.Put, path) { Content = JsonContent.Create(new { baseRevision = 0, data = SlotRecords.Cleared(30), description = "30 stages" }) };
            write.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
            (await http.SendAsync(write)).EnsureSuccessStatusCode();
            var read = new HttpRequestMessage(HttpMethod.Get, path);
            read.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
            // Overwritten for each player, so the last player's answer is the one that ends up in
            // slot.answer.
            slotAnswer = await (await http.SendAsync(read)).Content.ReadAsByteArrayAsync();
            // One Lua table row per player, path first and header value second, as the script's
            // s[1] and s[2] expect. Lua accepts the comma after the last row.
            slots.Append(CultureInfo.InvariantCulture, $"  {{ \"{path}\", \"Bearer {token}\" }},\n");
        }

        var quizAnswer = await (await http.PostAsync("/quiz/version", new StringContent(QuizForm, Encoding.UTF8, "application/x-www-form-urlencoded"))).Content.ReadAsByteArrayAsync();
        await File.WriteAllBytesAsync(Path.Combine(work, "quiz.answer"), quizAnswer);
        await File.WriteAllBytesAsync(Path.Combine(work, "slot.answer"), slotAnswer);

        string quiz = Path.Combine(work, "quiz.lua");
        await File.WriteAllTextAsync(quiz, $"""
            wrk.method = "POST"
            wrk.path = "/quiz/version"
            wrk.body = "{QuizForm}"
            wrk.headers["Content-Type"] = "application/x-www-form-urlencoded"
            """);
        string slot = Path.Combine(work, "slot.lua");
        // This raw string is not interpolated, so Lua's braces stay literal; its first line closes
        // the table opened in slots. Lua counts from 1, hence the + 1: with 64 slots, n = 1 picks
        // row 2 and n = 64 wraps to row 1.
        await File.WriteAllTextAsync(slot, slots + """
            }
            local n = 0
            request = function()
              n = n + 1
              local s = slots[(n % #slots) + 1]
              return wrk.format("GET", s[1], { ["Authorization"] = s[2] })
            end
            """);
        return (quiz, slot);
    }

    private static async Task<(double Rate, double P99)> WrkAsync(Uri address, string script, string seconds)
    {
        // Without --latency wrk prints no percentile lines, and P99Line would find nothing.
        string report = await BenchProcess.WrkAsync("-t4", "-c64", "-d" + seconds + "s", "--latency", "-s", script, address.ToString().TrimEnd('/'));
        var rate = RateLine().Match(report);
        var p99 = P99Line().Match(report);
        var errors = ErrorLine().Match(report);
        // A missing figure or any reported error rejects the whole run, so a rate made up partly
        // of failed requests never enters a ratio.
        if (!rate.Success || !p99.Success || errors.Success)
        {
            throw new InvalidOperationException("wrk reported what the comparison cannot use:\n" + report);
        }

        return (double.Parse(rate.Groups[1].Value, CultureInfo.InvariantCulture), Milliseconds(p99.Groups[1].Value, p99.Groups[2].Value));
    }

    /// <summary>
    /// The switch binds tighter than the multiplication, so it yields the factor: 850 us becomes
    /// 0.85 ms. P99Line admits only the three named units, so NaN is not reached from there.
    /// </summary>
    private static double Milliseconds(string value, string unit) =>
        double.Parse(value, CultureInfo.InvariantCulture) * unit switch { "us" => 0.001, "ms" => 1, "s" => 1000, _ => double.NaN };

    [GeneratedRegex(@"Requests/sec:\s+([0-9.]+)")]
    private static partial Regex RateLine();

    [GeneratedRegex(@"99%\s+([0-9.]+)(us|ms|s)")]
    private static partial Regex P99Line();

    /// <summary>
    /// wrk prints these phrases only when something failed, so a match marks a bad run.
    /// </summary>
    [GeneratedRegex(@"Non-2xx or 3xx responses|Socket errors")]
    private static partial Regex ErrorLine();
}
