using CatQuiz.Engine.Logging;

namespace CatQuiz.Desktop.Startup;

/// <summary>
/// Tells a problem that ends the game: one line in the log when there is one (the log echoes it to standard error),
/// else on standard error; then a native message box in the player's language (Korean with the English below it on
/// a Korean system), unless there is no display, the
/// CI variable is set or the command line said --no-dialog. No stack trace is printed anywhere.
/// </summary>
internal sealed class StartupReport(IProblemOutlet outlet, bool noDialog)
{
    /// <summary>The exit code of a game that could not start (or was stopped by an error).</summary>
    public const int ExitCode = 1;

    /// <summary>Reports <paramref name="problem"/> and returns <see cref="ExitCode"/>.</summary>
    public int Fail(StartupProblem problem, FileDebugLog? log)
    {
        var logPath = log is { IsWriting: true } ? log.Path : null;
        var line = "start-up failed: " + StartupMessages.For(problem, korean: false, logPath: null).ReplaceLineEndings(" ");
        if (log is not null)
        {
            log.Log(line);
        }
        else
        {
            outlet.Errors.WriteLine(line);
        }

        if (DialogAllowed)
        {
            var korean = outlet.IsKorean;
            if (!outlet.ShowMessageBox(StartupMessages.Title(korean), MessageBoxText.Wrap(DialogText(problem, korean, logPath))))
            {
                outlet.Errors.WriteLine("(no message box could be shown)");
            }
        }

        return ExitCode;
    }

    /// <summary>
    /// The box's words: English, or Korean followed by the English, since a box on X11 draws with the server's
    /// own fonts and those may have no Hangul.
    /// </summary>
    private static string DialogText(StartupProblem problem, bool korean, string? logPath) =>
        korean
            ? StartupMessages.For(problem, korean: true, logPath: null) + "\n\n" + StartupMessages.For(problem, korean: false, logPath)
            : StartupMessages.For(problem, korean: false, logPath);

    private bool DialogAllowed => !noDialog && outlet.HasDisplay && string.IsNullOrEmpty(outlet.Environment("CI"));
}
