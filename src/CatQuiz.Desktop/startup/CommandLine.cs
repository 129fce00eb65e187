using System.Globalization;

namespace CatQuiz.Desktop.Startup;

/// <summary>
/// The game's command line:
///   --data-dir DIR              keep the player's data in DIR
///   --screenshot PATH           save the window's picture as a PNG and quit...
///   --frame-stats N             or measure the next N frames, print one line of figures and quit...
///   --after SECONDS             ...this many seconds of game time after start (default 3)
///   --exit-after-first-frame    print the time from process start to the first shown frame and quit
///   --test-scene [map64]        show the engine's test scene instead of the game (pictures, fonts, fills, pointer),
///                               or with map64 a stage map of 64 buttons for measurements
///   --server URL                use this publisher server for the quiz, notice, promotion and game services
///   --link CODE                 join this installation to the player of another installation's link code
///   --no-dialog                 report a start-up problem on standard error and in the log only, with no message box
///   --version, --help           print the version or the usage and quit
///   catquiz://...               a deep link, handed to the game
/// Unknown or malformed arguments are reported in <see cref="Problems"/>: the program then prints the usage and
/// quits. The "-psn_..." argument macOS gives an app opened from the Finder is ignored.
/// </summary>
internal sealed record CommandLine
{
    public const string DeepLinkScheme = "catquiz://";
    public const float DefaultScreenshotDelay = 3f;
    public const string Map64Scene = "map64";

    private const string MacProcessSerial = "-psn_";

    public string? DataDir { get; init; }

    public string? ScreenshotPath { get; init; }

    public float ScreenshotAfterSeconds { get; init; } = DefaultScreenshotDelay;

    public bool ExitAfterFirstFrame { get; init; }

    public bool TestScene { get; init; }

    /// <summary>The named test scene (<see cref="Map64Scene"/>); null for the engine's own test scene.</summary>
    public string? TestSceneName { get; init; }

    /// <summary>Frames to measure with --frame-stats; 0 when not measuring.</summary>
    public int FrameStats { get; init; }

    public string? DeepLink { get; init; }

    public string? Server { get; init; }

    /// <summary>A link code; a credential, never logged.</summary>
    public string? LinkCode { get; init; }

    /// <summary>Report start-up problems without a message box.</summary>
    public bool NoDialog { get; init; }

    public bool Help { get; init; }

    public bool Version { get; init; }

    public IReadOnlyList<string> Problems { get; init; } = [];

    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var line = new CommandLine();
        var problems = new List<string>();
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = Split(args[i]);
            string? Value()
            {
                if (inlineValue is not null)
                {
                    return inlineValue;
                }

                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    return args[++i];
                }

                problems.Add($"{name} needs a value");
                return null;
            }

            switch (name)
            {
                case "--data-dir":
                    line = line with { DataDir = Value() ?? line.DataDir };
                    break;
                case "--screenshot":
                    line = line with { ScreenshotPath = Value() ?? line.ScreenshotPath };
                    break;
                case "--after":
                    var text = Value();
                    if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0f && float.IsFinite(seconds))
                    {
                        line = line with { ScreenshotAfterSeconds = seconds };
                    }
                    else if (text is not null)
                    {
                        problems.Add($"--after wants seconds, not \"{text}\"");
                    }

                    break;
                case "--exit-after-first-frame":
                    line = line with { ExitAfterFirstFrame = true };
                    break;
                case "--no-dialog":
                    line = line with { NoDialog = true };
                    break;
                case "--help" or "-h":
                    line = line with { Help = true };
                    break;
                case "--version":
                    line = line with { Version = true };
                    break;
                case "--server":
                    line = line with { Server = Value() ?? line.Server };
                    break;
                case "--link":
                    line = line with { LinkCode = Value() ?? line.LinkCode };
                    break;
                case "--test-scene":
                    line = line with { TestScene = true };
                    if (inlineValue is not null || (i + 1 < args.Count && args[i + 1] == Map64Scene))
                    {
                        var scene = Value();
                        if (scene == Map64Scene)
                        {
                            line = line with { TestSceneName = scene };
                        }
                        else
                        {
                            problems.Add($"--test-scene knows no scene \"{scene}\"");
                        }
                    }

                    break;
                case "--frame-stats":
                    var count = Value();
                    if (int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0)
                    {
                        line = line with { FrameStats = frames };
                    }
                    else if (count is not null)
                    {
                        problems.Add($"--frame-stats wants a number of frames, not \"{count}\"");
                    }

                    break;
                default:
                    if (args[i].StartsWith(DeepLinkScheme, StringComparison.OrdinalIgnoreCase))
                    {
                        line = line with { DeepLink = args[i] };
                    }
                    else if (args[i].StartsWith(MacProcessSerial, StringComparison.Ordinal))
                    {
                        // The Finder's process serial number: nothing for the game.
                    }
                    else
                    {
                        problems.Add($"unknown argument \"{args[i]}\"");
                    }

                    break;
            }
        }

        return line with { Problems = problems };
    }

    private static (string Name, string? Value) Split(string argument)
    {
        var equals = argument.IndexOf('=', StringComparison.Ordinal);
        return argument.StartsWith("--", StringComparison.Ordinal) && equals > 0
            ? (argument[..equals], argument[(equals + 1)..])
            : (argument, null);
    }
}
