using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Game.Screens;

/// <summary>
/// Keeps the one-line label on its object inside its width: whenever the text changes, the font size becomes
/// <see cref="MaxSize"/>, or smaller so a long text (a 21-character name) still fits.
/// </summary>
public sealed class FitOneLine : Component
{
    /// <summary>The font size of a text that fits.</summary>
    public float MaxSize;

    private Label? label;
    private string? fitted;

    protected override void OnFrame()
    {
        label ??= Object.GetComponent<Label>();
        if (label is null || ReferenceEquals(label.Text, fitted))
        {
            return;
        }

        fitted = label.Text;
        var width = Platform.Fonts.Measure(label.Font, MaxSize, label.PlainText).X;
        var room = Rect.Width;
        label.FontSize = width > room && width > 0 ? MaxSize * room / width : MaxSize;
    }
}
