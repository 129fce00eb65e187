namespace CatQuiz.Server.Cli;

/// <summary>
/// One operator command of the server's command line: its word, its arguments and flags as the usage shows them,
/// a one-line summary for --help, and what it does. A new command is one more entry in a command list
/// (<see cref="CommandCatalog"/>); the parser, the usage text and the exit codes come with it.
/// </summary>
/// <param name="Name">The command's word ("publish-notice").</param>
/// <param name="Arguments">Its arguments as the usage shows them ("LANG FILE").</param>
/// <param name="Summary">What it does, in one line.</param>
/// <param name="Run">Runs it: 0 done, 1 refused (the reason on standard error), 2 a usage error.</param>
public sealed record ServerCommand(string Name, string Arguments, string Summary, Func<CommandRun, Task<int>> Run)
{
    /// <summary>The flags the command takes besides the settings ("--current").</summary>
    public IReadOnlyList<string> Flags { get; init; } = [];
}
