namespace CatQuiz.Engine.Platform;

/// <summary>
/// Files in the game's data and cache folders by a relative name ("share/shot.png"): a name that is empty,
/// rooted or climbs out with ".." is refused (<see cref="ArgumentException"/>), so outside input never picks a
/// path elsewhere. Writes replace the whole file at once (a temporary file, then a move), so a crash leaves the old
/// file or the new one, never half of one. Failures of the disk are logged and reported as false or null, never thrown.
/// </summary>
public interface IFileService
{
    /// <summary>The folder of an area (it may not exist yet); does not change state.</summary>
    string FolderOf(FileArea area);

    /// <summary>The full path of a checked name in an area; does not change state.</summary>
    string PathOf(FileArea area, string name);

    /// <summary>True when the file exists; does not change state.</summary>
    bool Exists(FileArea area, string name);

    /// <summary>The file's bytes; null when it is missing or cannot be read (logged).</summary>
    byte[]? Read(FileArea area, string name);

    /// <summary>Writes the whole file, creating folders as needed; false when the disk refused (logged).</summary>
    bool Write(FileArea area, string name, ReadOnlySpan<byte> bytes);

    /// <summary>Removes the file; true when it is gone afterwards (also when it was never there).</summary>
    bool Delete(FileArea area, string name);
}
