using System.Globalization;

namespace CatQuiz.Engine.Prefs;

/// <summary>Moves a damaged preference file out of the way, keeping it for a look later.</summary>
internal static class DamagedFile
{
    /// <summary>
    /// Renames <paramref name="path"/> to "path.damaged-YYYYMMDD-HHMMSS" (with "-1", "-2"... when that name is
    /// taken; an existing file is never overwritten). Returns the new path.
    /// </summary>
    public static string MoveAside(string path, DateTime now)
    {
        var stem = path + ".damaged-" + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = stem;
        for (var n = 1; File.Exists(target); n++)
        {
            target = stem + "-" + n.ToString(CultureInfo.InvariantCulture);
        }

        File.Move(path, target, overwrite: false);
        return target;
    }
}
