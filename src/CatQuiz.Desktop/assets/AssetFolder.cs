namespace CatQuiz.Desktop.Assets;

/// <summary>The game's files beside the executable: assets/fonts, assets/pictures, assets/atlas, assets/sounds, assets/game.json.</summary>
internal sealed record AssetFolder(string Root)
{
    public string Pictures => Path.Combine(Root, "pictures");

    public string Sounds => Path.Combine(Root, "sounds");

    public string Fonts => Path.Combine(Root, "fonts");

    public string Atlas => Path.Combine(Root, "atlas");

    public string GameSettings => Path.Combine(Root, "game.json");

    /// <summary>The assets folder next to the running program.</summary>
    public static AssetFolder BesideProgram() => new(Path.Combine(AppContext.BaseDirectory, "assets"));
}
