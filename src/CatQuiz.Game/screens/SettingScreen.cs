using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The settings screen: three switches (effects, music, vibration) that are stored and flushed at once, with a
/// level slider beside the effects and the music switch (SettingScreen.Levels.cs), the cat's
/// name with the way to rename it, the cloud save and load, and the share, rating, maker, terms and information
/// entries. It keeps no state of its own; <see cref="DefaultSetting"/> alone refreshes it.
/// </summary>
public sealed partial class SettingScreen : Component, ISettingScreen
{
    public Image ImgSound = null!;
    public Image ImgBGM = null!;
    public Image ImgVibration = null!;

    /// <summary>The cat's name, shown as typed (the label reads no markup).</summary>
    public Label CatName = null!;

    /// <summary>The time of the last successful cloud save, empty before the first.</summary>
    public Label DataSaveTime = null!;

    public string ImgOn = "";
    public string ImgOff = "";

    /// <summary>"v" and the application's version.</summary>
    public Label Version = null!;

    /// <summary>Shows the switches with their levels, the cat's name, the version and the last save time (changes the
    /// labels).</summary>
    public void DefaultSetting()
    {
        var global = Global.Instance!;
        ImgSound.Sprite = SwitchPicture(global.IsSound);
        ImgBGM.Sprite = SwitchPicture(global.IsBGM);
        ImgVibration.Sprite = SwitchPicture(global.IsVibration);
        CatName.Text = global.MyCatName;
        Version.Text = "v" + Platform.AppVersion;
        DataSaveTime.Text = Platform.Preferences.ReadText(PreferenceKeys.DataSaveTime);
        ShowLevels();
    }

    /// <summary>Turns the sound effects on or off (stored and flushed at once).</summary>
    public void OnOff_Sound() => Toggle(PreferenceKeys.IsSound, ImgSound, ref Global.Instance!.IsSound, SoundController.Instance!.SoundOnOff);

    /// <summary>Turns the music on (restarting it) or off (stored and flushed at once).</summary>
    public void OnOff_BGM() => Toggle(PreferenceKeys.IsBGM, ImgBGM, ref Global.Instance!.IsBGM, BGMController.Instance!.OnOffBGM);

    /// <summary>Turns the key vibration on or off (stored and flushed at once); the vibrator reads the switch each time.</summary>
    public void OnOff_Vibration() => Toggle(PreferenceKeys.IsVibration, ImgVibration, ref Global.Instance!.IsVibration, followUp: null);

    /// <summary>Back to the main screen.</summary>
    public void GoMain()
    {
        SoundController.Click();
        ScreenManager.Instance!.MainScreen.SetActive(true);
        Object.SetActive(false);
    }

    protected override void OnActivated() => ScreenManager.Instance!.BG_Changer(1);

    /// <summary>
    /// One switch: the click first (so turning effects on is silent and turning them off still clicks), then the
    /// new value 1 or 0 into the store and the game state, the picture, the follow-up, and a flush.
    /// </summary>
    private void Toggle(PreferenceKey key, Image picture, ref int value, Action? followUp)
    {
        SoundController.Click();
        value = value <= 0 ? 1 : 0;
        var prefs = Platform.Preferences;
        prefs.Write(key, value);
        picture.Sprite = SwitchPicture(value);
        followUp?.Invoke();
        prefs.Flush();
    }

    private string SwitchPicture(int value) => value > 0 ? ImgOn : ImgOff;
}
