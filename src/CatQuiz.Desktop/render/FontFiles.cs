using CatQuiz.Engine.Platform;

namespace CatQuiz.Desktop.Render;

/// <summary>
/// The .ttf files of a folder, read into memory, by file name, each with the characters it maps to glyphs without
/// an outline (<see cref="BlankGlyphs"/>), so the font systems can draw those from the next file; empty when the
/// folder has none. Reading is done once, off the main thread, at start-up.
/// </summary>
internal sealed class FontFiles
{
    private FontFiles(string folder, IReadOnlyDictionary<string, byte[]> bytes)
    {
        Folder = folder;
        Bytes = bytes;
        Blank = bytes.Values.ToDictionary<byte[], byte[], IReadOnlySet<int>>(file => file, BlankGlyphs.Of, ReferenceEqualityComparer.Instance);
    }

    public string Folder { get; }

    /// <summary>Each file's contents by its file name ("BMJUA.ttf"), in name order.</summary>
    public IReadOnlyDictionary<string, byte[]> Bytes { get; }

    /// <summary>The characters each file (by its contents, as in <see cref="Bytes"/>) draws as nothing.</summary>
    public IReadOnlyDictionary<byte[], IReadOnlySet<int>> Blank { get; }

    /// <summary>Reads every .ttf file of <paramref name="folder"/>; a missing folder reads as none, an unreadable file is logged and left out.</summary>
    public static FontFiles Read(string folder, IDebugLog log)
    {
        var bytes = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.ttf").Order(StringComparer.Ordinal) : Enumerable.Empty<string>();
        foreach (var file in files)
        {
            try
            {
                bytes[Path.GetFileName(file)] = File.ReadAllBytes(file);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                log.Log($"fonts: cannot read {file} ({error.Message}); it is left out");
            }
        }

        return new FontFiles(folder, bytes);
    }
}
