namespace CatQuiz.Game.Platform;

/// <summary>
/// The ad network client. Every callback and event reaches the game on the main thread; a loaded full-screen ad
/// raises its events in the order opened, (reward), then closed or failed.
/// </summary>
public interface IAdNetwork
{
    /// <summary>
    /// Starts loading one full-screen ad (interstitial, app-open or rewarded) for the unit; <paramref name="completed"/>
    /// is called once, with the ad, or with the load error's text, or (a fault of the network) with neither.
    /// </summary>
    void Load(AdFormat format, string unitId, Action<IFullScreenAd?, string?> completed);

    /// <summary>Creates a banner view for the unit at the bottom of the screen, hidden until it loads.</summary>
    IBannerView CreateBanner(string unitId);
}
