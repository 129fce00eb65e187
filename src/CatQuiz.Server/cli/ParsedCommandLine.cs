namespace CatQuiz.Server.Cli;

/// <summary>What the command line asks for: the usage, the version, a refusal (exit 2), one operator command, or
/// (none of those) the server itself. <see cref="Settings"/> are the setting arguments for the configuration.</summary>
public sealed record ParsedCommandLine(
    bool Help,
    bool Version,
    string? Error,
    ServerCommand? Command,
    IReadOnlyList<string> Words,
    IReadOnlySet<string> Flags,
    string[] Settings);
