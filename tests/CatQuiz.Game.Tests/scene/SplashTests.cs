using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Tests.Scene;

/// <summary>
/// When the splash closes, measured from its first check: the art fades in over 1 s, the wait begins, and the
/// first check comes two frames later.
/// </summary>
public sealed class SplashTests
{
    private const float Frame = 1f / 59f;

    [Theory]
    [InlineData(false, 0, -1f, 0.5f)] // first launch offline
    [InlineData(true, 0, -1f, 0.5f)] // the intro motion never ran: no ad to wait for
    [InlineData(false, 10, -1f, 0.5f)] // later launch offline
    [InlineData(true, 10, 0f, 0f)] // online, the app-open ad is already there
    [InlineData(true, 10, 1.5f, 1.5f)] // online, the ad arrives 1.5 s into the wait
    [InlineData(true, 10, -1f, 4f)] // online, no ad: at most 4 s of frame time
    public void Closes_after_the_wait_its_case_allows(bool online, int appFirstOpen, float adAfter, float expectedWait)
    {
        var game = new TestGame(online, prefs =>
        {
            prefs.SetInt(PreferenceKeys.AppFirstOpen.Name, appFirstOpen);
            prefs.SetInt(PreferenceKeys.FirstIntroFlag.Name, 10);
        });
        game.AppOpen.FillAtOnce = adAfter == 0f;
        game.Start();

        Assert.True(game.Host.RunUntil(() => game.Scene.Splash.InBox.Alpha >= 1f));
        var firstCheck = game.Host.Now + 2 * Frame;
        var adDue = firstCheck + adAfter;
        while (game.Scene.Splash.Object.ActiveSelf && game.Host.Now < firstCheck + 6f)
        {
            if (adAfter > 0f && game.Host.Now >= adDue)
            {
                game.AppOpen.FillPending();
            }

            game.Host.Step();
        }

        var waited = game.Host.Now - firstCheck;
        Assert.InRange(waited, expectedWait - 1.5f * Frame, expectedWait + 1.5f * Frame);
        var adShown = online && appFirstOpen > 0 && adAfter >= 0f;
        Assert.Equal(adShown ? 1 : 0, game.AppOpen.Delivered.Sum(ad => ad.Shows));
    }

    [Fact]
    public void Without_a_loaded_ad_nothing_is_shown_and_a_load_is_requested()
    {
        var game = new TestGame(online: true, prefs =>
        {
            prefs.SetInt(PreferenceKeys.AppFirstOpen.Name, 10);
            prefs.SetInt(PreferenceKeys.FirstIntroFlag.Name, 10);
        }).Start();
        game.RunPastSplash();

        Assert.Equal(2, game.AppOpen.Loads);
        Assert.Empty(game.AppOpen.Delivered);
        game.Host.Advance(0.5f);
        Assert.Equal(1, game.IntroMotions);
    }

    [Fact]
    public void The_back_key_does_nothing_while_the_splash_is_shown()
    {
        var game = new TestGame(online: false, prefs =>
        {
            prefs.SetInt(PreferenceKeys.AppFirstOpen.Name, 10);
            prefs.SetInt(PreferenceKeys.FirstIntroFlag.Name, 10);
        }).Start();
        game.Host.Advance(0.5f);

        game.Host.ReleaseKey(Engine.Input.Key.Escape);
        game.RunPastSplash();
        game.Host.Advance(0.5f);

        Assert.False(game.Scene.Popups.QuitPopup.ActiveSelf);
        Assert.Equal(1, game.IntroMotions);
        game.Host.ReleaseKey(Engine.Input.Key.Escape);
        Assert.True(game.Scene.Popups.QuitPopup.ActiveSelf);
    }

    [Fact]
    public void Built_first_the_splash_is_drawn_at_once_and_the_game_is_the_one_built_in_one_go()
    {
        var first = CatQuizGame.BuildSplash(new HeadlessHost(540, 960).Engine);
        Assert.Throws<ArgumentException>(() => CatQuizGame.Build(new HeadlessHost(540, 960).Engine, splash: first));

        // One game at a time: the game's managers are the process's singletons.
        var oneGo = StartsTheIntroMotion(new TestGame(online: false));
        var splashFirst = new TestGame(online: false, splashFirst: true);
        var shown = new RecordingRenderer();
        splashFirst.Host.Engine.Render(shown, Color.Black);
        Assert.Contains(shown.Texts, t => t.Text == "v1.0.5");
        var (objects, canvases) = StartsTheIntroMotion(splashFirst);
        Assert.Equal(oneGo.Objects, objects);
        Assert.Equal(oneGo.Canvases, canvases);
    }

    /// <summary>Plays the first launch to the main screen's intro motion; gives the scene's objects as they were built.</summary>
    private static (List<string> Objects, int Canvases) StartsTheIntroMotion(TestGame game)
    {
        var built = (Paths(game.Host.Engine.Root), game.Scene.Screens.canvas.Count);
        game.Start().RunPastSplash();
        game.Scene.Popups.WarningPopup.GetComponent<WarningPopup>()!.Skip();
        Assert.True(game.Host.RunUntil(() => game.Scene.Main.IsCallPending(nameof(MainScreen.StartMotion))));
        game.Host.Advance(3f);
        Assert.Equal(1, game.IntroMotions);
        Assert.Equal("bgm_main", game.Scene.Music.AudioSound.Clip);
        return built;
    }

    private static List<string> Paths(SceneObject root) =>
        [.. root.Children.SelectMany(child => Paths(child).Prepend($"{child.Path} {child.ActiveSelf}"))];
}
