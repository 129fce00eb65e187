/*
 * Checks the main screen's labels, new marks, intro motion and screenshot button in an offline
 * game. Preferences are written before Start where a test needs a stored state, and the screen's
 * objects are then read from the running scene. The motion and flash tests move the host's clock
 * forward by set amounts and look at the scene between the steps.
 */
using System.Numerics;
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Screens;

public sealed class MainScreenTests
{
    /// <summary>
    /// The first row stores nothing and so pins the defaults, 보리냥 and 0.1. The others pin the
    /// number format: at most four decimals, with no trailing zeros, so 123.45678 reads 123.4568
    /// and 12 stays 12.
    /// </summary>
    [Theory]
    [InlineData(null, null, "보리냥", "( <color=#ff0000ff>♥</color> 0.1 )")]
    [InlineData("나비", 2.1000001f, "나비", "( <color=#ff0000ff>♥</color> 2.1 )")]
    [InlineData("치즈", 12f, "치즈", "( <color=#ff0000ff>♥</color> 12 )")]
    [InlineData("까망", 123.45678f, "까망", "( <color=#ff0000ff>♥</color> 123.4568 )")]
    public void The_labels_show_the_cat_name_and_its_loving(string? name, float? loving, string nameLabel, string lovingLabel)
    {
        var game = new TestGame(online: false, prefs =>
        {
            // A null leaves the key unwritten, which is different from storing an empty value.
            if (name is not null)
            {
                prefs.SetString("MyCatName", name);
            }

            if (loving is { } value)
            {
                prefs.SetFloat("MyCatLoving", value);
            }
        }).Start();

        Assert.Equal(nameLabel, game.Scene.Main.Text_MyCatName.Text);
        Assert.Equal(lovingLabel, game.Scene.Main.Text_MyCatLoving.Text);
    }

    [Fact]
    public void New_marks_follow_their_keys_and_opening_a_room_clears_its_mark()
    {
        var game = new TestGame(online: false, prefs =>
        {
            prefs.SetInt("AlbumNewMark", 100);
            prefs.SetInt("RankNewMark", 100);
        }).Start();
        var main = game.Scene.Main;
        // The gift key was not stored, so its mark must be off while the other two are on.
        Assert.Equal((true, true, false), (main.AlbumNew.ActiveSelf, main.RankNew.ActiveSelf, main.GiftNew.ActiveSelf));

        main.GoAlbum();
        Assert.False(main.AlbumNew.ActiveSelf);
        // The mark is cleared in the store as well as on the screen; otherwise it would come back
        // at the next start.
        Assert.Equal(0, game.Prefs.GetInt("AlbumNewMark"));
        Assert.True(game.Scene.Screens.AlbumScreen.ActiveSelf);
        Assert.False(main.Object.ActiveSelf);
        Assert.Contains("To_Go_AlbumRoom", game.Log);

        // The opposite direction: this call shows the mark and stores the 100 that stands for it.
        main.DoGiftNew();
        Assert.True(main.GiftNew.ActiveSelf);
        Assert.Equal(100, game.Prefs.GetInt("GiftNewMark"));
    }

    [Fact]
    public void The_intro_motion_moves_every_part_to_its_place()
    {
        // the first-run explanation holds the start-up chain, so this is the only intro motion
        var game = new TestGame(online: false).Start();
        game.RunPastSplash();
        Assert.True(game.Scene.Popups.WarningPopup.ActiveSelf);
        var main = game.Scene.Main;
        main.StartMotion();
        var logo = main.Logo.Object.GetComponent<Image>()!;
        var picture = main.BtnPicture.Object.GetComponent<Image>()!;

        // The parts are put at their starting places at once, before any time has passed.
        Assert.Equal(new Vector2(0, 444), main.Logo.AnchoredPosition);
        Assert.Equal(0f, logo.Color.A);
        Assert.Equal(188f, main.BtnPicture.AnchoredPosition.X);
        Assert.Equal(10, game.Host.Platform.Prefs.Durable["AppFirstOpen"]);
        Assert.Equal("bgm_main", game.Scene.Music.AudioSound.Clip);
        Assert.True(main.MyCat.Enabled);

        // Times add up from StartMotion: at 0.55 s the picture button has not moved, at 1.05 s the
        // logo is in place and opaque, at 1.35 s the picture button has arrived, and at 2.05 s the
        // person stands in place and plays its own motion.
        game.Host.Advance(0.55f);
        Assert.Equal(188f, main.BtnPicture.AnchoredPosition.X);
        game.Host.Advance(0.5f);
        Assert.Equal(-598f, main.Logo.AnchoredPosition.Y);
        Assert.Equal(1f, logo.Color.A);
        game.Host.Advance(0.3f);
        Assert.Equal(-166f, main.BtnPicture.AnchoredPosition.X);
        Assert.Equal(1f, picture.Color.A);
        // The person's looping state must not begin before the person has arrived.
        Assert.False(main.Person.Object.GetComponent<Animator>()!.IsInState("Person_motion1"));
        game.Host.Advance(0.7f);
        Assert.Equal(new Vector2(130, 500), main.Person.AnchoredPosition);
        var person = main.Person.Object.GetComponent<Animator>()!;
        Assert.True(person.IsInState("Person_motion1"));
        Assert.True(person.KeepStateOnDisable);
    }

    [Fact]
    public void The_screenshot_button_flashes_then_starts_the_share()
    {
        var game = new TestGame(online: false).Start();
        game.Scene.Main.DoScreenShot();
        var flash = game.Scene.Popups.Flash;
        Assert.True(flash.ActiveSelf);
        Assert.Contains("camera_shutter", game.Host.Platform.RecordedAudio.Played);

        // The share starts after the flash; the test host has nothing to share to, so the log line
        // is the sign that it was tried.
        game.Host.Advance(0.6f);
        Assert.False(flash.ActiveSelf);
        Assert.True(game.Scene.Global.OpenAdFlag);
        Assert.Contains(game.Log, line => line.Contains("no share target", StringComparison.Ordinal));
    }
}
