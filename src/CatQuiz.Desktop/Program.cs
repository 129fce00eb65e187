using System.Diagnostics;
using CatQuiz.Desktop.Assets;
using CatQuiz.Desktop.Host;
using CatQuiz.Desktop.Platform;
using CatQuiz.Desktop.Startup;
using CatQuiz.Engine.Logging;
using CatQuiz.Engine.Net;
using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Prefs;

namespace CatQuiz.Desktop;

internal static class Program
{
    [STAThread]
    private static int Main(string[] args)
    {
        var started = Process.GetCurrentProcess().StartTime;
        var line = CommandLine.Parse(args);
        var folders = DataFolders.ForThisProcess(line.DataDir);
        Directory.CreateDirectory(folders.Data);
        Directory.CreateDirectory(folders.Cache);

        using var log = new FileDebugLog(Path.Combine(folders.Data, FileDebugLog.FileName), echo: Console.Error);
        log.Log($"CatQuiz {SystemFacts.AppVersion()} starting; data {folders.Data}, cache {folders.Cache}");
        foreach (var problem in line.Problems)
        {
            log.Log("command line: " + problem);
        }

        if (line.DeepLink is { } link)
        {
            log.Log("deep link: " + LogText.Safe(link));
        }

        // The store opens (SQLite loads, a damaged file is set aside) while the window is being made.
        var preferences = Task.Run(() => new SqlitePreferenceStore(Path.Combine(folders.Data, SqlitePreferenceStore.FileName), log));
        try
        {
            using var web = new HttpWebRequests($"CatQuiz/{SystemFacts.AppVersion()}");
            var assets = AssetFolder.BesideProgram();
            var start = new HostStart(line, folders, log, preferences, web, SceneFor(line), GameTitle.From(assets.GameSettings), started);
            using var game = new DesktopGame(start);
            using var signals = QuitSignals.Register(game.Exit, log);
            try
            {
                game.Run();
            }
            finally
            {
                preferences.Result.Flush();
            }
        }
        finally
        {
            preferences.Result.Dispose();
        }

        return 0;
    }

    private static IWindowScene SceneFor(CommandLine line) => line switch
    {
        { TestSceneName: CommandLine.Map64Scene } => new TestMapWindowScene(),
        { TestScene: true } => new TestScene(),
        _ => new GameWindowScene(line),
    };
}
