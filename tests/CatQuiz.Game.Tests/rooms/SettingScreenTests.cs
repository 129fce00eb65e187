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

        game.Prefs.SetString("DataSaveTime", "2024-01-31 09:05:00");
        setting.DefaultSetting();
        Assert.Equal("2024-01-31 09:05:00", setting.DataSaveTime.Text);
    }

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
        game.Host.Platform.SystemLanguage = "English";
        game.Setting().ViewProvision();
        game.Setting().DoRateUs();
        game.Scene.Popups.ReviewPopup.GetComponent<PopCommon>()!.GoReview();

        var pages = ShippedConfig.Load().Pages;
        Assert.Equal([pages.Developer, pages.Terms[0], pages.Terms[1], pages.Download], game.Host.Platform.Opened);
        Assert.True(game.Scene.Global.OpenAdFlag);
    }

    private static (Action Toggle, Engine.Widgets.Image Image, Func<int> Field) Switch(TestGame game, SettingScreen setting, string key) => key switch
    {
        "IsSound" => (setting.OnOff_Sound, setting.ImgSound, () => game.Scene.Global.IsSound),
        "IsBGM" => (setting.OnOff_BGM, setting.ImgBGM, () => game.Scene.Global.IsBGM),
        _ => (setting.OnOff_Vibration, setting.ImgVibration, () => game.Scene.Global.IsVibration),
    };
}
