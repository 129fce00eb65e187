/*
 * Takes each chosen recipe through synthesis, mastering and WAV encoding, then either writes the
 * result or, in check mode, compares it with the file on disk. Run drives the loop and prints a
 * line per clip as it goes, using Line and Db for the levels. Differences are collected and listed
 * after the totals.
 */
using System.Diagnostics;
using System.Globalization;

namespace SoundForge.Render;

/// <summary>Renders the recipes, reports level, length and synthesis time of each, and writes or checks the files.</summary>
internal static class Forge
{
    public static int Run(Options options, TextWriter report)
    {
        var recipes = RecipeBook.All.Where(r => options.Only == null || r.Name == options.Only).ToList();
        if (recipes.Count == 0)
            throw new ArgumentException($"no clip is called '{options.Only}'");
        Directory.CreateDirectory(options.OutputFolder);
        double totalMs = 0;
        long totalBytes = 0;
        var differing = new List<string>();
        foreach (var recipe in recipes)
        {
            var clock = Stopwatch.StartNew();
            var sound = recipe.Make();
            short[] pcm = Master.Finish(sound, recipe.Loops, recipe.PeakDb);
            // Read before encoding and file access, so the time covers only synthesis and
            // mastering.
            double ms = clock.Elapsed.TotalMilliseconds;
            totalMs += ms;
            byte[] wav = WavWriter.Encode(pcm, sound.Rate);
            totalBytes += wav.Length;
            string path = Path.Combine(options.OutputFolder, recipe.Name + ".wav");
            if (options.Check)
            {
                // A missing file counts as differing; otherwise every byte must match, header
                // included.
                if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(wav))
                    differing.Add(recipe.Name);
            }
            else
            {
                File.WriteAllBytes(path, wav);
            }
            report.WriteLine(Line(recipe.Name, pcm, sound.Rate, ms));
        }
        report.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{recipes.Count} clips, {totalBytes / 1024.0 / 1024.0:0.00} MiB, synthesised in {totalMs:0} ms"));
        foreach (string name in differing)
            report.WriteLine($"differs from the committed file: {name}");
        return differing.Count == 0 ? 0 : 1;
    }

    private static string Line(string name, short[] pcm, int rate, double ms)
    {
        // Widened to int first because Math.Abs throws on short.MinValue; an empty clip makes Max
        // throw.
        double peak = pcm.Max(v => Math.Abs((int)v)) / 32768.0;
        double rms = Math.Sqrt(pcm.Average(v => (double)v * v)) / 32768.0;
        return string.Create(CultureInfo.InvariantCulture,
            $"{name,-22} {pcm.Length / (double)rate,6:0.000} s {rate,6} Hz  peak {Db(peak),6:0.0} dBFS  rms {Db(rms),6:0.0} dBFS  {ms,7:0.0} ms");
    }

    /// <summary>
    /// The floor keeps silence at -180 dB instead of minus infinity; level 0.5 gives about -6.0.
    /// </summary>
    private static double Db(double level) => 20 * Math.Log10(Math.Max(level, 1e-9));
}
