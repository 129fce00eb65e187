namespace CatQuiz.Game.Play;

/// <summary>What the stage map and the back key ask of the play screen.</summary>
public interface IPlayScreen
{
    /// <summary>True while an answer is being checked; does not change state.</summary>
    bool IsChecking { get; }

    /// <summary>True while the day's problem is played instead of a stage; does not change state.</summary>
    bool IsDaily { get; }

    /// <summary>True while the day's problem played is a past day's; does not change state.</summary>
    bool IsPastDay { get; }

    /// <summary>Sets up stage <paramref name="idx"/> and presents its first problem (changes state).</summary>
    void SettingStage(int idx);

    /// <summary>The gift's toast at once, when no stage follows to show it; nothing when no gift is pending (changes state).</summary>
    void ThankForGiftNow();
}
