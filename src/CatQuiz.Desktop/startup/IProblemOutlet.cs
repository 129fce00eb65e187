namespace CatQuiz.Desktop.Startup;

/// <summary>Where a start-up problem is told: standard error, the system's facts, and a native message box.</summary>
internal interface IProblemOutlet
{
    /// <summary>Standard error.</summary>
    TextWriter Errors { get; }

    /// <summary>True when the system's language is Korean.</summary>
    bool IsKorean { get; }

    /// <summary>True when there is a screen a message box can appear on (always, outside Linux and BSD).</summary>
    bool HasDisplay { get; }

    /// <summary>Reads an environment variable.</summary>
    string? Environment(string name);

    /// <summary>Shows an error message box and waits until it is closed; false when none could be shown.</summary>
    bool ShowMessageBox(string title, string text);
}
