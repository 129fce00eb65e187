namespace CatQuiz.Game.Platform;

/// <summary>One loaded app-open ad of the ad network. Its events arrive on the main thread.</summary>
public interface IAppOpenAd
{
    /// <summary>The network's text about the answer that delivered this ad (for the log).</summary>
    string ResponseInfo { get; }

    /// <summary>Raised when the ad's full-screen content has closed.</summary>
    event Action? FullScreenClosed;

    /// <summary>Whether the network can show this ad now; does not change state.</summary>
    bool CanShowAd();

    /// <summary>Covers the screen with the ad.</summary>
    void Show();

    /// <summary>Releases the ad; it is not shown afterwards.</summary>
    void Destroy();
}
