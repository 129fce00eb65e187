using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge;

/// <summary>
/// Reports the texture memory of the kit: width x height x 4 bytes per picture, by folder, and the process's
/// resident growth when every picture is decoded into RGBA at once (what a host holds with all sprites loaded).
/// </summary>
internal static class TextureMemory
{
    public static void Report(RepoPaths paths)
    {
        using var catalogue = JsonDocument.Parse(File.ReadAllText(paths.Catalogue));
        var pictures = catalogue.RootElement.GetProperty("pictures").EnumerateArray()
            .Select(p => (Name: p.GetProperty("name").GetString()!, Bytes: 4L * p.GetProperty("width").GetInt32()
                * p.GetProperty("height").GetInt32()))
            .ToList();
        foreach (var group in pictures.GroupBy(p => p.Name.Split('/')[0]).OrderBy(g => g.Key, StringComparer.Ordinal))
            Console.WriteLine($"{group.Key,-8} {group.Count(),4} pictures {Mb(group.Sum(p => p.Bytes)),8}");
        Console.WriteLine($"{"all",-8} {pictures.Count,4} pictures {Mb(pictures.Sum(p => p.Bytes)),8}");

        var process = Process.GetCurrentProcess();
        GC.Collect();
        process.Refresh();
        var before = process.WorkingSet64;
        var decoded = pictures.Select(p => SKBitmap.Decode(Path.Combine(paths.Pictures, p.Name + ".png"))).ToList();
        GC.Collect();
        process.Refresh();
        Console.WriteLine($"decoded all at once: resident grew by {Mb(process.WorkingSet64 - before)} " +
                          $"({Mb(decoded.Sum(b => (long)b.ByteCount))} of pixels)");
        decoded.ForEach(b => b.Dispose());
    }

    private static string Mb(long bytes) => $"{bytes / 1048576.0:F1} MB";
}
