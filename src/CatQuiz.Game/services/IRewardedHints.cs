namespace CatQuiz.Game.Services;

/// <summary>What a completed rewarded showing unlocks on the play screen (on <c>ScreenManager.PlayScreen</c>).</summary>
public interface IRewardedHints
{
    /// <summary>Opens the picture hint (reward index 0).</summary>
    void ViewHint2();

    /// <summary>Reveals one more letter of the answer (reward index 1).</summary>
    void ViewWordHint();
}
