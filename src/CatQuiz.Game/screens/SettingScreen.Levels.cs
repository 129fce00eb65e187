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
    public void ChangeEffectsLevel(int level) => SetLevel(PreferenceKeys.EffectsLevel, level);

    /// <summary>The music slider moved: the level is stored and the music playing follows it at once (pending until
    /// <see cref="KeepLevels"/>); with the switch off it stays silent.</summary>
    public void ChangeMusicLevel(int level) => SetLevel(PreferenceKeys.MusicLevel, level);

    /// <summary>A slider gesture ended: the click at the level now, and the levels flushed.</summary>
    public void KeepLevels()
    {
        SoundController.Click();
        this.Settings.Flush();
    }

    /// <summary>How much of a slider shows while its switch is off.</summary>
    public const float OffAlpha = 0.4f;

    /// <summary>A level's slider and percentage as the level is (changes the widgets).</summary>
    private void ShowLevel(PreferenceKey key)
    {
        var level = this.Settings.Level(key);
        var (slider, text) = key == PreferenceKeys.EffectsLevel ? (EffectsSlider, EffectsLevelText) : (MusicSlider, MusicLevelText);
        slider.Value = level;
        text.Text = Percent(level);
    }

    /// <summary>A slider faded while its switch is off (it still moves, silently, so a level can be chosen before the
    /// sound is turned on) (changes the widget).</summary>
    private static void Fade(Slider slider, bool on)
    {
        if (slider.Object.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = on ? 1f : OffAlpha;
        }
    }

    /// <summary>Stores a level (the sound and this screen follow it, hearing of the change), and shows the slider
    /// again when the level it gave was clamped to the one stored, which tells no change.</summary>
    private void SetLevel(PreferenceKey key, int level)
    {
        var settings = this.Settings;
        settings.SetLevel(key, level);
        if (settings.Level(key) != level)
        {
            ShowLevel(key);
        }
    }

    private static string Percent(int level) => level.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
}
