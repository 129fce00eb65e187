using System.Diagnostics;
using CatQuiz.Tests.Support;

namespace CatQuiz.Desktop.Tests;

/// <summary>Runs the built game (CatQuiz.dll beside the tests) as a child process with software GL, with a deadline.</summary>
internal static class GameProcess
{
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(90);

    /// <summary>Runs the game to its end and returns its exit code and what it printed.</summary>
    public static async Task<(int ExitCode, string Output, string Errors)> Run(params string[] arguments)
    {
        using var game = Start(arguments);
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        try
        {
            await game.WaitForExitAsync().WaitAsync(Deadline);
        }
        catch (TimeoutException)
        {
            game.Kill(entireProcessTree: true);
            throw;
        }

        return (game.ExitCode, await output, await errors);
    }

    /// <summary>Starts the game and returns at once; the caller reads (or drains) its output and waits for it.</summary>
    public static Process Start(params string[] arguments)
    {
        var start = DotnetChild.Exec(Path.Combine(AppContext.BaseDirectory, "CatQuiz.dll"), arguments);
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment["CI"] = "1";
        return Process.Start(start)!;
    }
}
