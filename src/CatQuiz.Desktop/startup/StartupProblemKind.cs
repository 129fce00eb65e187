namespace CatQuiz.Desktop.Startup;

/// <summary>What kept the game from starting (or ended it before it could close normally).</summary>
internal enum StartupProblemKind
{
    /// <summary>No OpenGL device could be made for the window.</summary>
    NoGraphics,

    /// <summary>The data folder cannot be made.</summary>
    DataFolder,

    /// <summary>The cache folder cannot be made (a file of its name, say).</summary>
    CacheFolder,

    /// <summary>The game's own files (its libraries or assets) are missing or damaged.</summary>
    DamagedInstall,

    /// <summary>Anything else that escaped the game.</summary>
    Unexpected,
}
