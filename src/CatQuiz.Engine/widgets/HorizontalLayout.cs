namespace CatQuiz.Engine.Widgets;

/// <summary>A row: children left to right (see <see cref="LinearLayout"/>), such as a keyboard row.</summary>
public sealed class HorizontalLayout : LinearLayout
{
    private protected override int MainAxis => 0;
}
