namespace CatQuiz.Desktop.Startup;

/// <summary>
/// Where the game keeps its files. Data (prefs.db, catquiz.log, analytics): the --data-dir option, else
/// $CATQUIZ_DATA_DIR, else the system's place: $XDG_DATA_HOME/catquiz or ~/.local/share/catquiz on Linux,
/// %LOCALAPPDATA%\CatQuiz on Windows, ~/Library/Application Support/CatQuiz on macOS. Cache (screenshots to share,
/// downloads): $XDG_CACHE_HOME/catquiz or ~/.cache/catquiz on Linux, the data folder's "cache" on Windows,
/// ~/Library/Caches/CatQuiz on macOS; when the data folder was named explicitly (option or $CATQUIZ_DATA_DIR) the
/// cache is its "cache" subfolder, so one folder holds a whole separate run. Relative XDG and LOCALAPPDATA values are
/// ignored. <see cref="OldData"/> is where earlier versions kept the data on Windows and macOS (the Linux place).
/// </summary>
internal sealed record DataFolders(string Data, string Cache)
{
    public const string AppFolder = "catquiz";
    public const string AppFolderTitled = "CatQuiz";

    /// <summary>Where an earlier version kept this system's data folder; null when it was the same place or named explicitly.</summary>
    public string? OldData { get; init; }

    /// <summary>Resolves the folders (creates nothing); <paramref name="environment"/> reads a variable.</summary>
    public static DataFolders Resolve(string? dataDirOption, Func<string, string?> environment, string home, DesktopSystem system)
    {
        var explicitData = NonEmpty(dataDirOption) ?? NonEmpty(environment("CATQUIZ_DATA_DIR"));
        if (explicitData is not null)
        {
            var data = Path.GetFullPath(explicitData);
            return new DataFolders(data, Path.Combine(data, "cache"));
        }

        var linuxData = Path.Combine(Absolute(environment("XDG_DATA_HOME")) ?? Path.Combine(home, ".local", "share"), AppFolder);
        switch (system)
        {
            case DesktopSystem.Windows:
                var local = Path.Combine(Absolute(environment("LOCALAPPDATA")) ?? Path.Combine(home, "AppData", "Local"), AppFolderTitled);
                return new DataFolders(local, Path.Combine(local, "cache")) { OldData = linuxData };
            case DesktopSystem.MacOS:
                var library = Path.Combine(home, "Library");
                return new DataFolders(Path.Combine(library, "Application Support", AppFolderTitled), Path.Combine(library, "Caches", AppFolderTitled))
                {
                    OldData = linuxData,
                };
            default:
                var cacheHome = Absolute(environment("XDG_CACHE_HOME")) ?? Path.Combine(home, ".cache");
                return new DataFolders(linuxData, Path.Combine(cacheHome, AppFolder));
        }
    }

    /// <summary>The folders of this process: its command line option, environment, home folder and system.</summary>
    public static DataFolders ForThisProcess(string? dataDirOption) =>
        Resolve(dataDirOption, Environment.GetEnvironmentVariable, HomeFolder, ThisSystem);

    /// <summary>
    /// The player's home folder, also when it does not exist yet (a new account, a container): the runtime's plain
    /// lookup answers "" then, which would put the data in a folder relative to wherever the game was started.
    /// </summary>
    public static string HomeFolder => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);

    private static DesktopSystem ThisSystem =>
        OperatingSystem.IsWindows() ? DesktopSystem.Windows : OperatingSystem.IsMacOS() ? DesktopSystem.MacOS : DesktopSystem.Linux;

    private static string? NonEmpty(string? value) => string.IsNullOrWhiteSpace(value) ? null : value;

    private static string? Absolute(string? value) => NonEmpty(value) is { } path && Path.IsPathRooted(path) ? path : null;
}
