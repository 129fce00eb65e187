/*
 * Carries one drawn creative from load to card: Show spends the ad and passes it to the network,
 * which opens the card or fails it, and both report back through the Raise methods.
 */
using CatQuiz.Game.Core;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Services.House;

/// <summary>One loaded full-screen ad of the house network; shown at most once.</summary>
internal sealed class HouseFullScreenAd(HouseAdNetwork network, HouseCreative creative, AdFormat format, bool test) : IFullScreenAd
{
    private bool used;

    public HouseCreative Creative => creative;

    public AdFormat Format => format;

    /// <summary>Loaded for a test unit: the card carries the "TEST" mark.</summary>
    public bool IsTest => test;

    public string ResponseInfo => $"house {format} '{creative.Id}'" + (test ? " (test)" : "");

    public event Action? FullScreenOpened;

    public event Action? FullScreenClosed;

    public event Action<string>? FullScreenFailed;

    public event Action? Clicked;

    public bool CanShowAd() => !used;

    public void Show(Action? onReward = null)
    {
        if (used)
        {
            RaiseFailed("this ad was already shown or destroyed");
            return;
        }

        // Set before Present, which can raise events at once, so a handler that calls Show again
        // is refused; a failed showing also spends the ad.
        used = true;
        network.Present(this, onReward);
    }

    /// <summary>
    /// Bars later shows only; a card already open stays up and still raises its events.
    /// </summary>
    public void Destroy() => used = true;

    internal void RaiseOpened() => FullScreenOpened?.Invoke();

    internal void RaiseClosed() => FullScreenClosed?.Invoke();

    internal void RaiseFailed(string error) => FullScreenFailed?.Invoke(error);

    internal void RaiseClicked() => Clicked?.Invoke();
}
