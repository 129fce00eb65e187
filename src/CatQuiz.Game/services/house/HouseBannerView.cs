using CatQuiz.Game.Core;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Services.House;

/// <summary>A banner view of the house network, drawn by the one strip at the bottom of the screen.</summary>
internal sealed class HouseBannerView(HouseAdNetwork network, bool test) : IBannerView
{
    private HouseCreative? creative;
    private bool shown;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? Clicked;

    public bool IsDestroyed { get; private set; }

    public bool IsVisible => !IsDestroyed && creative is not null && shown;

    public void LoadAd()
    {
        if (!IsDestroyed)
        {
            network.LoadBanner(this);
        }
    }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void Destroy()
    {
        SetShown(false);
        IsDestroyed = true;
    }

    /// <summary>A banner arrived: the strip shows it, then the view reports it loaded.</summary>
    internal void Deliver(HouseCreative arrived)
    {
        creative = arrived;
        SetShown(true);
        Loaded?.Invoke();
    }

    internal void Fail(string error) => LoadFailed?.Invoke(error);

    /// <summary>The strip was clicked: the link opens, then the view reports the click.</summary>
    internal void Click()
    {
        if (creative is null)
        {
            return;
        }

        network.OpenLink(creative);
        Clicked?.Invoke();
    }

    private void SetShown(bool value)
    {
        if (IsDestroyed)
        {
            return;
        }

        shown = value;
        if (creative is not null)
        {
            network.Strip.Display(this, value ? creative : null, test);
        }
    }
}
