namespace CatQuiz.Desktop.Tests;

/// <summary>A table of cases that open the game's real window: skipped, saying why, where there is no display.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute() => Skip = Display.MissingReason;
}
