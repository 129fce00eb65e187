using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Tests.Scene;

/// <summary>An ad network whose app-open loads are answered when the test says so; the other formats never fill.</summary>
internal sealed class FakeAppOpenNetwork : IAdNetwork
{
    private readonly List<Action<IFullScreenAd?, string?>> pending = [];

    public int Loads { get; private set; }

    public List<FakeAppOpenAd> Delivered { get; } = [];

    /// <summary>Answer every load at once with a fresh ad.</summary>
    public bool FillAtOnce { get; set; }

    public void Load(AdFormat format, string unitId, Action<IFullScreenAd?, string?> completed)
    {
        if (format != AdFormat.AppOpen)
        {
            completed(null, "no fill");
            return;
        }

        Loads++;
        if (FillAtOnce)
        {
            Deliver(completed);
        }
        else
        {
            pending.Add(completed);
        }
    }

    public IBannerView CreateBanner(string unitId) => throw new InvalidOperationException("the banner is not loaded through this network");

    /// <summary>Answers the waiting loads with an ad each.</summary>
    public void FillPending()
    {
        var waiting = pending.ToList();
        pending.Clear();
        waiting.ForEach(Deliver);
    }

    private void Deliver(Action<IFullScreenAd?, string?> completed)
    {
        var ad = new FakeAppOpenAd();
        Delivered.Add(ad);
        completed(ad, null);
    }
}
