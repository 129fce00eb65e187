using System.Diagnostics;
using CatQuiz.Desktop.Assets;
using CatQuiz.Desktop.Host;
using CatQuiz.Desktop.Platform;
using CatQuiz.Desktop.Startup;
using CatQuiz.Engine.Logging;
using CatQuiz.Engine.Platform;

namespace CatQuiz.Desktop;

/// <summary>
/// The game's entry: the command line first (--help and --version answer and quit, a mistyped line gets the usage and
/// exit code 2), then the folders (a game already running on the data folder is handed this start's link, and this
/// start ends with exit code 0), the log and the window. Whatever stops the game from starting, or stops it later,
/// is told as a message (<see cref="StartupReport"/>) with exit code 1, never as a stack trace.
/// </summary>
internal static class Program
{
    /// <summary>The exit code of a command line the game does not understand.</summary>
    private const int UsageExitCode = 2;

    [STAThread]
    private static int Main(string[] args)
    {
        var started = Process.GetCurrentProcess().StartTime;
        var line = CommandLine.Parse(args);
        if (line.Problems.Count > 0)
        {
            foreach (var problem in line.Problems)
            {
                Console.Error.WriteLine("CatQuiz: " + problem);
            }

            Console.Error.Write(CommandLineUsage.Text);
            return UsageExitCode;
        }

        if (line.Help || line.Version)
        {
            Console.Out.Write(line.Help ? CommandLineUsage.Text : $"CatQuiz {SystemFacts.AppVersion()}\n");
            return 0;
        }

        FileDebugLog? log = null;
        SingleInstance? instance = null;
        try
        {
            var (folders, moved) = DataFolderMove.Apply(DataFolders.ForThisProcess(line.DataDir));
            var writable = DataFolderCheck.Prepare(folders);
            var address = HandOverAddress.ForThisProcess(folders);
            instance = SingleInstance.TryClaim(folders.Data, address);
            if (instance is null)
            {
                var problem = SingleInstance.HandOver(address, line.DeepLink);
                Console.Error.WriteLine(problem is null
                    ? $"CatQuiz is already running on {folders.Data}; it was told of this start"
                    : $"CatQuiz is already running on {folders.Data} but could not be told of this start ({problem}); this start ends");
                return 0;
            }

            log = new FileDebugLog(Path.Combine(folders.Data, FileDebugLog.FileName), echo: Console.Error);
            log.Log($"CatQuiz {SystemFacts.AppVersion()} starting; data {folders.Data}, cache {folders.Cache}");
            if (moved is not null)
            {
                log.Log(moved);
            }

            if (!writable)
            {
                log.Log($"data: {folders.Data} cannot be written (read-only or full); this game's progress will not be kept");
            }

            if (line.DeepLink is { } link)
            {
                log.Log("deep link: " + LogText.Safe(link));
            }

            var assets = AssetFolder.BesideProgram();
            InstallCheck.Require(assets);
            Play(line, folders, writable, assets, log, instance, started);
            return 0;
        }
#pragma warning disable CA1031 // the one place where anything that escaped the game becomes a message instead of a stack trace
        catch (Exception error)
#pragma warning restore CA1031
        {
            return new StartupReport(new SystemProblemOutlet(), line.NoDialog).Fail(StartupProblem.From(error), log);
        }
        finally
        {
            log?.Dispose();
            instance?.Dispose();
        }
    }

    private static void Play(CommandLine line, DataFolders folders, bool writable, AssetFolder assets, FileDebugLog log, SingleInstance instance, DateTime started)
    {
        using var loads = StartupLoads.Begin(folders, writable, assets, $"CatQuiz/{SystemFacts.AppVersion()}", log);
        var start = new HostStart(line, folders, log, loads, SceneFor(line), GameTitle.From(assets.GameSettings), started) { Instance = instance };
        if (!instance.IsGuarded)
        {
            log.Log($"data: {SingleInstance.LockName} cannot be made in {folders.Data}; a second start here is not stopped");
        }

        instance.Listen(log);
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

    private static IWindowScene SceneFor(CommandLine line) => line switch
    {
        { TestSceneName: CommandLine.Map64Scene } => new TestMapWindowScene(),
        { TestScene: true } => new TestScene(),
        _ => new GameWindowScene(line),
    };
}
