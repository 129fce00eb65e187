/*
 * Runs the whole game headless over a real preference file and reads the toast that stands once
 * the splash is gone. Each case works in its own temporary folder, created by the constructor and
 * deleted by Dispose. The store goes into the platform, the platform into the engine, and the
 * scene is built before the engine starts.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Prefs;
using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Core;

/// <summary>
/// The real preference file, damaged, whole or in a folder that cannot be written, under the game: the player hears
/// once about a fresh start or about progress that will not be kept.
/// </summary>
public sealed class RecoveredStoreTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "catquiz-recovered-" + Guid.NewGuid().ToString("N"));

    public RecoveredStoreTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// When the file is damaged and the folder cannot be written, only the message about progress
    /// not being kept is expected.
    /// </summary>
    [Theory]
    [InlineData(true, true, Global.RecoveredStoreToast)]
    [InlineData(false, true, "")]
    [InlineData(false, false, Global.ProgressNotKeptToast)]
    [InlineData(true, false, Global.ProgressNotKeptToast)]
    public void A_damaged_or_unsaved_store_is_told_to_the_player_once(bool damaged, bool folderWritable, string toast)
    {
        var path = Path.Combine(folder, SqlitePreferenceStore.FileName);
        if (damaged)
        {
            File.WriteAllText(path, "this is not a preference file, it is a shopping list: tuna, milk");
        }

        // Disposed at the end of the test, before the folder is deleted; an open file could block
        // the deletion.
        using var store = new SqlitePreferenceStore(path, new MemoryDebugLog(), folderWritable: folderWritable);
        var platform = new HeadlessPlatform(ScreenInfo.Full(540, 960), preferences: store) { IsNetworkReachable = false };
        var engine = new GameEngine(platform, EngineErrors.Rethrow);
        var scene = CatQuizGame.Build(engine, null, ShippedConfig.Load());
        engine.Start();
        // The limit of 600 frames, about ten seconds of game time, makes a splash that never ends
        // fail the test instead of hanging it.
        for (var frame = 0; frame < 600 && scene.Splash.Object.ActiveSelf; frame++)
        {
            engine.Frame(1f / 59f);
        }

        engine.Frame(1f / 59f);

        Assert.Equal(toast, scene.Toast.Massage.Text);
        // Holds in the unwritable cases too: the store still returns what was set during the
        // session.
        Assert.Equal(100, store.GetInt("IsSaveDataRefresh1"));
    }
}
