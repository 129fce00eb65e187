/*
 * Checks the parsing of the program's arguments into one result object. Parsing does not throw on
 * a bad argument: it adds a message to Problems, leaves the setting at its default and goes on.
 */
using CatQuiz.Desktop.Startup;

namespace CatQuiz.Desktop.Tests.Startup;

public sealed class CommandLineTests
{
    [Fact]
    public void EveryOptionIsRead()
    {
        // Values may follow as the next argument or after an equals sign, and the one bare
        // argument is the deep link.
        var line = CommandLine.Parse(
            ["--data-dir", "/tmp/run", "--screenshot=/tmp/shot.png", "--after", "1.5", "--exit-after-first-frame", "--frame-stats", "120", "--test-scene", "map64", "catquiz://stage/3"]);

        Assert.Equal("/tmp/run", line.DataDir);
        Assert.Equal("/tmp/shot.png", line.ScreenshotPath);
        Assert.Equal(1.5f, line.ScreenshotAfterSeconds);
        Assert.True(line.ExitAfterFirstFrame);
        Assert.Equal(120, line.FrameStats);
        Assert.True(line.TestScene);
        Assert.Equal(CommandLine.Map64Scene, line.TestSceneName);
        Assert.Equal("catquiz://stage/3", line.DeepLink);
        Assert.Empty(line.Problems);
    }

    /// <summary>
    /// A following word that starts with two dashes is not taken as a value, but -2 is, and is then
    /// refused as a negative time. Zero frames are refused as well. A bare address needs the
    /// catquiz scheme to count as a deep link.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--data-dir" }, "--data-dir needs a value")]
    [InlineData(new[] { "--data-dir", "--exit-after-first-frame" }, "--data-dir needs a value")]
    [InlineData(new[] { "--after", "soon" }, "--after wants seconds, not \"soon\"")]
    [InlineData(new[] { "--after", "-2" }, "--after wants seconds, not \"-2\"")]
    [InlineData(new[] { "--fullscreen" }, "unknown argument \"--fullscreen\"")]
    [InlineData(new[] { "--frame-stats", "many" }, "--frame-stats wants a number of frames, not \"many\"")]
    [InlineData(new[] { "--frame-stats", "0" }, "--frame-stats wants a number of frames, not \"0\"")]
    [InlineData(new[] { "--test-scene=maze" }, "--test-scene knows no scene \"maze\"")]
    [InlineData(new[] { "https://example.org" }, "unknown argument \"https://example.org\"")]
    [InlineData(new[] { "--bogus" }, "unknown argument \"--bogus\"")]
    [InlineData(new[] { "--server" }, "--server needs a value")]
    public void BadArgumentsAreReportedAndSkipped(string[] args, string problem)
    {
        var line = CommandLine.Parse(args);

        // Exactly one message is expected, so a refused value such as "soon" must be consumed with
        // its option and not reported again as an unknown argument.
        Assert.Equal([problem], line.Problems);
        Assert.Null(line.DataDir);
        Assert.Equal(CommandLine.DefaultScreenshotDelay, line.ScreenshotAfterSeconds);
    }

    /// <summary>
    /// The -psn_ argument sets no flag and, unlike other unknown arguments, is not reported.
    /// </summary>
    [Theory]
    [InlineData("--help", true, false, false)]
    [InlineData("-h", true, false, false)]
    [InlineData("--version", false, true, false)]
    [InlineData("--no-dialog", false, false, true)]
    [InlineData("-psn_0_4711", false, false, false)]
    public void FlagsAreReadAndTheFindersSerialIsIgnored(string argument, bool help, bool version, bool noDialog)
    {
        var line = CommandLine.Parse([argument]);

        Assert.Equal((help, version, noDialog), (line.Help, line.Version, line.NoDialog));
        Assert.Empty(line.Problems);
    }
}
