namespace CatQuiz.Game.Tests.Scene.Checks;

/// <summary>
/// A tap by path on each screen builder's buttons reaches its operation: the wiring from the built button to the
/// component's operation, through the real hit test. One row per button worth a row; add the rows of a new screen.
/// Expectations: "screen:X" (the screen manager's screen X is shown and the tapped state is gone), "closed" (the
/// state's object was hidden), "quit" (the game asked to end), "log:text" (the debug log has a line containing it).
/// </summary>
public sealed class TapPathTests
{
    public static TheoryData<string, string, string> Rows => new()
    {
        // state (see SceneStates), path tapped, expectation
        { "MainScreen", "ScreenCanvas/MainScreen/BtnStage", "screen:StageScreen" },
        { "MainScreen", "ScreenCanvas/MainScreen/Rooms/BtnAlbum", "screen:AlbumScreen" },
        { "MainScreen", "ScreenCanvas/MainScreen/Rooms/BtnGift", "screen:GiftScreen" },
        { "MainScreen", "ScreenCanvas/MainScreen/Rooms/BtnPlace", "screen:PlaceScreen" },
        { "MainScreen", "ScreenCanvas/MainScreen/Rooms/BtnSetting", "screen:SettingScreen" },
        { "StageScreen", "ScreenCanvas/StageScreen/TitleBar/BtnBack", "screen:MainScreen" },
        { "SettingScreen", "ScreenCanvas/SettingScreen/TitleBar/BtnBack", "screen:MainScreen" },
        { "AlbumScreen", "ScreenCanvas/AlbumScreen/TitleBar/BtnBack", "screen:MainScreen" },
        { "GiftScreen", "ScreenCanvas/GiftScreen/TitleBar/BtnBack", "screen:MainScreen" },
        { "PlaceScreen", "ScreenCanvas/PlaceScreen/TitleBar/BtnBack", "screen:MainScreen" },
        { "QuitPopup", "PopupCanvas/QuitPopup/InnerBox/Btn1", "quit" },
        { "QuitPopup", "PopupCanvas/QuitPopup/InnerBox/Btn2", "closed" },
        { "ReviewPopup", "PopupCanvas/ReviewPopup/InnerBox/Btn2", "closed" },
        { "DataLoadPopup", "PopupCanvas/DataLoadPopup/InnerBox/Btn2", "closed" },
        { "CopyRightPopup", "PopupCanvas/CopyRightPopup/InnerBox/Btn1", "closed" },
        { "WarningPopup", "PopupCanvas/WarningPopup/InnerBox/Buttons/BtnSkip", "closed" },
        { "AppCrossPopup", "PopupCanvas/AppCrossPopup/InnerBox/BtnClose", "closed" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_tap_on_the_button_runs_its_operation(string state, string path, string expectation)
    {
        var game = SceneStates.Settled(SceneStates.AspectClasses[0]);
        var shown = SceneStates.Show(game, state);
        var button = game.Host.Get(path);

        var hit = game.Host.Tap(path);
        game.Host.Advance(1f);

        Assert.True(hit == button || hit?.Path.StartsWith(path + "/", StringComparison.Ordinal) == true, $"the tap hit '{hit?.Path}'");
        var (kind, what) = expectation.IndexOf(':') is var colon and >= 0 ? (expectation[..colon], expectation[(colon + 1)..]) : (expectation, "");
        switch (kind)
        {
            case "screen":
                var screens = game.Scene.Screens;
                var target = (CatQuiz.Engine.Scene.SceneObject)typeof(CatQuiz.Game.Screens.ScreenManager).GetField(what)!.GetValue(screens)!;
                Assert.True(target.ActiveInHierarchy, $"{what} is not shown");
                Assert.False(shown.ActiveSelf, $"{state} is still shown");
                break;
            case "closed":
                Assert.False(shown.ActiveSelf, $"{state} is still shown");
                break;
            case "quit":
                Assert.True(game.Host.Platform.QuitRequested);
                break;
            case "log":
                Assert.Contains(game.Log, line => line.Contains(what, StringComparison.Ordinal));
                break;
            default:
                Assert.Fail($"unknown expectation '{expectation}'");
                break;
        }
    }
}
