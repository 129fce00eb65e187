using System.Diagnostics;
using System.Globalization;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace CatQuiz.Bench.Desktop;

/// <summary>
/// A cold start of the game window, each run with a fresh data folder: the process starts, builds the whole scene,
/// presents its first frame and quits (--exit-after-first-frame). The benchmark's time is the whole process; the
/// game's own figure from process start to the first presented frame is printed per run and summed up in
/// <see cref="GlobalCleanup"/>. Needs a display (run it under xvfb-run with LIBGL_ALWAYS_SOFTWARE=1).
/// </summary>
[SimpleJob(RunStrategy.ColdStart, launchCount: 1, warmupCount: 1, iterationCount: 7)]
public class FirstFrameBenchmarks
{
    private readonly List<double> firstFrames = [];
    private string game = "";

    [GlobalSetup]
    public void Setup()
    {
        game = Path.Combine(AppContext.BaseDirectory, "CatQuiz.dll");
        if (!File.Exists(game))
        {
            throw new InvalidOperationException($"the game is not built beside the bench: {game}");
        }

        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
        {
            throw new InvalidOperationException("the first-frame bench opens the game window: run it under xvfb-run");
        }
    }

    [Benchmark]
    public void StartToFirstFrame()
    {
        var data = Directory.CreateTempSubdirectory("catquiz-bench-");
        try
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var arg in new[] { game, "--data-dir", data.FullName, "--exit-after-first-frame" })
            {
                start.ArgumentList.Add(arg);
            }

            using var process = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            var line = output.Split('\n').FirstOrDefault(l => l.StartsWith("first-frame-ms ", StringComparison.Ordinal))
                ?? throw new InvalidOperationException("the game printed no first-frame time: " + output);
            firstFrames.Add(double.Parse(line["first-frame-ms ".Length..], CultureInfo.InvariantCulture));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    [GlobalCleanup]
    public void GlobalCleanup()
    {
        if (firstFrames.Count == 0)
        {
            return;
        }

        var sorted = firstFrames.Order().ToList();
        Console.WriteLine(
            $"// first-frame-ms over {sorted.Count} runs: median {sorted[sorted.Count / 2]:F1}, min {sorted[0]:F1}, max {sorted[^1]:F1}");
    }
}
