namespace CatQuiz.Desktop.Startup;

/// <summary>
/// Where the game keeps its files. Data (prefs.db, catquiz.log, analytics): the --data-dir option, else
/// $CATQUIZ_DATA_DIR, else $XDG_DATA_HOME/catquiz, else ~/.local/share/catquiz. Cache (screenshots to share,
/// downloads): $XDG_CACHE_HOME/catquiz, else ~/.cache/catquiz; but when the data folder was named explicitly
/// (option or $CATQUIZ_DATA_DIR) the cache is its "cache" subfolder, so one folder holds a whole separate run.
/// Relative XDG values are ignored, as the XDG base directory rules say.
/// </summary>
internal sealed record DataFolders(string Data, string Cache)
{
    public const string AppFolder = "catquiz";

    /// <summary>Resolves the folders (creates nothing); <paramref name="environment"/> reads a variable.</summary>
    public static DataFolders Resolve(string? dataDirOption, Func<string, string?> environment, string home)
    {
        var explicitData = NonEmpty(dataDirOption) ?? NonEmpty(environment("CATQUIZ_DATA_DIR"));
        if (explicitData is not null)
        {
            var data = Path.GetFullPath(explicitData);
            return new DataFolders(data, Path.Combine(data, "cache"));
        }

        var dataHome = Absolute(environment("XDG_DATA_HOME")) ?? Path.Combine(home, ".local", "share");
        var cacheHome = Absolute(environment("XDG_CACHE_HOME")) ?? Path.Combine(home, ".cache");
        return new DataFolders(Path.Combine(dataHome, AppFolder), Path.Combine(cacheHome, AppFolder));
    }

    /// <summary>The folders of this process: its command line option, environment and home folder.</summary>
    public static DataFolders ForThisProcess(string? dataDirOption) =>
        Resolve(dataDirOption, Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    private static string? NonEmpty(string? value) => string.IsNullOrWhiteSpace(value) ? null : value;

    private static string? Absolute(string? value) => NonEmpty(value) is { } path && Path.IsPathRooted(path) ? path : null;
}
