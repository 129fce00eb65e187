/*
 * Turns start-up failures into StartupProblem values and checks what StartupReport does with them
 * on a fake outlet. Cause provokes the folder and asset failures on disk and builds the rest from
 * exceptions; Fail then returns the exit code, reports one line and may show a box. Without a log
 * the line goes to the outlet's error writer, with one it goes through the log and its echo.
 */
using CatQuiz.Desktop.Assets;
using CatQuiz.Desktop.Startup;
using CatQuiz.Engine.Logging;
using Microsoft.Xna.Framework.Graphics;

namespace CatQuiz.Desktop.Tests.Startup;

/// <summary>Each way the game can fail to start, told to a fake system: exit code 1, a message, never a stack trace.</summary>
public sealed class StartupReportTests : IDisposable
{
    private readonly TestFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The cases are names, not problems, because member data must be static while provoking a
    /// cause needs the instance's _folder.
    /// </summary>
    public static TheoryData<string> Failures => ["data folder under a file", "cache is a file", "no OpenGL", "assets missing", "library missing", "anything else"];

    [Theory]
    [MemberData(nameof(Failures))]
    public void EachFailureIsOneLineOnStandardErrorAndAMessageBox(string failure)
    {
        var (problem, kind, named) = Cause(failure);
        var outlet = new FakeProblemOutlet();

        var exitCode = new StartupReport(outlet, noDialog: false).Fail(problem, log: null);

        Assert.Equal(1, exitCode);
        Assert.Equal(kind, problem.Kind);
        var written = outlet.Written.ToString();
        Assert.Single(written.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("start-up failed: ", written, StringComparison.Ordinal);
        Assert.Contains(named, written, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", written, StringComparison.Ordinal);
        var box = Assert.Single(outlet.Boxes);
        Assert.Equal(StartupMessages.TitleEnglish, box.Title);
        Assert.Contains(named, box.Text, StringComparison.Ordinal);
        // A line may exceed the width only if it holds no space, as a long path may: there is
        // nowhere to break it.
        Assert.All(box.Text.Split('\n'), line => Assert.True(line.Length <= MessageBoxText.Width || !line.Contains(' ', StringComparison.Ordinal), line));
    }

    [Theory]
    [InlineData(false, true, null, false, StartupMessages.TitleEnglish)]
    [InlineData(true, true, null, false, StartupMessages.TitleKorean)]
    [InlineData(true, false, null, false, null)]
    [InlineData(false, true, "true", false, null)]
    [InlineData(false, true, "", false, StartupMessages.TitleEnglish)]
    [InlineData(false, true, null, true, null)]
    public void TheMessageBoxSpeaksThePlayersLanguageAndStaysAwayWithoutAScreen(bool korean, bool display, string? ci, bool noDialog, string? title)
    {
        // A null title in the cases means no box: a missing display, a non-empty CI value or
        // noDialog is enough on its own. An empty CI counts as unset.
        var outlet = new FakeProblemOutlet(korean, display, ci);
        var problem = new StartupProblem(StartupProblemKind.NoGraphics, null, "Failed to create graphics device!");

        new StartupReport(outlet, noDialog).Fail(problem, log: null);

        // SingleOrDefault gives null when no box was shown and throws if there were two.
        Assert.Equal(title, outlet.Boxes.Select(box => box.Title).SingleOrDefault());
        if (korean && title is not null)
        {
            Assert.Contains("그래픽", outlet.Boxes[0].Text, StringComparison.Ordinal);
            Assert.Contains("OpenGL graphics", outlet.Boxes[0].Text, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void WithALogTheLineGoesThroughItAndTheBoxNamesTheLog()
    {
        var outlet = new FakeProblemOutlet();
        var echo = new StringWriter();
        using var log = new FileDebugLog(_folder.File(FileDebugLog.FileName), echo: echo);

        new StartupReport(outlet, noDialog: false).Fail(new StartupProblem(StartupProblemKind.NoGraphics, null, "no GLX"), log);

        Assert.Contains("start-up failed: No OpenGL", File.ReadAllText(log.Path), StringComparison.Ordinal);
        Assert.Contains("start-up failed: No OpenGL", echo.ToString(), StringComparison.Ordinal);
        Assert.Contains(log.Path, outlet.Boxes.Single().Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Returns the problem, the kind it must have and a text that both the error line and the box
    /// must contain.
    /// </summary>
    private (StartupProblem Problem, StartupProblemKind Kind, string Named) Cause(string failure)
    {
        switch (failure)
        {
            case "data folder under a file":
                File.WriteAllText(_folder.File("plain"), "");
                var data = Path.Combine(_folder.File("plain"), "catquiz");
                return (Caught(() => DataFolderCheck.Prepare(new DataFolders(data, Path.Combine(data, "cache")))), StartupProblemKind.DataFolder, data);
            case "cache is a file":
                File.WriteAllText(_folder.File("cache"), "");
                // The data folder itself is usable here, so the failure must be put down to the
                // cache folder.
                return (Caught(() => DataFolderCheck.Prepare(new DataFolders(_folder.Path, _folder.File("cache")))), StartupProblemKind.CacheFolder, _folder.File("cache"));
            case "no OpenGL":
                return (StartupProblem.From(new NoSuitableGraphicsDeviceException("Failed to create graphics device!")), StartupProblemKind.NoGraphics, "OpenGL");
            case "assets missing":
                var assets = new AssetFolder(_folder.File("assets"));
                // The fonts folder exists but is empty, so the check must look at contents, not
                // just at existence.
                Directory.CreateDirectory(assets.Fonts);
                return (Caught(() => InstallCheck.Require(assets)), StartupProblemKind.DamagedInstall, assets.Fonts);
            case "library missing":
                // The missing library is wrapped, so From has to look inside the
                // AggregateException to find it.
                return (StartupProblem.From(new AggregateException(new DllNotFoundException("libSDL2-2.0.so.0"))), StartupProblemKind.DamagedInstall, "libSDL2-2.0.so.0");
            // A name added to Failures without its own case ends up here and is expected to be
            // Unexpected.
            default:
                return (StartupProblem.From(new InvalidOperationException("the cat ate the quiz")), StartupProblemKind.Unexpected, "the cat ate the quiz");
        }
    }

    /// <summary>
    /// Assert.Throws fails the test if nothing is thrown or the exception is of another type,
    /// derived ones included.
    /// </summary>
    private static StartupProblem Caught(Action start) => Assert.Throws<StartupProblem>(start);
}
