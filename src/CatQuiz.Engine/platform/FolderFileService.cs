/*
 * Turns an area and a relative name into a path under one of two folders, and reads, writes or
 * deletes whole files there. Exists, Read, Write and Delete all resolve the name through PathOf
 * before any try block, so a refused name throws, while disk errors end as a log line and a null
 * or false result.
 */
namespace CatQuiz.Engine.Platform;

/// <summary>The file service over two real folders.</summary>
public sealed class FolderFileService(string dataFolder, string cacheFolder, IDebugLog log) : IFileService
{
    /// <summary>
    /// Kept without a trailing separator because PathOf appends one for its prefix test.
    /// </summary>
    private readonly string data = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));
    private readonly string cache = Path.TrimEndingDirectorySeparator(Path.GetFullPath(cacheFolder));

    public string FolderOf(FileArea area) => area == FileArea.Data ? data : cache;

    public string PathOf(FileArea area, string name)
    {
        if (string.IsNullOrWhiteSpace(name) || Path.IsPathRooted(name) || name.Contains('\0'))
            throw new ArgumentException($"'{name}' is not a file name inside the game's folders", nameof(name));
        var folder = FolderOf(area);
        var path = Path.GetFullPath(Path.Combine(folder, name));
        // Runs after ".." is resolved. The added separator stops sibling folders: with folder
        // "/g/data", "../data2/x" becomes "/g/data2/x", which starts with "/g/data" but not
        // "/g/data/".
        if (!path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"'{name}' leads out of the game's folders", nameof(name));
        return path;
    }

    public bool Exists(FileArea area, string name) => File.Exists(PathOf(area, name));

    public byte[]? Read(FileArea area, string name)
    {
        var path = PathOf(area, name);
        if (!File.Exists(path)) return null;
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Log($"files: cannot read {path} ({e.Message})");
            return null;
        }
    }

    public bool Write(FileArea area, string name, ReadOnlySpan<byte> bytes)
    {
        var path = PathOf(area, name);
        // Sits in the target's own folder, so the later move is a rename within one volume.
        var temporary = path + ".part";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                // The bytes must reach the disk before the move gives them the final name.
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Log($"files: cannot write {path} ({e.Message})");
            TryDelete(temporary);
            return false;
        }
    }

    public bool Delete(FileArea area, string name)
    {
        var path = PathOf(area, name);
        // File.Delete accepts a missing file but throws when its parent folder is missing; the
        // second test still makes that true.
        return TryDelete(path) || !File.Exists(path);
    }

    private bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Log($"files: cannot remove {path} ({e.Message})");
            return false;
        }
    }
}
