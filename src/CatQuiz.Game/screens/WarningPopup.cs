using System.Numerics;
using CatQuiz.Engine.Rendering;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Tweens;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Services;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The first-run explanation: a cat pops in with a meow and the text scrolls up like closing credits. Skip (or the
/// end of the scroll, or the back key) and never-again both continue the start-up chain with the app-open ad
/// attempt and the notice.
/// </summary>
public sealed class WarningPopup : Component
{
    public const float ScrollEndY = 4400f;
    public const float ScrollSeconds = 36f;

    /// <summary>How long the first lines stand still, to be read, before the text starts to scroll.</summary>
    public const float HoldSeconds = 3f;

    /// <summary>The block of text that scrolls.</summary>
    public RectTransform Movement = null!;

    /// <summary>The cat picture.</summary>
    public RectTransform Cat = null!;

    /// <summary>The text of <see cref="Movement"/>; its line spacing is fitted to the scroll.</summary>
    public Label Text = null!;

    private Tween? scroll;

    /// <summary>
    /// Starts the scroll from where the text is, after the first lines have stood for <see cref="HoldSeconds"/>; its
    /// end skips the popup. The text is first spread over the whole
    /// scroll, so its last lines are still passing the middle of the window when the scroll ends.
    /// </summary>
    public void Texting()
    {
        FitTextToScroll();
        scroll = Movement.AnchorPosYTo(ScrollEndY, ScrollSeconds, Ease.Linear).Delay(HoldSeconds).OnComplete(Skip);
    }

    /// <summary>
    /// The text's height for the scroll: its top ends at <see cref="ScrollEndY"/> above the window's top, its last
    /// line then at the window's middle; the line spacing stretches the laid-out lines to it (changes state).
    /// </summary>
    private void FitTextToScroll()
    {
        var window = Movement.Object.Parent!.Rect.Height;
        var height = ScrollEndY + window / 2f;
        Text.LineSpacing = 1f;
        var natural = TextLayout.Measure(Text, Platform.Fonts, Movement.Width).Y;
        if (natural <= 0f)
        {
            return;
        }

        Text.LineSpacing = height / natural;
        Movement.SizeDelta = new Vector2(Movement.SizeDelta.X, height);
    }

    /// <summary>Skip button, end of the scroll, back key: stops the text where it is and goes on.</summary>
    public void Skip()
    {
        SoundController.Click();
        StopScroll();
        Continue();
    }

    /// <summary>Never-again button: remembers the choice for good and goes on.</summary>
    public void NeverAgain()
    {
        SoundController.Click();
        StopScroll();
        this.Settings.MarkHappened(PreferenceKeys.FirstIntroFlag);
        this.Settings.Flush();
        Continue();
    }

    protected override void OnActivated()
    {
        Cat.Scale = Vector2.Zero;
        if (!this.Settings.HasHappened(PreferenceKeys.FirstIntroFlag))
        {
            Texting();
        }

        var sound = SoundController.Instance!;
        if (sound.eff_cat_list.Count > 0)
        {
            sound.SoundPlayClip(sound.eff_cat_list[0]);
        }

        Cat.ScaleTo(Vector2.One, 0.5f, Ease.OutBack);
    }

    private void StopScroll()
    {
        scroll?.Kill(complete: false);
        scroll = null;
    }

    private void Continue()
    {
        Object.SetActive(false);
        AppCross.Instance!.ContinueFromSplash();
    }
}
