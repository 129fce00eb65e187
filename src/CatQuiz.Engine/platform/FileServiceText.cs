using System.Text;

namespace CatQuiz.Engine.Platform;

/// <summary>UTF-8 text through the file service.</summary>
public static class FileServiceText
{
    /// <summary>The file's text; null when it is missing or cannot be read (logged).</summary>
    public static string? ReadText(this IFileService files, FileArea area, string name) =>
        files.Read(area, name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>Writes the whole file as UTF-8 (no byte-order mark); false when the disk refused (logged).</summary>
    public static bool WriteText(this IFileService files, FileArea area, string name, string text) =>
        files.Write(area, name, Encoding.UTF8.GetBytes(text));
}
