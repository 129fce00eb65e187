namespace CatQuiz.Game.Platform;

/// <summary>One loaded full-screen ad. It is shown at most once; its events arrive on the main thread.</summary>
public interface IFullScreenAd
{
    /// <summary>The network's text about the answer that delivered this ad (for the log).</summary>
    string ResponseInfo { get; }

    /// <summary>The ad covers the screen.</summary>
    event Action? FullScreenOpened;

    /// <summary>The ad's full-screen content has closed.</summary>
    event Action? FullScreenClosed;

    /// <summary>The ad could not be shown; the argument is the error's text.</summary>
    event Action<string>? FullScreenFailed;

    /// <summary>The player clicked the ad (its link has been opened).</summary>
    event Action? Clicked;

    /// <summary>Whether the ad can be shown now (loaded, not shown yet, not destroyed); does not change state.</summary>
    bool CanShowAd();

    /// <summary>
    /// Covers the screen with the ad. For a rewarded ad <paramref name="onReward"/> is called once when the player
    /// has earned the reward, between opened and closed; never after a cancel or a failure.
    /// </summary>
    void Show(Action? onReward = null);

    /// <summary>Releases the ad; it is not shown afterwards.</summary>
    void Destroy();
}
