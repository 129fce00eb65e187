using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Game.Scene;

/// <summary>
/// Keeps the one-line label on its object inside its width: whenever the text or the text size changes, the font
/// size becomes <see cref="MaxSize"/>, or smaller so a long text (a 21-character name) still fits as drawn.
/// </summary>
public sealed class FitOneLine : Component
{
    /// <summary>The font size of a text that fits.</summary>
    public float MaxSize;

    private Label? label;
    private string? fitted;
    private float fittedScale;

    protected override void OnFrame()
    {
        label ??= Object.GetComponent<Label>();
        var scale = Engine.TextScale;
        if (label is null || (ReferenceEquals(label.Text, fitted) && fittedScale == scale))
        {
            return;
        }

        fitted = label.Text;
        fittedScale = scale;
        var width = Platform.Fonts.Measure(label.Font, MaxSize * scale, label.PlainText).X;
        var room = Rect.Width;
        label.FontSize = width > room && width > 0 ? MaxSize * room / width : MaxSize;
    }
}
