/*
 * Turns the command-line arguments into an immutable record. Parse walks the list once, and Value
 * fetches the argument that follows an option needing one. When no output folder is given,
 * DefaultFolder searches upwards from the current folder. Bad input of any kind ends in an
 * ArgumentException with a message for the user.
 */
namespace SoundForge.Render;

/// <summary>The command line of the forge.</summary>
internal sealed record Options(string OutputFolder, bool Check, string? Only)
{
    public static Options Parse(IReadOnlyList<string> args)
    {
        string? output = null;
        string? only = null;
        bool check = false;
        for (int i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--out":
                    // The increment steps over the value, so the loop does not read it as an
                    // option; a repeated option overwrites the earlier value.
                    output = Value(args, ++i, "--out");
                    break;
                case "--only":
                    only = Value(args, ++i, "--only");
                    break;
                case "--check":
                    check = true;
                    break;
                default:
                    throw new ArgumentException($"unknown option '{args[i]}'");
            }
        }
        // DefaultFolder runs only without --out, so an explicit folder works outside the
        // repository too.
        return new Options(output ?? DefaultFolder(), check, only);
    }

    private static string Value(IReadOnlyList<string> args, int index, string option) =>
        index < args.Count ? args[index] : throw new ArgumentException($"{option} needs a value");

    /// <summary>assets/sounds of the repository that holds the current folder.</summary>
    private static string DefaultFolder()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "CatQuiz.slnx")))
                return Path.Combine(dir.FullName, "assets", "sounds");
        }
        throw new ArgumentException("not inside the CatQuiz repository: pass --out DIR");
    }
}
