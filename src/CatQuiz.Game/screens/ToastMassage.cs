using System.Numerics;
using CatQuiz.Engine.Tweens;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The game's toast: pops in over 0.3 s, stays 0.8 s, shrinks away over 0.2 s. A new toast cuts off the one on
/// screen. The object stays active; scale 0 hides it. A line too wide for the toast (a file's place, say) is drawn
/// smaller rather than broken, down to <see cref="SmallestScale"/> of the full size.
/// </summary>
public sealed class ToastMassage : SingletonComponent<ToastMassage>
{
    /// <summary>The toast's text.</summary>
    public Label Massage = null!;

    /// <summary>How far a long line may shrink before it wraps after all.</summary>
    public const float SmallestScale = 0.6f;

    private float fullSize;

    /// <summary>Shows <paramref name="text"/> as a toast (changes state).</summary>
    public void SetMassage(string text)
    {
        Engine.Tweens.Kill(Rect, complete: false);
        Rect.Scale = Vector2.Zero;
        Massage.Text = text;
        FitLines(text);
        Rect.ScaleTo(Vector2.One, 0.3f, Ease.OutBack)
            .OnComplete(() => Rect.ScaleTo(Vector2.Zero, 0.2f, Ease.InBack).Delay(0.8f));
    }

    private void FitLines(string text)
    {
        if (fullSize <= 0f)
        {
            fullSize = Massage.FontSize;
        }

        var widest = 0f;
        foreach (var line in text.Split('\n'))
        {
            widest = Math.Max(widest, Platform.Fonts.Measure(Massage.Font, fullSize * Engine.TextScale, line).X);
        }

        var room = Massage.Rect.Width;
        Massage.FontSize = widest > room && room > 0f ? Math.Max(SmallestScale, room / widest) * fullSize : fullSize;
    }
}
