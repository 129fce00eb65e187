/*
 * Turns the raw argument array into one ParsedCommandLine, in a single pass followed by a
 * decision. The pass sorts each argument into setting arguments, words or flags, and refuses at
 * once what fits nowhere or lacks its value. Only afterwards, when the command word is known, is
 * the outcome chosen: help or version first, then the plain server, then a command whose flags are
 * checked.
 */
namespace CatQuiz.Server.Cli;

/// <summary>
/// Reads the server's command line: an optional command word with its arguments and flags, the server's options
/// (<see cref="Options"/>, each "--name VALUE" or "--name=VALUE") and any setting as "--Section:Key=value" (or
/// "--Section:Key value"), in any order; "--help", "-h" or "help" and "--version". Anything else is refused. Pure.
/// </summary>
public static class CommandLine
{
    /// <summary>The options that take a value, with what they set.</summary>
    public static readonly IReadOnlyList<(string Name, string Value, string Meaning)> Options =
    [
        ("--data", "DIR", "the data folder (database, admin token, server.json)"),
        ("--urls", "URLS", "the addresses to listen on, ';' between them (default http://127.0.0.1:5080)"),
        ("--public-base", "URL", "the address players reach the server at (default: the first of --urls)"),
        ("--database-provider", "NAME", "sqlite (default) or postgres"),
        ("--connection-string", "TEXT", "the database's connection string"),
        ("--admin-token-file", "FILE", "a file holding the admin token"),
    ];

    /// <summary>
    /// An unknown option is refused during the pass, so it wins even over --help; an unknown
    /// command word does not, because help and version are answered before the words are looked at.
    /// </summary>
    public static ParsedCommandLine Parse(string[] args, IReadOnlyList<ServerCommand> commands)
    {
        var settings = new List<string>();
        var words = new List<string>();
        var flags = new HashSet<string>(StringComparer.Ordinal);
        bool help = false, version = false;
        for (int i = 0; i < args.Length; i++)
        {
            string arg = args[i];
            string name = arg.Split('=', 2)[0];
            bool inline = name.Length < arg.Length;
            // The bare word "help" counts only before any other word; after a command it is an
            // ordinary argument.
            if (arg is "--help" or "-h" || (arg == "help" && words.Count == 0))
            {
                help = true;
            }
            else if (arg == "--version")
            {
                version = true;
            }
            else if (!arg.StartsWith('-'))
            {
                words.Add(arg);
            }
            else if (Options.Any(o => o.Name == name) || (name.StartsWith("--", StringComparison.Ordinal) && name.Contains(':', StringComparison.Ordinal)))
            {
                if (!inline && i + 1 >= args.Length)
                {
                    return Refused($"the option {name} needs a value");
                }

                // Both spellings leave here as one "--name=value" string. The increment steps over
                // the consumed value, which is taken as it stands even if it starts with '-'.
                settings.Add(inline ? arg : name + "=" + args[++i]);
            }
            else if (commands.Any(c => c.Flags.Contains(arg)))
            {
                // Accepted if any command knows the flag, since the command word may still follow;
                // whether it fits the chosen command is checked after the loop.
                flags.Add(arg);
            }
            else
            {
                return Refused($"unknown option {arg}");
            }
        }

        if (help || version)
        {
            return new(help, version && !help, null, null, [], flags, [.. settings]);
        }

        if (words.Count == 0)
        {
            return flags.Count == 0 ? new(false, false, null, null, [], flags, [.. settings]) : Refused($"{flags.First()} belongs to a command");
        }

        var command = commands.FirstOrDefault(c => c.Name == words[0]);
        if (command is null)
        {
            return Refused($"unknown command {words[0]}");
        }

        var foreign = flags.FirstOrDefault(f => !command.Flags.Contains(f));
        return foreign is null
            ? new(false, false, null, command, words[1..], flags, [.. settings])
            : Refused($"{command.Name} does not take {foreign}");
    }

    private static ParsedCommandLine Refused(string error) => new(false, false, error, null, [], new HashSet<string>(), []);
}
