using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Platform;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Audio;

public sealed class SoundSwitchTests
{
    /// <summary>
    /// A stored 5 counts as on and gives volume 1, not 5.
    /// </summary>
    [Theory]
    [InlineData(1, 1f)]
    [InlineData(0, 0f)]
    [InlineData(5, 1f)]
    public void Effects_keep_starting_at_the_switch_volume(int isSound, float volume)
    {
        var game = new TestGame(online: false, prefs => prefs.SetInt("IsSound", isSound)).Start();
        SoundController.Click();

        Assert.Equal(volume, game.Scene.Sound.AudioSound.Volume);
        // Holds for the switched-off row as well: the click is still started, only at volume 0.
        Assert.Contains(SoundCatalogue.eff_button, game.Host.Platform.RecordedAudio.Played);
    }

    [Fact]
    public void Switching_effects_off_silences_a_clip_already_playing_and_on_again_restores_it()
    {
        var game = new TestGame(online: false).Start();
        var sound = game.Scene.Sound;
        sound.SoundPlayClip(sound.eff_right_clear);
        // The same playing clip is watched through both turns; it must come back without being
        // started again.
        var fanfare = game.Host.Platform.RecordedAudio.OneShots.Last();

        game.Scene.Global.Settings.Turn(PreferenceKeys.IsSound, false);
        Assert.Equal(0f, fanfare.Volume);
        game.Scene.Global.Settings.Turn(PreferenceKeys.IsSound, true);

        Assert.Equal(1f, fanfare.Volume);
        Assert.True(fanfare.IsPlaying);
    }

    /// <summary>The effects switch clicks before it changes: turning effects off is heard, turning them on is not.</summary>
    [Theory]
    [InlineData(1, 0, 1f)]
    [InlineData(0, 1, 0f)]
    public void The_effects_switch_clicks_as_it_was_before_the_press(int isSound, int after, float clickVolume)
    {
        // With 1 stored, the click is heard at 1 and the switch ends at 0; with 0 stored, the
        // click is silent and the switch ends at 1.
        var game = new TestGame(online: false, prefs => prefs.SetInt("IsSound", isSound)).Start();
        game.Host.Step();
        var setting = game.Scene.Screens.SettingScreen;
        setting.SetActive(true);
        game.Host.Step();

        setting.GetComponent<CatQuiz.Game.Screens.SettingScreen>()!.OnOff_Sound();
        // The click keeps the volume it had at the press, while the effects source asserted below
        // already has the new one.
        var click = game.Host.Platform.RecordedAudio.OneShots.Last(s => s.Clip == SoundCatalogue.eff_button);

        Assert.Equal(after, game.Scene.Global.IsSound);
        Assert.Equal(clickVolume, click.Volume);
        Assert.Equal((float)after, game.Scene.Sound.AudioSound.Volume);
    }

    [Fact]
    public void Switching_music_on_restarts_music_zero_and_off_leaves_it_playing_silently()
    {
        var game = new TestGame(online: false).Start();
        var music = game.Scene.Music;
        Assert.True(music.AudioSound.Loop);
        // Nothing plays right after Start, so the music asserted next was started by OnOffBGM.
        Assert.False(music.AudioSound.IsPlaying);

        music.OnOffBGM();
        Assert.True(music.AudioSound.IsPlaying);
        Assert.Equal("bgm_main", music.AudioSound.Clip);

        game.Scene.Global.Settings.Turn(PreferenceKeys.IsBGM, false);
        Assert.Equal(0f, music.AudioSound.Volume);
        Assert.True(music.AudioSound.IsPlaying);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void Key_vibration_obeys_the_switch(int isVibration, int calls)
    {
        var vibrator = new CountingVibrator();
        var game = new TestGame(online: false, prefs => prefs.SetInt("IsVibration", isVibration), vibrator: vibrator).Start();
        Vibration.Vibrate(1);
        Assert.Equal(calls, vibrator.Calls);
    }

    /// <summary>
    /// Counts all three ways to vibrate, so the test does not depend on which overload a key press
    /// uses. Cancel is not counted.
    /// </summary>
    private sealed class CountingVibrator : IVibrator
    {
        public int Calls { get; private set; }

        public void Vibrate(long milliseconds) => Calls++;

        public void Vibrate() => Calls++;

        public void Vibrate(long[] pattern, int repeat) => Calls++;

        public void Cancel()
        {
        }
    }
}
