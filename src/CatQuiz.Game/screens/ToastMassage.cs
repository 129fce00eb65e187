using System.Numerics;
using CatQuiz.Engine.Tweens;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The game's toast: pops in over 0.3 s, stays 0.8 s, shrinks away over 0.2 s. A new toast cuts off the one on
/// screen. The object stays active; scale 0 hides it.
/// </summary>
public sealed class ToastMassage : SingletonComponent<ToastMassage>
{
    /// <summary>The toast's text.</summary>
    public Label Massage = null!;

    /// <summary>Shows <paramref name="text"/> as a toast (changes state).</summary>
    public void SetMassage(string text)
    {
        Engine.Tweens.Kill(Rect, complete: false);
        Rect.Scale = Vector2.Zero;
        Massage.Text = text;
        Rect.ScaleTo(Vector2.One, 0.3f, Ease.OutBack)
            .OnComplete(() => Rect.ScaleTo(Vector2.Zero, 0.2f, Ease.InBack).Delay(0.8f));
    }
}
