using System.Diagnostics;
using System.Globalization;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace CatQuiz.Bench.Desktop;

/// <summary>
/// Cold starts side by side: an empty MonoGame window (the baseline, started with the JIT as any MonoGame game
/// starts) and the game as the Linux package ships it (published for this machine as native code, as
/// tools/package/package.sh does, into a temporary folder first), each run of the game with a fresh data folder.
/// Each process presents its first frame and quits; the benchmark's time is the whole process, and each program's
/// own figure from process start to its first presented frame (first-frame-ms) is printed per benchmark in
/// <see cref="GlobalCleanup"/>. Needs a display (run it under xvfb-run with LIBGL_ALWAYS_SOFTWARE=1).
/// </summary>
[SimpleJob(RunStrategy.ColdStart, launchCount: 1, warmupCount: 1, iterationCount: 9)]
public class FirstFrameBenchmarks
{
    private static readonly Dictionary<string, List<double>> FirstFrames = [];
    private string game = "";
    private string bench = "";

    private DirectoryInfo? published;

    [GlobalSetup(Target = nameof(EmptyWindowToFirstFrame))]
    public void SetupEmptyWindow()
    {
        RequireDisplay();
        bench = typeof(EmptyWindow).Assembly.Location;
    }

    [GlobalSetup(Target = nameof(StartToFirstFrame))]
    public void SetupGame()
    {
        RequireDisplay();
        published = Directory.CreateTempSubdirectory("catquiz-publish-");
        var project = Path.Combine(Game.BenchConfig.RepoRoot(), "src", "CatQuiz.Desktop");
        var publish = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true };
        foreach (var arg in new[] { "publish", project, "-c", "Release", "-r", "linux-x64", "-p:PublishAot=true", "-p:CppCompilerAndLinker=gcc", "-o", published.FullName, "-nologo", "-v", "q" })
        {
            publish.ArgumentList.Add(arg);
        }

        using var process = Process.Start(publish) ?? throw new InvalidOperationException("dotnet publish did not start");
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException("publishing the game failed: " + output);
        }

        game = Path.Combine(published.FullName, "CatQuiz");
    }

    [Benchmark(Baseline = true)]
    public void EmptyWindowToFirstFrame() => Record(nameof(EmptyWindowToFirstFrame), "dotnet", bench, EmptyWindow.Argument);

    [Benchmark]
    public void StartToFirstFrame()
    {
        var data = Directory.CreateTempSubdirectory("catquiz-bench-");
        try
        {
            // the game's window the size of the empty one (a first start would fit it to the screen)
            File.WriteAllText(Path.Combine(data.FullName, "window.json"), """{"Width":540,"Height":960,"FullScreen":false}""");
            Record(nameof(StartToFirstFrame), game, "--data-dir", data.FullName, "--exit-after-first-frame");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    [GlobalCleanup]
    public void GlobalCleanup()
    {
        published?.Delete(recursive: true);
        foreach (var (name, runs) in FirstFrames)
        {
            var sorted = runs.Order().ToList();
            Console.WriteLine($"// {name} first-frame-ms over {sorted.Count} runs: median {Median(sorted):F1}, min {sorted[0]:F1}, max {sorted[^1]:F1}");
        }

        if (FirstFrames.TryGetValue(nameof(StartToFirstFrame), out var gameRuns) && FirstFrames.TryGetValue(nameof(EmptyWindowToFirstFrame), out var emptyRuns))
        {
            Console.WriteLine($"// first-frame ratio game / empty window (medians): {Median(gameRuns.Order().ToList()) / Median(emptyRuns.Order().ToList()):F2}");
        }
    }

    private static double Median(List<double> sorted) => sorted[sorted.Count / 2];

    private static void RequireDisplay()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
        {
            throw new InvalidOperationException("the first-frame bench opens windows: run it under xvfb-run");
        }
    }

    private static void Record(string name, string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var line = output.Split('\n').FirstOrDefault(l => l.StartsWith("first-frame-ms ", StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"{program} printed no first-frame time: " + output);
        if (!FirstFrames.TryGetValue(name, out var runs))
        {
            FirstFrames[name] = runs = [];
        }

        runs.Add(double.Parse(line["first-frame-ms ".Length..], CultureInfo.InvariantCulture));
    }
}
