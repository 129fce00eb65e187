using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The settings screen: three switches (effects, music, vibration) that are stored and flushed at once, with a
/// level slider beside the effects and the music switch (SettingScreen.Levels.cs), the cat's
/// name with the way to rename it, the cloud save and load, and the share, rating, maker, terms and information
/// entries. It keeps no state of its own: <see cref="DefaultSetting"/> shows all of it, and a change of a setting or
/// of the cat's name shows again what follows that one (it subscribes to both owners' <c>Changed</c> in its
/// creation step).
/// </summary>
public sealed partial class SettingScreen : Component
{
    public Image ImgSound = null!;
    public Image ImgBGM = null!;
    public Image ImgVibration = null!;

    /// <summary>The cat's name, shown as typed (the label reads no markup).</summary>
    public Label CatName = null!;

    /// <summary>The main screen, the way back.</summary>
    public SceneObject MainScreen = null!;

    /// <summary>The time of the last successful cloud save, empty before the first.</summary>
    public Label DataSaveTime = null!;

    public string ImgOn = "";
    public string ImgOff = "";

    /// <summary>The text size button's caption: "글자 보통" or "글자 크게".</summary>
    public Label TextSizeCaption = null!;

    /// <summary>"v" and the application's version.</summary>
    public Label Version = null!;

    /// <summary>Shows the switches with their levels, the cat's name, the version and the last save time (changes the
    /// labels).</summary>
    public void DefaultSetting()
    {
        foreach (var key in Core.Settings.Switches.Concat(Core.Settings.Levels))
        {
            ShowSetting(key);
        }

        CatName.Text = this.Progress.CatName;
        Version.Text = "v" + Platform.AppVersion;
        DataSaveTime.Text = Platform.Preferences.ReadText(PreferenceKeys.DataSaveTime);
    }

    /// <summary>Turns the sound effects on or off (stored and flushed at once).</summary>
    public void OnOff_Sound() => Toggle(PreferenceKeys.IsSound);

    /// <summary>Turns the music on (restarting it) or off (stored and flushed at once).</summary>
    public void OnOff_BGM() => Toggle(PreferenceKeys.IsBGM);

    /// <summary>Turns the key vibration on or off (stored and flushed at once); the vibrator reads the switch each time.</summary>
    public void OnOff_Vibration() => Toggle(PreferenceKeys.IsVibration);

    /// <summary>The text size button: 보통 and 크게 in turn (stored and flushed at once).</summary>
    public void ChangeTextSize() => Toggle(PreferenceKeys.TextLarge);

    /// <summary>Back to the main screen.</summary>
    public void GoMain()
    {
        SoundController.Click();
        MainScreen.SetActive(true);
        Object.SetActive(false);
    }

    protected override void OnActivated() => ScreenManager.Instance!.BG_Changer(1);

    protected override void OnCreate()
    {
        this.Settings.Changed += OnSettingChanged;
        this.Progress.Changed += OnProgressChanged;
    }

    protected override void OnDestroyed()
    {
        this.Settings.Changed -= OnSettingChanged;
        this.Progress.Changed -= OnProgressChanged;
    }

    private void OnSettingChanged(PreferenceKey key) => ShowSetting(key);

    private void OnProgressChanged(ProgressChange change)
    {
        if (change.Key == PreferenceKeys.MyCatName)
        {
            CatName.Text = this.Progress.CatName;
        }
    }

    /// <summary>Shows what follows one setting: a switch's picture (and its slider's fade), the text size caption, a
    /// level's slider and percentage; nothing for a setting this screen does not show (changes the widgets).</summary>
    private void ShowSetting(PreferenceKey key)
    {
        var settings = this.Settings;
        if (key == PreferenceKeys.IsSound)
        {
            ImgSound.Sprite = SwitchPicture(settings.SoundOn);
            Fade(EffectsSlider, settings.SoundOn);
        }
        else if (key == PreferenceKeys.IsBGM)
        {
            ImgBGM.Sprite = SwitchPicture(settings.MusicOn);
            Fade(MusicSlider, settings.MusicOn);
        }
        else if (key == PreferenceKeys.IsVibration)
        {
            ImgVibration.Sprite = SwitchPicture(settings.VibrationOn);
        }
        else if (key == PreferenceKeys.TextLarge)
        {
            TextSizeCaption.Text = settings.TextLarge ? TextSize.LargeCaption : TextSize.NormalCaption;
        }
        else if (key == PreferenceKeys.EffectsLevel || key == PreferenceKeys.MusicLevel)
        {
            ShowLevel(key);
        }
    }

    /// <summary>
    /// One switch: the click first (so turning effects on is silent and turning them off still clicks), then the
    /// switch turned the other way (whoever follows it, this screen's picture and the sound, hears of it) and a
    /// flush.
    /// </summary>
    private void Toggle(PreferenceKey key)
    {
        SoundController.Click();
        var settings = this.Settings;
        settings.Toggle(key);
        settings.Flush();
    }

    private string SwitchPicture(bool on) => on ? ImgOn : ImgOff;
}
