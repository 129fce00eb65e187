/*
 * Runs the built game through GameProcess and judges it from outside, by exit code, standard
 * output and standard error. Answered options give 0, bad usage gives 2 and a data folder that
 * cannot be made gives 1.
 */
namespace CatQuiz.Desktop.Tests.Startup;

/// <summary>The built program's answers to its command line and to a data folder it cannot make: exit codes and words.</summary>
public sealed class ProgramExitTests
{
    [Theory]
    [InlineData(new[] { "--help" }, 0, "--data-dir DIR", "")]
    [InlineData(new[] { "--version" }, 0, "CatQuiz 1.0.0", "")]
    [InlineData(new[] { "--bogus" }, 2, "", "unknown argument \"--bogus\"")]
    [InlineData(new[] { "--data-dir" }, 2, "", "--data-dir needs a value")]
    public async Task TheCommandLineIsAnsweredWithoutStartingTheGame(string[] arguments, int exitCode, string output, string error)
    {
        var (code, printed, errors) = await GameProcess.Run(arguments);

        Assert.Equal(exitCode, code);
        Assert.Contains(output, printed, StringComparison.Ordinal);
        Assert.Contains(error, errors, StringComparison.Ordinal);
        Assert.Contains(exitCode == 0 ? "" : "Usage: CatQuiz", errors, StringComparison.Ordinal);
    }

    [Fact]
    public async Task ADataFolderThatCannotBeMadeIsAMessageAndExitCodeOne()
    {
        using var folder = new TestFolder();
        File.WriteAllText(folder.File("plain"), "");
        // The parent is a plain file, so this directory cannot be created, whatever rights the
        // user has.
        var data = Path.Combine(folder.File("plain"), "catquiz");

        var (code, _, errors) = await GameProcess.Run("--no-dialog", "--data-dir", data);

        Assert.Equal(1, code);
        Assert.Contains($"The data folder {data} cannot be made", errors, StringComparison.Ordinal);
        // Lines of a .NET stack trace start this way, so the failure must arrive as a message
        // only.
        Assert.DoesNotContain("   at ", errors, StringComparison.Ordinal);
    }
}
