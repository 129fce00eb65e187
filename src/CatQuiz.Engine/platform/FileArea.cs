namespace CatQuiz.Engine.Platform;

/// <summary>The two folders of the game's own files.</summary>
public enum FileArea
{
    /// <summary>The player's data: kept between runs (analytics lines, saved pictures).</summary>
    Data,

    /// <summary>Temporary files the system may clear (screenshots to share, downloads).</summary>
    Cache,
}
