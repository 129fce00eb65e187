using CatQuiz.Desktop.Assets;

namespace CatQuiz.Desktop.Startup;

/// <summary>The game's own files that must be beside it: the fonts, pictures, atlas and sounds folders, none empty.</summary>
internal static class InstallCheck
{
    /// <summary>Throws a <see cref="StartupProblem"/> naming the first missing or empty folder.</summary>
    public static void Require(AssetFolder assets)
    {
        foreach (var folder in new[] { assets.Fonts, assets.Pictures, assets.Atlas, assets.Sounds })
        {
            if (!Directory.Exists(folder) || !Directory.EnumerateFileSystemEntries(folder).Any())
            {
                throw new StartupProblem(StartupProblemKind.DamagedInstall, folder, "the folder is missing or empty");
            }
        }
    }
}
