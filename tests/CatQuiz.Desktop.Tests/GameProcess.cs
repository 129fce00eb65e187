using System.Diagnostics;
using CatQuiz.Tests.Support;

namespace CatQuiz.Desktop.Tests;

/// <summary>Runs the built game (CatQuiz.dll beside the tests) as a child process with software GL, with a deadline.</summary>
internal static class GameProcess
{
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(90);

    /// <summary>Runs the game to its end and returns its exit code and what it printed.</summary>
    public static Task<(int ExitCode, string Output, string Errors)> Run(params string[] arguments) => Run(new Dictionary<string, string>(), Deadline, arguments);

    /// <summary>
    /// Runs the game to its end, with <paramref name="environment"/> added to its own; a game still running at
    /// <paramref name="deadline"/> is killed and the test fails with a <see cref="TimeoutException"/>.
    /// </summary>
    public static async Task<(int ExitCode, string Output, string Errors)> Run(IReadOnlyDictionary<string, string> environment, TimeSpan deadline, params string[] arguments)
    {
        using var game = Start(environment, arguments);
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        try
        {
            await game.WaitForExitAsync().WaitAsync(deadline);
        }
        catch (TimeoutException)
        {
            game.Kill(entireProcessTree: true);
            throw;
        }

        return (game.ExitCode, await output, await errors);
    }

    /// <summary>Starts the game and returns at once; the caller reads (or drains) its output and waits for it.</summary>
    public static Process Start(params string[] arguments) => Start(new Dictionary<string, string>(), arguments);

    /// <summary>Starts the game with <paramref name="environment"/> added to its own and returns at once.</summary>
    public static Process Start(IReadOnlyDictionary<string, string> environment, params string[] arguments)
    {
        var start = DotnetChild.Exec(Path.Combine(AppContext.BaseDirectory, "CatQuiz.dll"), arguments);
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment["CI"] = "1";
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }
}
