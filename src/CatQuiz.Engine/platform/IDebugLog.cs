namespace CatQuiz.Engine.Platform;

/// <summary>Diagnostics of the game: written to the log file in the data folder, never shown to the player.</summary>
public interface IDebugLog
{
    void Log(string line);
}
