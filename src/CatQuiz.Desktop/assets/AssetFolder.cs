namespace CatQuiz.Desktop.Assets;

/// <summary>
/// The game's files: assets/fonts, assets/pictures, assets/atlas, assets/textures, assets/sounds, assets/game.json, beside the
/// executable, or in a macOS app bundle in Contents/Resources/assets while the executable is in Contents/MacOS.
/// </summary>
internal sealed record AssetFolder(string Root)
{
    public const string FolderName = "assets";

    public string Pictures => Path.Combine(Root, "pictures");

    public string Sounds => Path.Combine(Root, "sounds");

    public string Fonts => Path.Combine(Root, "fonts");

    public string Atlas => Path.Combine(Root, "atlas");

    /// <summary>The pictures and atlas pages stored for the GPU by the build (<see cref="PressedTextures"/>).</summary>
    public string Textures => Path.Combine(Root, PressedTextures.FolderName);

    public string GameSettings => Path.Combine(Root, "game.json");

    /// <summary>The assets folder of the running program.</summary>
    public static AssetFolder BesideProgram() => new(Locate(AppContext.BaseDirectory, Directory.Exists));

    /// <summary>The assets folder for a program in <paramref name="programFolder"/>; pure but for <paramref name="exists"/>.</summary>
    public static string Locate(string programFolder, Func<string, bool> exists)
    {
        var beside = Path.Combine(programFolder, FolderName);
        var program = new DirectoryInfo(programFolder.TrimEnd(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar));
        if (exists(beside) || program is not { Name: "MacOS", Parent: { Name: "Contents" } contents })
        {
            return beside;
        }

        var bundled = Path.Combine(contents.FullName, "Resources", FolderName);
        return exists(bundled) ? bundled : beside;
    }
}
