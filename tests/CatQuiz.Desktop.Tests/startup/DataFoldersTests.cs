/*
 * Checks where the game keeps its data and cache, from pure path rules up to a real start of the
 * game. DataFolders.Resolve picks the two folders from an option, environment variables, the home
 * folder and the system; DataFolderMove.Apply then takes that result and may move an earlier data
 * folder to the new place. The tests pass the environment in as a dictionary, so the variables of
 * the test process itself stay untouched.
 */
using CatQuiz.Desktop.Startup;

namespace CatQuiz.Desktop.Tests.Startup;

public sealed class DataFoldersTests
{
    /// <summary>
    /// An option or CATQUIZ_DATA_DIR names the data folder itself, with the cache as its subfolder,
    /// while an XDG folder gets catquiz appended. A relative XDG path is ignored, and a blank
    /// option or variable counts as unset.
    /// </summary>
    [Theory]
    [InlineData(null, "", "", "", "/home/nabi/.local/share/catquiz", "/home/nabi/.cache/catquiz")]
    [InlineData(null, "", "/xdg/data", "/xdg/cache", "/xdg/data/catquiz", "/xdg/cache/catquiz")]
    [InlineData(null, "", "relative/data", "relative/cache", "/home/nabi/.local/share/catquiz", "/home/nabi/.cache/catquiz")]
    [InlineData(null, "/games/cat", "/xdg/data", "/xdg/cache", "/games/cat", "/games/cat/cache")]
    [InlineData("/opt/run1", "/games/cat", "/xdg/data", "/xdg/cache", "/opt/run1", "/opt/run1/cache")]
    [InlineData("  ", "   ", "/xdg/data", "", "/xdg/data/catquiz", "/home/nabi/.cache/catquiz")]
    public void FoldersFollowOptionThenEnvironmentThenHome(
        string? option, string catquizDir, string xdgData, string xdgCache, string data, string cache)
    {
        var environment = new Dictionary<string, string>
        {
            ["CATQUIZ_DATA_DIR"] = catquizDir,
            ["XDG_DATA_HOME"] = xdgData,
            ["XDG_CACHE_HOME"] = xdgCache,
        };

        var folders = DataFolders.Resolve(option, name => environment.GetValueOrDefault(name), "/home/nabi", DesktopSystem.Linux);

        Assert.Equal(new DataFolders(data, cache), folders);
    }

    /// <summary>
    /// A move needs an old folder and a free destination: "old and new" leaves both where they are.
    /// The Linux rows do not move because the old folder already is the data folder.
    /// </summary>
    [Theory]
    [InlineData("Linux", "", "", "old", "~/.local/share/catquiz", "~/.cache/catquiz", false)]
    [InlineData("Linux", "~/xdg", "", "old", "~/xdg/catquiz", "~/.cache/catquiz", false)]
    [InlineData("Windows", "", "~/AppData/Local", "", "~/AppData/Local/CatQuiz", "~/AppData/Local/CatQuiz/cache", false)]
    [InlineData("Windows", "", "~/AppData/Local", "old", "~/AppData/Local/CatQuiz", "~/AppData/Local/CatQuiz/cache", true)]
    [InlineData("Windows", "", "relative", "old", "~/AppData/Local/CatQuiz", "~/AppData/Local/CatQuiz/cache", true)]
    [InlineData("Windows", "", "~/AppData/Local", "old and new", "~/AppData/Local/CatQuiz", "~/AppData/Local/CatQuiz/cache", false)]
    [InlineData("MacOS", "", "", "", "~/Library/Application Support/CatQuiz", "~/Library/Caches/CatQuiz", false)]
    [InlineData("MacOS", "", "", "old", "~/Library/Application Support/CatQuiz", "~/Library/Caches/CatQuiz", true)]
    [InlineData("MacOS", "~/xdg", "", "old", "~/Library/Application Support/CatQuiz", "~/Library/Caches/CatQuiz", true)]
    public void EachSystemHasItsPlaceAndTheEarlierFolderMovesThereOnce(
        string system, string xdgData, string localAppData, string present, string data, string cache, bool moved)
    {
        using var home = new TestFolder();
        // Only a leading ~ is replaced by the scratch home, so "relative" and an empty value reach
        // Resolve unchanged.
        string At(string path) => path.StartsWith('~') ? home.Path + path[1..] : path;
        var environment = new Dictionary<string, string> { ["XDG_DATA_HOME"] = At(xdgData), ["LOCALAPPDATA"] = At(localAppData) };
        // The earlier place follows the Linux rule on every system, XDG_DATA_HOME included, which
        // is why the last MacOS row moves from ~/xdg.
        var oldFolder = Path.Combine(At(xdgData.Length > 0 ? xdgData : "~/.local/share"), DataFolders.AppFolder);
        if (present.Contains("old", StringComparison.Ordinal))
        {
            Directory.CreateDirectory(oldFolder);
            File.WriteAllText(Path.Combine(oldFolder, "prefs.db"), "progress");
        }

        if (present.Contains("new", StringComparison.Ordinal))
        {
            Directory.CreateDirectory(At(data));
        }

        var resolved = DataFolders.Resolve(null, name => environment.GetValueOrDefault(name), home.Path, Enum.Parse<DesktopSystem>(system));
        var (folders, told) = DataFolderMove.Apply(resolved);

        Assert.Equal((At(data), At(cache)), (folders.Data, folders.Cache));
        Assert.Equal(moved, told is not null && told.Contains("moved", StringComparison.Ordinal));
        // The file is found in the data folder after a move, or when that folder is the old one;
        // with "old and new" the existing folder does not receive it.
        Assert.Equal(moved || (present == "old" && folders.Data == oldFolder), File.Exists(Path.Combine(folders.Data, "prefs.db")));
        Assert.Equal(present.Contains("old", StringComparison.Ordinal) && !moved, Directory.Exists(oldFolder));
    }

    /// <summary>A player whose home folder does not exist yet still gets the data there, not beside the game.</summary>
    [DisplayFact]
    public async Task AHomeFolderNotMadeYetStillHoldsTheData()
    {
        using var folder = new TestFolder();
        string home = folder.File("new-home");
        // Empty values count as unset, so the data folder is worked out from HOME alone.
        var environment = new Dictionary<string, string> { ["HOME"] = home, ["XDG_DATA_HOME"] = "", ["XDG_CACHE_HOME"] = "", ["XDG_RUNTIME_DIR"] = "", ["CATQUIZ_DATA_DIR"] = "" };

        var (code, _, errors) = await GameProcess.Run(environment, TimeSpan.FromSeconds(90), "--exit-after-first-frame", "--no-dialog");

        Assert.True(code == 0, errors);
        // The log can exist here only if the game created the missing home folder and the folders
        // below it.
        Assert.True(File.Exists(Path.Combine(home, ".local", "share", DataFolders.AppFolder, "catquiz.log")), errors);
    }
}
