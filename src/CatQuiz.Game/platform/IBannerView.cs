namespace CatQuiz.Game.Platform;

/// <summary>A banner view at the bottom of the screen; its events arrive on the main thread.</summary>
public interface IBannerView
{
    /// <summary>A banner has loaded into the view (the view is then shown).</summary>
    event Action? Loaded;

    /// <summary>A load failed; the argument is the error's text.</summary>
    event Action<string>? LoadFailed;

    /// <summary>The player clicked the banner (its link has been opened).</summary>
    event Action? Clicked;

    /// <summary>True while the strip is on screen; does not change state.</summary>
    bool IsVisible { get; }

    /// <summary>Loads a new banner into the view.</summary>
    void LoadAd();

    void Show();

    void Hide();

    /// <summary>Removes the view; it shows nothing afterwards.</summary>
    void Destroy();
}
