using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

public sealed partial class SettingScreen
{
    /// <summary>The effects level, beside the sound switch.</summary>
    public Slider EffectsSlider = null!;

    /// <summary>The music level, beside the music switch.</summary>
    public Slider MusicSlider = null!;

    public Label EffectsLevelText = null!;

    public Label MusicLevelText = null!;

    /// <summary>The effects slider moved: the level is stored and heard at once, on clips playing too (pending
    /// until <see cref="KeepLevels"/>); with the switch off it stays silent.</summary>
    public void ChangeEffectsLevel(int level) =>
        SetLevel(PreferenceKeys.EffectsLevel, ref Global.Instance!.EffectsLevel, level, SoundController.Instance!.SoundOnOff);

    /// <summary>The music slider moved: the level is stored and the music playing follows it at once (pending until
    /// <see cref="KeepLevels"/>); with the switch off it stays silent.</summary>
    public void ChangeMusicLevel(int level) =>
        SetLevel(PreferenceKeys.MusicLevel, ref Global.Instance!.MusicLevel, level, BGMController.Instance!.SetVolume);

    /// <summary>A slider gesture ended: the click at the level now, and the levels flushed.</summary>
    public void KeepLevels()
    {
        SoundController.Click();
        Platform.Preferences.Flush();
    }

    /// <summary>The sliders and their percentages as the levels are (changes the widgets).</summary>
    private void ShowLevels()
    {
        var global = Global.Instance!;
        EffectsSlider.Value = global.EffectsLevel;
        MusicSlider.Value = global.MusicLevel;
        EffectsLevelText.Text = Percent(global.EffectsLevel);
        MusicLevelText.Text = Percent(global.MusicLevel);
    }

    private void SetLevel(PreferenceKey key, ref int value, int level, Action apply)
    {
        value = SoundLevel.Guard(level);
        Platform.Preferences.Write(key, value);
        apply();
        ShowLevels();
    }

    private static string Percent(int level) => level.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
}
