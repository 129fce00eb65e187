using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Tests.Scene;

internal sealed class FakeAppOpenAd : IAppOpenAd
{
    public string ResponseInfo => "fake";

    public int Shows { get; private set; }

    public event Action? FullScreenClosed;

    public bool CanShowAd() => true;

    public void Show() => Shows++;

    public void Destroy()
    {
    }

    public void Close() => FullScreenClosed?.Invoke();
}
