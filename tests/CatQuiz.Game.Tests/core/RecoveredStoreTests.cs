using CatQuiz.Engine.Audio;
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Prefs;
using CatQuiz.Engine.Rendering;
using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Core;

/// <summary>The real preference file, damaged or whole, under the game: the player hears about a fresh start once.</summary>
[Collection(SceneCollection.Name)]
public sealed class RecoveredStoreTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "catquiz-recovered-" + Guid.NewGuid().ToString("N"));

    public RecoveredStoreTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(true, Global.RecoveredStoreToast)]
    [InlineData(false, "")]
    public void A_damaged_store_is_told_to_the_player_once(bool damaged, string toast)
    {
        var path = Path.Combine(folder, SqlitePreferenceStore.FileName);
        if (damaged)
        {
            File.WriteAllText(path, "this is not a preference file, it is a shopping list: tuna, milk");
        }

        var inner = new HeadlessPlatform(ScreenInfo.Full(540, 960)) { IsNetworkReachable = false };
        using var store = new SqlitePreferenceStore(path, inner.Log);
        var engine = new GameEngine(new StorePlatform(inner, store), EngineErrors.Rethrow);
        var scene = CatQuizGame.Build(engine, null, ShippedConfig.Load());
        engine.Start();
        engine.Frame(1f / 59f);

        Assert.Equal(toast, scene.Toast.Massage.Text);
        Assert.Equal(100, store.GetInt("IsSaveDataRefresh1"));
    }

    /// <summary>The headless platform with a real preference store.</summary>
    private sealed class StorePlatform(HeadlessPlatform inner, IPreferenceStore store) : PlatformBase
    {
        public override ScreenInfo Screen => inner.Screen;

        public override IRandom Random => inner.Random;

        public override ITextResources Texts => inner.Texts;

        public override IPreferenceStore Preferences => store;

        public override IDebugLog Log => inner.Log;

        public override IWebRequests Web => inner.Web;

        public override IAudioBackend Audio => inner.Audio;

        public override ISpriteCatalog Sprites => inner.Sprites;

        public override IFontMetrics Fonts => inner.Fonts;

        public override bool IsNetworkReachable => false;

        public override string DataFolder => inner.DataFolder;

        public override string CacheFolder => inner.CacheFolder;

        public override void CaptureScreen(Action<byte[]?> onPng) => inner.CaptureScreen(onPng);

        public override void Quit() => inner.Quit();

        protected override bool Launch(string url) => false;
    }
}
