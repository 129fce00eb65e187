using CatQuiz.Desktop.Startup;

namespace CatQuiz.Desktop.Tests.Startup;

/// <summary>A system to report to: standard error is kept, the message boxes shown are recorded.</summary>
internal sealed class FakeProblemOutlet(bool korean = false, bool display = true, string? ci = null) : IProblemOutlet
{
    public StringWriter Written { get; } = new();

    public List<(string Title, string Text)> Boxes { get; } = [];

    public TextWriter Errors => Written;

    public bool IsKorean => korean;

    public bool HasDisplay => display;

    public string? Environment(string name) => name == "CI" ? ci : null;

    public bool ShowMessageBox(string title, string text)
    {
        Boxes.Add((title, text));
        return true;
    }
}
