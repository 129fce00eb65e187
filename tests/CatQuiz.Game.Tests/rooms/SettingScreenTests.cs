/*
 * Drives the settings screen inside a whole game started from chosen stored preferences. The tests
 * call the screen's handlers directly, then read back the preferences, the widgets, the open
 * screens or the pages sent to the browser. The table-driven test at the end marks each listed
 * widget, makes one change through the settings, the screen or the progress, and compares the
 * widgets that lost their mark with the expected ones. Small helpers turn the words of the test
 * data into handlers, images and preference keys.
 */
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Rooms;

public sealed class SettingScreenTests
{
    [Theory]
    [InlineData("IsSound")]
    [InlineData("IsBGM")]
    [InlineData("IsVibration")]
    public void A_switch_stores_one_or_zero_and_flushes_at_once(string key)
    {
        // a stored 5 counts as on
        var game = RoomGame.Start(key + "=5");
        var setting = game.Setting();
        var (toggle, image, field) = Switch(game, setting, key);
        Assert.Equal("ui/switch_on", image.Sprite);

        // The first press takes the stored 5 to 0 and the second takes 0 to 1, so the 5 does not
        // come back. The durable store is read straight after each press, with no host step
        // between, so a save put off to a later frame would fail here.
        toggle();
        Assert.Equal((0, 0), (game.Host.Platform.Prefs.Durable[key], field()));
        Assert.Equal("ui/switch_off", image.Sprite);

        toggle();
        Assert.Equal((1, 1), (game.Host.Platform.Prefs.Durable[key], field()));
        Assert.Equal("ui/switch_on", image.Sprite);
    }

    [Fact]
    public void The_switches_silence_the_effects_and_the_music_and_music_comes_back_from_the_start()
    {
        var game = RoomGame.Start();
        var setting = game.Setting();
        // Music is started before any switch is pressed, so that the last check has a track to
        // find playing again. With nothing stored both switches begin on: one press of each brings
        // the volumes to 0.
        game.Scene.Music.StartBGM(0);

        setting.OnOff_Sound();
        setting.OnOff_BGM();
        Assert.Equal((0f, 0f), (game.Scene.Sound.AudioSound.Volume, game.Scene.Music.AudioSound.Volume));

        setting.OnOff_BGM();
        Assert.Equal(1f, game.Scene.Music.AudioSound.Volume);
        Assert.True(game.Scene.Music.AudioSound.IsPlaying);
    }

    [Fact]
    public void The_screen_shows_the_version_the_name_and_an_empty_save_time_before_any_save()
    {
        var game = RoomGame.Start("MyCatName=나비");
        var setting = game.Setting();
        Assert.Equal(("v1.0.5", "나비", ""), (setting.Version.Text, setting.CatName.Text, setting.DataSaveTime.Text));

        // The time is written straight to the preferences, and DefaultSetting is then called to
        // bring it into the label.
        game.Prefs.SetString("DataSaveTime", "2024-01-31 09:05:00");
        setting.DefaultSetting();
        Assert.Equal("2024-01-31 09:05:00", setting.DataSaveTime.Text);
    }

    /// <summary>
    /// The long name has 21 syllables, which at size 80 and one full width each come to 1680.
    /// Bringing that down to 560 gives 80 × 560 / 1680, about 26.667, compared to three decimals;
    /// the two-syllable name keeps 80.
    /// </summary>
    [Theory]
    [InlineData("나비", 80f)]
    [InlineData("가나다라마바사아자차카타파하가나다라마바사", 80f * 560f / 1680f)]
    public void A_long_name_shrinks_to_stay_on_its_line(string name, float size)
    {
        var game = RoomGame.Start("MyCatName=" + name);
        game.Scene.Main.GoSetting();
        game.Host.Step();

        Assert.Equal(size, game.Setting().CatName.FontSize, 3);
    }

    [Fact]
    public void The_rating_request_opened_here_closes_back_to_the_settings_screen()
    {
        var game = RoomGame.Start();
        var screens = game.Scene.Screens;
        game.Scene.Main.GoSetting();
        game.Setting().DoRateUs();
        Assert.True(game.Scene.Popups.ReviewPopup.ActiveSelf);

        // HandleBackKey returns the number of the row that acted: 11 closes the rating request, 19
        // leaves the settings for the main screen. The stage screen is checked because the same
        // row 11 leads there when the request lies over the stage clear screen.
        Assert.Equal(11, screens.HandleBackKey());
        Assert.True(screens.SettingScreen.ActiveSelf);
        Assert.False(screens.StageScreen.ActiveSelf);
        Assert.Equal(19, screens.HandleBackKey());
        Assert.True(screens.MainScreen.ActiveSelf);
    }

    [Fact]
    public void The_publisher_and_terms_pages_and_the_rating_download_page_open_in_the_browser_from_the_settings_file()
    {
        var game = RoomGame.Start();
        game.Host.Platform.IsNetworkReachable = true;
        game.Setting().GoCompany();
        game.Setting().ViewProvision();
        // The language changes between two presses of the same button, so the terms page has to be
        // picked at each press: Terms[0] before the change, Terms[1] after it. The final
        // comparison also fixes the order in which the pages open.
        game.Host.Platform.SystemLanguage = "English";
        game.Setting().ViewProvision();
        game.Setting().DoRateUs();
        game.Scene.Popups.ReviewPopup.GetComponent<PopCommon>()!.GoReview();

        var pages = ShippedConfig.Load().Pages;
        Assert.Equal([pages.Developer, pages.Terms[0], pages.Terms[1], pages.Download], game.Host.Platform.Opened);
        Assert.True(game.Scene.Global.OpenAdFlag);
    }

    /// <summary>
    /// Each change is a verb, a name and, for some verbs, a value, split at spaces, so a name used
    /// here cannot contain one. Turning sound or music off also redraws the fade of its slider. A
    /// slide to 100 redraws nothing, while one to 130 must redraw the slider and its text.
    /// </summary>
    public static TheoryData<string, string> Changes => new()
    {
        // the change, the widgets shown again (the others keep what was drawn before it)
        { "turn IsSound off", "ImgSound EffectsFade" },
        { "turn IsBGM off", "ImgBGM MusicFade" },
        { "turn IsVibration off", "ImgVibration" },
        { "turn TextLarge on", "TextSizeCaption" },
        { "set EffectsLevel 30", "EffectsSlider EffectsLevelText" },
        { "slide MusicLevel 30", "MusicSlider MusicLevelText" },
        { "slide EffectsLevel 100", "" },
        { "slide EffectsLevel 130", "EffectsSlider EffectsLevelText" },
        { "seen 1.9.0", "" },
        { "name 나비", "CatName" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_shows_again_only_what_follows_it(string change, string shown)
    {
        var game = RoomGame.Start();
        var setting = game.Setting();
        var settings = game.Scene.Global.Settings;
        // Each widget gets an action that marks it and a test whether the mark still stands;
        // drawing the widget again wipes the mark. A mark must therefore differ from whatever a
        // row can draw: with a row that sets a level to 77, a redrawn slider would pass for an
        // untouched one.
        var widgets = new Dictionary<string, (Action Stale, Func<bool> IsStale)>
        {
            ["ImgSound"] = Picture(setting.ImgSound),
            ["ImgBGM"] = Picture(setting.ImgBGM),
            ["ImgVibration"] = Picture(setting.ImgVibration),
            ["TextSizeCaption"] = Text(setting.TextSizeCaption),
            ["CatName"] = Text(setting.CatName),
            ["Version"] = Text(setting.Version),
            ["DataSaveTime"] = Text(setting.DataSaveTime),
            ["EffectsLevelText"] = Text(setting.EffectsLevelText),
            ["MusicLevelText"] = Text(setting.MusicLevelText),
            ["EffectsSlider"] = (() => setting.EffectsSlider.Value = 77, () => setting.EffectsSlider.Value == 77),
            ["MusicSlider"] = (() => setting.MusicSlider.Value = 77, () => setting.MusicSlider.Value == 77),
            ["EffectsFade"] = Fade(setting.EffectsSlider),
            ["MusicFade"] = Fade(setting.MusicSlider),
        };
        foreach (var widget in widgets.Values)
        {
            widget.Stale();
        }

        var words = change.Split(' ');
        // The verbs "seen" and "name" carry no preference key, so the key stays null for them; the
        // branches that use key! are reached only by verbs that looked one up.
        var key = words[0] is "seen" or "name" ? null : Key(words[1]);
        switch (words[0])
        {
            case "turn": settings.Turn(key!, words[2] == "on"); break;
            case "set": settings.SetLevel(key!, int.Parse(words[2], System.Globalization.CultureInfo.InvariantCulture)); break;
            // This guarded case has to stand before the plain "slide" below, which sends the
            // remaining slides to the music level.
            case "slide" when key == PreferenceKeys.EffectsLevel: setting.ChangeEffectsLevel(int.Parse(words[2], System.Globalization.CultureInfo.InvariantCulture)); break;
            case "slide": setting.ChangeMusicLevel(int.Parse(words[2], System.Globalization.CultureInfo.InvariantCulture)); break;
            case "seen": settings.MarkReleaseSeen(words[1]); break;
            default: game.Scene.Global.Progress.NameCat(words[1]); break;
        }

        // Both sides are sorted, so only the set of names counts, and a widget redrawn needlessly
        // fails as surely as one left out. Dropping empty entries turns "" into an empty list
        // instead of a list holding one empty name.
        Assert.Equal(shown.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), widgets.Where(w => !w.Value.IsStale()).Select(w => w.Key).Order());
        if (key == PreferenceKeys.EffectsLevel && shown != "")
        {
            // Compares with the level the settings now hold, not the number in the row, so after a
            // slide to 130 the slider and text must agree with what was kept.
            Assert.Equal((settings.EffectsLevel, settings.EffectsLevel + "%"), (setting.EffectsSlider.Value, setting.EffectsLevelText.Text));
        }

        static (Action, Func<bool>) Picture(Engine.Widgets.Image image) => (() => image.Sprite = "?", () => image.Sprite == "?");
        static (Action, Func<bool>) Text(Engine.Widgets.Label label) => (() => label.Text = "?", () => label.Text == "?");
        static (Action, Func<bool>) Fade(Engine.Widgets.Slider slider)
        {
            var group = slider.Object.GetComponent<Engine.Widgets.CanvasGroup>()!;
            return (() => group.Alpha = 0.5f, () => group.Alpha == 0.5f);
        }
    }

    /// <summary>
    /// Finds the public static field by its name, so the second word of a change must match a field
    /// of PreferenceKeys exactly; an unknown name ends in a null reference.
    /// </summary>
    private static PreferenceKey Key(string name) => (PreferenceKey)typeof(PreferenceKeys).GetField(name)!.GetValue(null)!;

    /// <summary>
    /// Field is a function, not a number, because the test reads the value again after each press.
    /// </summary>
    private static (Action Toggle, Engine.Widgets.Image Image, Func<int> Field) Switch(TestGame game, SettingScreen setting, string key) => key switch
    {
        "IsSound" => (setting.OnOff_Sound, setting.ImgSound, () => game.Scene.Global.IsSound),
        "IsBGM" => (setting.OnOff_BGM, setting.ImgBGM, () => game.Scene.Global.IsBGM),
        _ => (setting.OnOff_Vibration, setting.ImgVibration, () => game.Scene.Global.IsVibration),
    };
}
