using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Tests.Scene;

/// <summary>An app-open ad network that answers loads when the test says so.</summary>
internal sealed class FakeAppOpenNetwork : IAppOpenAdNetwork
{
    private readonly List<Action<IAppOpenAd?, string?>> pending = [];

    public int Loads { get; private set; }

    public List<FakeAppOpenAd> Delivered { get; } = [];

    /// <summary>Answer every load at once with a fresh ad.</summary>
    public bool FillAtOnce { get; set; }

    public void Load(string unitId, Action<IAppOpenAd?, string?> completed)
    {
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

    /// <summary>Answers the waiting loads with an ad each.</summary>
    public void FillPending()
    {
        var waiting = pending.ToList();
        pending.Clear();
        waiting.ForEach(Deliver);
    }

    private void Deliver(Action<IAppOpenAd?, string?> completed)
    {
        var ad = new FakeAppOpenAd();
        Delivered.Add(ad);
        completed(ad, null);
    }
}
