/*
 * Runs a whole test game offline with chosen preferences and reads the volume that reaches the
 * recorded audio. The expected volume is level / 100 while the switch is on and 0 while it is off,
 * for effects and music alike. Levels come either from preferences set before Start or from the
 * setting screen while clips are playing. The last test reads the fading of the sliders instead of
 * a volume.
 */
using CatQuiz.Game.Audio;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Audio;

/// <summary>The sound levels beside the switches: the switch is still the switch, the level scales what it lets through.</summary>
public sealed class SoundLevelTests
{
    /// <summary>
    /// A stored switch of 5 counts as on, and levels outside 0 to 100 are clamped: 150 plays at 1
    /// and -5 at 0.
    /// </summary>
    [Theory]
    // stored switch and level, for effects and music alike; the volume of the source
    [InlineData(1, 100, 1f)]
    [InlineData(1, 20, 0.2f)]
    [InlineData(1, 0, 0f)]
    [InlineData(5, 50, 0.5f)]
    [InlineData(0, 100, 0f)]
    [InlineData(0, 20, 0f)]
    [InlineData(1, 150, 1f)]
    [InlineData(1, -5, 0f)]
    public void A_switch_off_is_silent_whatever_the_level_and_on_plays_at_the_level(int isOn, int level, float volume)
    {
        var game = new TestGame(online: false, prefs =>
        {
            prefs.SetInt("IsSound", isOn);
            prefs.SetInt("IsBGM", isOn);
            prefs.SetInt("EffectsLevel", level);
            prefs.SetInt("MusicLevel", level);
        }).Start();
        // This call applies the stored switch and does not flip it: the rows with a stored 1
        // expect audible music afterwards.
        game.Scene.Music.OnOffBGM();
        SoundController.Click();

        var click = game.Host.Platform.RecordedAudio.OneShots.Last(s => s.Clip == SoundCatalogue.eff_button);
        Assert.Equal(volume, click.Volume, 4);
        Assert.Equal(volume, game.Scene.Music.AudioSound.Volume, 4);
    }

    [Theory]
    // switch, the level chosen, the playing clip's volume after, the level stored at once
    [InlineData(1, 20, 0.2f)]
    [InlineData(0, 20, 0f)]
    [InlineData(0, 100, 0f)]
    public void A_level_chosen_reaches_the_clips_playing_and_is_stored_at_once(int isOn, int level, float volume)
    {
        // No level is stored here, so the volumes asserted below must come from the calls on the
        // setting screen.
        var game = new TestGame(online: false, prefs =>
        {
            prefs.SetInt("IsSound", isOn);
            prefs.SetInt("IsBGM", isOn);
        }).Start();
        game.Host.Step();
        var music = game.Scene.Music;
        music.StartBGM(0);
        var sound = game.Scene.Sound;
        sound.SoundPlayClip(sound.eff_right_clear);
        // Taken before the level changes, so the assertion is about a clip already started and not
        // about the next one.
        var fanfare = game.Host.Platform.RecordedAudio.OneShots.Last();
        var setting = game.Scene.Screens.SettingScreen.GetComponent<SettingScreen>()!;

        setting.ChangeEffectsLevel(level);
        setting.ChangeMusicLevel(level);
        setting.KeepLevels();
        // The restart comes before the preferences are read back, so the levels asserted below are
        // those that survive it.
        game.Host.Platform.Prefs.SimulateRestart();

        Assert.Equal(volume, fanfare.Volume, 4);
        Assert.Equal(volume, music.AudioSound.Volume, 4);
        // Holds for the rows with volume 0 too: music that is switched off goes silent but does
        // not stop.
        Assert.True(music.AudioSound.IsPlaying);
        Assert.Equal((level, level), (game.Prefs.GetInt("EffectsLevel"), game.Prefs.GetInt("MusicLevel")));
        Assert.Equal((level, level + "%"), (setting.EffectsSlider.Value, setting.EffectsLevelText.Text));
    }

    [Fact]
    public void Switching_music_on_again_plays_at_the_level_not_at_full()
    {
        var game = new TestGame(online: false, prefs => prefs.SetInt("MusicLevel", 30)).Start();
        game.Host.Step();
        var setting = game.Scene.Screens.SettingScreen.GetComponent<SettingScreen>()!;
        // The first press turns music off and the second on again; the volume must return to 30 /
        // 100 = 0.3 and not to 1.
        setting.OnOff_BGM();
        setting.OnOff_BGM();

        Assert.Equal(0.3f, game.Scene.Music.AudioSound.Volume, 4);
        Assert.True(game.Scene.Music.AudioSound.IsPlaying);
    }

    /// <summary>A slider whose switch is off is shown faded, and comes back with its switch.</summary>
    [Fact]
    public void A_slider_is_faded_while_its_switch_is_off()
    {
        var game = new TestGame(online: false, prefs => prefs.SetInt("IsBGM", 0)).Start();
        game.Host.Step();
        var setting = game.Scene.Screens.SettingScreen.GetComponent<SettingScreen>()!;
        static float Shown(Engine.Widgets.Slider slider) => slider.Object.GetComponent<Engine.Widgets.CanvasGroup>()!.Alpha;

        Assert.Equal((1f, SettingScreen.OffAlpha), (Shown(setting.EffectsSlider), Shown(setting.MusicSlider)));

        // Music starts off and effects on, so pressing both switches must swap the expected pair.
        setting.OnOff_BGM();
        setting.OnOff_Sound();

        Assert.Equal((SettingScreen.OffAlpha, 1f), (Shown(setting.EffectsSlider), Shown(setting.MusicSlider)));
    }
}
