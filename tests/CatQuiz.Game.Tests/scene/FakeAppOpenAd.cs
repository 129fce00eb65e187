/*
 * Plays a full-screen ad under the test's control. Show counts the call and raises
 * FullScreenOpened at once, without invoking onReward; closing, failing and clicking happen only
 * when the test calls Close, Fail or Click.
 */
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Tests.Scene;

internal sealed class FakeAppOpenAd : IFullScreenAd
{
    public string ResponseInfo => "fake";

    public int Shows { get; private set; }

    public event Action? FullScreenOpened;

    public event Action? FullScreenClosed;

    public event Action<string>? FullScreenFailed;

    public event Action? Clicked;

    public bool CanShowAd() => true;

    public void Show(Action? onReward = null)
    {
        Shows++;
        FullScreenOpened?.Invoke();
    }

    public void Destroy()
    {
    }

    public void Close() => FullScreenClosed?.Invoke();

    public void Fail(string error) => FullScreenFailed?.Invoke(error);

    public void Click() => Clicked?.Invoke();
}
