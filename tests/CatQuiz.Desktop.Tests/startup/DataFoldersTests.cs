using CatQuiz.Desktop.Startup;

namespace CatQuiz.Desktop.Tests.Startup;

public sealed class DataFoldersTests
{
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

        var folders = DataFolders.Resolve(option, name => environment.GetValueOrDefault(name), "/home/nabi");

        Assert.Equal(new DataFolders(data, cache), folders);
    }
}
