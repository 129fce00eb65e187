using CatQuiz.Engine.Widgets;

namespace CatQuiz.Game.Scene;

/// <summary>
/// Keeps the one-line label on its object inside its width: the font size becomes <see cref="FitLabel.MaxSize"/>, or
/// smaller so a long text (a 21-character name) still fits as drawn.
/// </summary>
public sealed class FitOneLine : FitLabel
{
    protected override float Fit(Label label, float textScale)
    {
        var width = Platform.Fonts.Measure(label.Font, MaxSize * textScale, label.PlainText).X;
        var room = Rect.Width;
        return width > room && width > 0 ? MaxSize * room / width : MaxSize;
    }
}
