using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Game.Scene;

/// <summary>
/// Keeps the label on its object inside its rectangle: whenever the text or the text size changes, the label's font
/// size is fitted again by <see cref="Fit"/>; on every other frame nothing is measured.
/// </summary>
public abstract class FitLabel : Component
{
    /// <summary>The font size of a text that fits.</summary>
    public float MaxSize;

    private Label? label;
    private string? fitted;
    private float fittedScale;

    /// <summary>The font size, as set on the label (before the text size), at which its text fits.</summary>
    protected abstract float Fit(Label label, float textScale);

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
        label.FontSize = Fit(label, scale);
    }
}
