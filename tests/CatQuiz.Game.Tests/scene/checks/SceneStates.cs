using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Rendering;
using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;
using CatQuiz.Game.Scene;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Services.House;

namespace CatQuiz.Game.Tests.Scene.Checks;

/// <summary>
/// What the scene checks look at: every full screen of <see cref="ScreenManager"/> shown alone, and every popup
/// of <see cref="PopupManager"/> shown over the main screen, on a settled game (splash, start-up chain and intro
/// motion over), in each aspect-ratio class. A new screen or popup registered with its manager is checked without
/// an edit here; one that needs more than being shown (a stage set up first, say) gets a row in
/// <see cref="Special"/> that shows it the way the game does and returns its object.
/// </summary>
internal static class SceneStates
{
    /// <summary>A window of each aspect-ratio class: 9:16 (class 0), 0.47 (class 1), 0.43 (class 2).</summary>
    public static readonly (int Width, int Height)[] AspectClasses = [(540, 960), (1080, 2280), (1080, 2520)];

    /// <summary>
    /// States that are shown another way than by activating their object and letting its motions end, by state
    /// name; each shows its state, lets it settle and returns its object.
    /// </summary>
    public static readonly Dictionary<string, Func<TestGame, SceneObject>> Special = new(StringComparer.Ordinal)
    {
        ["MainScreen"] = game => game.Scene.Screens.MainScreen,
        ["AppCrossPopup"] = game =>
        {
            // the promotion is shown with the picture it downloaded
            game.Host.Platform.Sprites.AddPng("cross/promo.png", DownloadedPng(600, 900));
            game.Scene.Cross.PopCross.SetPop("cross/promo.png", "https://example.com/other");
            game.Scene.Cross.PopCross.PopOpen();
            game.Host.Advance(1f);
            return game.Scene.Popups.AppCrossPopup;
        },
        ["WarningPopup"] = game =>
        {
            // the explanation as a first start shows it: its text spread over its scroll
            game.Scene.Popups.WarningPopup.SetActive(true);
            game.Scene.Popups.WarningPopup.GetComponent<WarningPopup>()!.Texting();
            game.Host.Advance(1f);
            return game.Scene.Popups.WarningPopup;
        },
        ["ServicePanel"] = game =>
        {
            // the leaderboard while its page loads (the settled game has no services to load it from)
            game.Scene.Popups.ServicePanel.ShowLeaderboard(Global.LeaderboardTitle);
            game.Host.Advance(1f);
            return game.Scene.Popups.ServicePanel.Object;
        },
        ["AchievementPanel"] = game =>
        {
            game.Scene.Popups.AchievementPanel.Show();
            game.Host.Advance(1f);
            return game.Scene.Popups.AchievementPanel.Object;
        },
        ["RecordPanel"] = game =>
        {
            game.Scene.Popups.RecordPanel.Show();
            game.Host.Advance(1f);
            return game.Scene.Popups.RecordPanel.Object;
        },
        ["Flash"] = game =>
        {
            // the white flash of a screenshot lasts half a second
            game.Scene.Popups.Flash.SetActive(true);
            game.Host.Step();
            return game.Scene.Popups.Flash;
        },
    };

    /// <summary>The names of every state: the full screens by their field in the screen manager, the popups by object name.</summary>
    public static IEnumerable<string> Names()
    {
        var probe = Settled(AspectClasses[0]);
        return FullScreens(probe.Scene.Screens).Select(s => s.Field)
            .Concat(probe.Scene.Popups.All.Select(p => p.Name))
            .Concat(Special.Keys)
            .Distinct();
    }

    /// <summary>Every state in every aspect-ratio class, for a theory.</summary>
    public static TheoryData<int, int, string> Cases()
    {
        var data = new TheoryData<int, int, string>();
        foreach (var (width, height, name) in All()) data.Add(width, height, name);
        return data;
    }

    /// <summary>Every state in every aspect-ratio class, without and with the banner at the bottom, for a theory.</summary>
    public static TheoryData<int, int, string, bool> CasesWithBanner()
    {
        var data = new TheoryData<int, int, string, bool>();
        foreach (var (width, height, name) in All())
        {
            data.Add(width, height, name, false);
            data.Add(width, height, name, true);
        }
        return data;
    }

    /// <summary>
    /// A settled game, optionally on a platform of the test's (a strict picture catalogue, say); with
    /// <paramref name="banner"/> it runs over the house network with a banner on the strip at the bottom.
    /// </summary>
    public static TestGame Settled((int Width, int Height) window, HeadlessPlatform? platform = null, bool banner = false)
    {
        var game = new TestGame(online: banner, prefs =>
        {
            prefs.SetInt(PreferenceKeys.FirstIntroFlag.Name, PreferenceKeys.Happened);
            // a first launch: no app-open ad covers the screen
            prefs.SetInt(PreferenceKeys.AppFirstOpen.Name, banner ? 0 : PreferenceKeys.Happened);
        }, house: banner ? new HouseAdSettings() : null, width: window.Width, height: window.Height, platform: platform).Start();
        game.RunPastSplash();
        game.Host.Advance(2f);
        if (banner)
        {
            // states that hide the banner themselves (the keyboard, the ending) may do so once shown
            game.Outside.Ads.ShowBanner();
            game.Host.Step();
            Assert.True(game.House!.Strip.IsShowing, "the banner did not show on the settled game");
        }
        return game;
    }

    /// <summary>Shows the state as the player would see it (pop-in and slide-in motions ended) and returns its object.</summary>
    public static SceneObject Show(TestGame game, string name)
    {
        var screens = game.Scene.Screens;
        SceneObject shown;
        if (Special.TryGetValue(name, out var special))
        {
            return special(game);
        }

        if (FullScreens(screens).FirstOrDefault(s => s.Field == name) is { Screen: { } screen })
        {
            screen.SetActive(true);
            screens.MainScreen.SetActive(false);
            shown = screen;
        }
        else
        {
            shown = game.Scene.Popups.All.Single(p => p.Name == name);
            shown.SetActive(true);
        }
        game.Host.Advance(1f);
        return shown;
    }

    private static IEnumerable<(int Width, int Height, string Name)> All()
    {
        var names = Names().ToList();
        return AspectClasses.SelectMany(window => names.Select(name => (window.Width, window.Height, name)));
    }

    /// <summary>A platform whose pictures are exactly the shipped catalogue's: any other name is unknown.</summary>
    public static HeadlessPlatform StrictPictures((int Width, int Height) window)
    {
        var platform = new HeadlessPlatform(Engine.Platform.ScreenInfo.Full(window.Width, window.Height));
        platform.SpriteCatalog.AnySpriteSize = null;
        foreach (var picture in PictureCatalogue.BuiltIn.Pictures)
            platform.SpriteCatalog.Add(picture.Name, new SpriteInfo(picture.Width, picture.Height));
        return platform;
    }

    /// <summary>The first bytes of a PNG of that size, as a download would bring them.</summary>
    private static byte[] DownloadedPng(int width, int height)
    {
        var bytes = new byte[64];
        byte[] signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R'];
        signature.CopyTo(bytes, 0);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }

    private static IEnumerable<(string Field, SceneObject Screen)> FullScreens(ScreenManager screens) =>
        typeof(ScreenManager).GetFields()
            .Where(f => f.FieldType == typeof(SceneObject) && f.Name.EndsWith("Screen", StringComparison.Ordinal) && f.Name != nameof(ScreenManager.MainScreen))
            .Select(f => (f.Name, (SceneObject)f.GetValue(screens)!));
}
