namespace CatQuiz.Desktop.Tests;

/// <summary>A test that opens the game's real window: skipped, saying why, where there is no display to open it on.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute() => Skip = Display.MissingReason;
}
