using System.Diagnostics;
using CatQuiz.Desktop.Assets;
using CatQuiz.Desktop.Host;
using CatQuiz.Desktop.Platform;
using CatQuiz.Desktop.Startup;
using CatQuiz.Engine.Logging;
using CatQuiz.Engine.Platform;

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

        var assets = AssetFolder.BesideProgram();
        var loads = StartupLoads.Begin(folders, assets, $"CatQuiz/{SystemFacts.AppVersion()}", log);
        try
        {
            var start = new HostStart(line, folders, log, loads, SceneFor(line), GameTitle.From(assets.GameSettings), started);
            using var game = new DesktopGame(start);
            using var signals = QuitSignals.Register(game.Exit, log);
            try
            {
                game.Run();
            }
            finally
            {
                start.Preferences.Flush();
            }
        }
        finally
        {
            loads.MakingWeb.Result.Dispose();
            loads.OpeningPreferences.Result.Dispose();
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
