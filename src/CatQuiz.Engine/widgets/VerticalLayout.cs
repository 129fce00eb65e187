namespace CatQuiz.Engine.Widgets;

/// <summary>A column: children top to bottom (see <see cref="LinearLayout"/>), such as a list in a scroll view.</summary>
public sealed class VerticalLayout : LinearLayout
{
    private protected override int MainAxis => 1;
}
