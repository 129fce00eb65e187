namespace CatQuiz.Game.Core;

/// <summary>What the stage map and the back key ask of the play screen.</summary>
public interface IPlayScreen
{
    /// <summary>True while an answer is being checked; does not change state.</summary>
    bool IsChecking { get; }

    /// <summary>Sets up stage <paramref name="idx"/> and presents its first problem (changes state).</summary>
    void SettingStage(int idx);
}
