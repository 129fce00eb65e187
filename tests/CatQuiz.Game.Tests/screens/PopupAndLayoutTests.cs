/*
 * Drives offline games to pin down how popups, screen insets, backgrounds and the cats on the
 * screens behave when shown or resized. Each test builds its own TestGame, changes one thing (a
 * popup, the safe area, a height, a screen's visibility) and reads the scene back. Animated
 * results need the host's clock moved by Advance or Step, while sounds and sizes are read at once.
 */
using System.Numerics;
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Rendering;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Scene;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Tests.Scene;
using CatQuiz.TestSupport;

namespace CatQuiz.Game.Tests.Screens;

public sealed class PopupAndLayoutTests
{
    [Theory]
    [InlineData("QuitPopup", new[] { SoundCatalogue.eff_popup })]
    [InlineData("StageUpdatePopup", new[] { SoundCatalogue.eff_popup, SoundCatalogue.eff_tada })]
    [InlineData("HintPopup", new[] { SoundCatalogue.eff_popup, SoundCatalogue.eff_hint_1 })]
    [InlineData("HintImgPopup", new[] { SoundCatalogue.eff_popup, SoundCatalogue.eff_tada, SoundCatalogue.eff_hint_2 })]
    [InlineData("ReviewPopup", new[] { SoundCatalogue.eff_popup, SoundCatalogue.eff_tada })]
    public void A_popup_plays_the_sounds_of_its_name_and_pops_in(string name, string[] sounds)
    {
        var game = new TestGame(online: false).Start();
        var popup = game.Scene.Popups.All.Single(p => p.Name == name);
        var played = game.Host.Platform.RecordedAudio.Played;
        // Sounds played while starting are dropped, so the list holds just what showing the popup
        // adds, in order.
        played.Clear();

        popup.SetActive(true);
        var inner = popup.GetComponent<PopCommon>()!.InnerBox;
        Assert.Equal(sounds, played);
        // Showing sets the box to zero scale at once; after 0.45 s the pop must have ended on
        // exactly one, not near it.
        Assert.Equal(Vector2.Zero, inner.Scale);
        game.Host.Advance(0.45f);
        Assert.Equal(Vector2.One, inner.Scale);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-20f, 0f)]
    [InlineData(60f, -60f)]
    public void Full_screens_but_the_main_screen_stay_below_the_cut_out(float inset, float top)
    {
        var game = new TestGame(online: false);
        // The screen is set before Start, so the game starts with it. An inset of 60 leaves 900 of
        // the 960 units and moves the top edge by -60, while -20 gives a safe area of 980, taller
        // than the window, which must count as no inset.
        game.Host.Platform.ScreenValue = new ScreenInfo(540, 960, new RectF(0, 0, 540, 960 - inset));
        game.Start();
        var screens = game.Scene.Screens;

        Assert.Equal(top, screens.PlayScreen.Rect.OffsetMax.Y);
        Assert.Equal(top, screens.PlaceScreen.Rect.OffsetMax.Y);
        Assert.Equal(0f, screens.MainScreen.Rect.OffsetMax.Y);
    }

    [Theory]
    [InlineData(3140f, 474f, -229f)]
    [InlineData(3728f, 576f, -287f)]
    [InlineData(2560f, 10f, 20f)]
    public void A_background_fits_a_height_and_places_its_small_cat_for_the_tall_layouts(float height, float catX, float catY)
    {
        var game = new TestGame(online: false).Start();
        game.Host.Platform.SpriteCatalog.Add("bg/test", new SpriteInfo(720, 1280));
        var layer = game.Scene.Screens.BGs[0].GetComponent<BG>()!;
        layer.BgImg.Sprite = "bg/test";
        var cat = new CatQuiz.Engine.Scene.SceneObject("SubCat", layer.Object);
        cat.Rect.AnchoredPosition = new Vector2(10, 20);
        layer.SubCat = cat.Rect;

        layer.resize(height);

        // The width follows the 720 by 1280 sprite: height 2560 gives 1440. At that height the cat
        // keeps its own place (10, 20), while 3140 and 3728 move it.
        Assert.Equal(new Vector2(720f / 1280f * height, height), layer.BgImg.Rect.SizeDelta);
        Assert.Equal(new Vector2(catX, catY), cat.Rect.AnchoredPosition);
    }

    /// <summary>The stage map's and the gift room's cats pick one of the three moves each time they are shown.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shown_cat_picks_one_of_its_three_moves_each_time(bool map)
    {
        var game = new TestGame(online: false).Start();
        var screens = game.Scene.Screens;
        var screen = map ? screens.StageScreen : screens.GiftScreen;
        var cat = Assert.Single(SceneChecks.ComponentsUnder(screen).OfType<MyCatManager>());
        Assert.True(cat.Is_Random);
        Assert.Equal(3, cat.Total);

        var seen = new HashSet<string>();
        // Even draws over thirty showings would miss one of the three states only about once in
        // 64,000 runs.
        for (var i = 0; i < 30; i++)
        {
            screen.SetActive(true);
            game.Host.Step();
            seen.Add(cat.Ani.CurrentState!);
            screen.SetActive(false);
        }

        Assert.Equal(["Cat0", "Cat1", "Cat2"], seen.Order());
    }

    [Fact]
    public void A_random_cat_with_one_state_always_plays_cat_zero()
    {
        var game = new TestGame(online: false).Start();
        var picture = new SceneObject("CatPicture", game.Scene.Screens.MainScreen);
        var cat = picture.AddComponent(new MyCatManager { Ani = CatAnimations.AddCatStates(picture.AddComponent<Animator>()), Is_Random = true });
        cat.Total = 1;
        for (var i = 0; i < 5; i++)
        {
            // Repeated, since a draw from too wide a range could still land on Cat0 once.
            cat.PlayMove();
            Assert.True(cat.Ani.IsInState("Cat0"));
        }
    }
}
