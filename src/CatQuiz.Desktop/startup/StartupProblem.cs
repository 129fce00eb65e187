namespace CatQuiz.Desktop.Startup;

/// <summary>A problem that ends the game, with the path it concerns (if any) and a short reason in the system's words.</summary>
internal sealed class StartupProblem : Exception
{
    public StartupProblem(StartupProblemKind kind, string? path, string reason, Exception? cause = null)
        : base(reason, cause)
    {
        Kind = kind;
        ProblemPath = path;
    }

    public StartupProblem()
        : this(StartupProblemKind.Unexpected, null, "unknown")
    {
    }

    public StartupProblem(string message)
        : this(StartupProblemKind.Unexpected, null, message)
    {
    }

    public StartupProblem(string message, Exception innerException)
        : this(StartupProblemKind.Unexpected, null, message, innerException)
    {
    }

    /// <summary>MonoGame's exception for a missing graphics device, by name: a damaged installation may lack MonoGame itself.</summary>
    private const string NoGraphicsDevice = "Microsoft.Xna.Framework.Graphics.NoSuitableGraphicsDeviceException";

    public StartupProblemKind Kind { get; }

    /// <summary>The file or folder at fault; null when none is.</summary>
    public string? ProblemPath { get; }

    /// <summary>
    /// The problem an exception that escaped start-up (or the game) stands for: a problem as it is; no graphics
    /// device; a missing library or asset of the game; else an unexpected error.
    /// </summary>
    public static StartupProblem From(Exception error) => error switch
    {
        StartupProblem problem => problem,
        AggregateException { InnerExceptions.Count: 1 } aggregate => From(aggregate.InnerException!),
        TypeInitializationException { InnerException: { } inner } => From(inner),
        _ when error.GetType().FullName == NoGraphicsDevice => new(StartupProblemKind.NoGraphics, null, error.Message, error),
        DllNotFoundException or BadImageFormatException or EntryPointNotFoundException => new(StartupProblemKind.DamagedInstall, null, error.Message, error),
        FileNotFoundException { FileName: { } file } => new(StartupProblemKind.DamagedInstall, file, error.Message, error),
        DirectoryNotFoundException => new(StartupProblemKind.DamagedInstall, null, error.Message, error),
        _ => new(StartupProblemKind.Unexpected, null, error.GetType().Name + ": " + error.Message, error),
    };
}
