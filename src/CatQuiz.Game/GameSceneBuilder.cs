/*
 * Creates the managers, canvases, screens and popups of the game and wires them to each other by
 * plain references, events and delegates. Each builder returns or fills in objects that later
 * steps read, so the order of the calls matters: a step moved up may find a reference still unset.
 * Once a popup or screen exists it is stored on the popup or screen manager, through which other
 * code reaches it. The back key's rows and the last ad references are set near the end, when the
 * objects they need are there. The result gathers the main components for the host.
 */
using CatQuiz.Engine.Audio;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Daily;
using CatQuiz.Game.Hangul;
using CatQuiz.Game.Play;
using CatQuiz.Game.QuizData;
using CatQuiz.Game.Rooms;
using CatQuiz.Game.Scene;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Services;
using CatQuiz.Game.Services.House;

namespace CatQuiz.Game;

/// <summary>
/// Builds the whole scene under the engine's root, in the order the start-up relies on: the managers (the quiz
/// data before the game state), then the background, screen, popup, splash and toast canvases. The splash comes
/// built already (the window may have shown it) and is moved to its place among the canvases.
/// </summary>
internal static class GameSceneBuilder
{
    public static GameScene Build(GameEngine engine, GameConfig config, OutsideServices outside, SplashPage splashPage)
    {
        var root = engine.Root;
        var (_, canvasHeight) = AspectRatioClass.Of(engine.Platform.Screen.Width, engine.Platform.Screen.Height);
        // The standard reference height stands in when the aspect ratio gives no canvas height of
        // its own.
        var height = canvasHeight ?? CanvasScaler.StandardReference.Y;

        GameOwners.Attach(engine, config, outside);
        var managers = new SceneObject("Game", root);
        managers.AddComponent<StageManager>();
        var global = managers.AddComponent(new Global(config, outside));
        managers.AddComponent<QuizBook>();
        managers.AddComponent<DailyProblems>();
        managers.AddComponent<PlayClock>();
        managers.AddComponent<AchievementWatch>();
        managers.AddComponent<TextSize>();
        var screens = managers.AddComponent<ScreenManager>();
        var popups = managers.AddComponent<PopupManager>();
        var sound = managers.AddComponent<SoundController>();
        sound.AudioSound = new SceneObject("Effects", managers).AddComponent<AudioSource>();
        var music = managers.AddComponent<BGMController>();
        music.AudioSound = new SceneObject("Music", managers).AddComponent<AudioSource>();
        SoundSetup.Apply(sound, music);
        // The ads get their own child object with KeepsOwnClock set, apart from the other
        // managers, which share one object.
        var ads = AdComponentsBuilder.Build(new SceneObject("Ads", managers) { KeepsOwnClock = true }, config.Ads, outside.AdNetwork);
        var cross = managers.AddComponent<AppCross>();
        // The spread copies the addresses into a new collection, so AppCross does not share the
        // config's own.
        cross.NoticeURL = [.. config.Servers.NoticeURL];
        cross.CrossSettingURL = [.. config.Servers.CrossSettingURL];
        cross.CrossImageURL = [.. config.Servers.CrossImageURL];
        // the game speaks Korean whatever the system's language, so its notice and promotion are the Korean ones
        cross.DeviceLanguage = 0;

        BackgroundBuilder.Build(Canvas(root, "BackCanvas", 0, screens), screens, config, height);

        var screenCanvas = Canvas(root, "ScreenCanvas", 1, screens);
        var main = MainScreenBuilder.Build(screenCanvas, config, MainCatBuilder.Build);
        screens.MainScreen = main.Object;
        cross.IntroMotionRequested += main.DelayStartMotion;
        var play = PlayScreenBuilder.Build(screenCanvas, config);
        screens.PlayScreen = play.Object;
        var stageMap = StageScreenBuilder.Build(screenCanvas, main.Object, play);
        screens.StageScreen = stageMap.Object;
        var finish = FinishScreenBuilder.Build(screenCanvas, config);
        // FinishScreenBuilder does not get the map, so it is set here; the same goes for the links
        // made in ConnectStageEnd.
        finish.Map = stageMap;
        screens.FinishScreen = finish.Object;
        var setting = SettingScreenBuilder.Build(screenCanvas, screens);
        var rooms = RoomScreensBuilder.Build(screenCanvas, screens, finish, config);
        // Needs the rooms as well as the four screens, so it cannot move above the
        // RoomScreensBuilder call.
        ConnectStageEnd(play, main, stageMap, finish, rooms);
        MainScreenBuilder.Connect(main, screens);
        global.Finish = finish;
        global.SaveTimeStored += setting.DefaultSetting;
        // Redraws what depends on saved progress: the settings, the stage map and the three room
        // lists. The lists are made with false here, while the grants during play in
        // ConnectStageEnd pass true.
        global.ShowingProgress += () =>
        {
            setting.DefaultSetting();
            stageMap.MakeStages();
            rooms.Album.MakeList(false);
            rooms.Gift.MakeList(false);
            rooms.Place.MakeList(false);
        };

        var popupCanvas = Canvas(root, "PopupCanvas", 2, screens);
        // The daily part is built on two canvases, so it has to wait for the popup canvas although
        // its screen belongs with the earlier ones.
        var daily = DailyScreenBuilder.Build(screenCanvas, popupCanvas, main.Object, play, config);
        screens.DailyScreen = daily.Object;
        foreach (var screen in new[] { main.Object, stageMap.Object })
        {
            // Inactive children are searched too, since a screen or its button may be switched off
            // at this point. Both screens must hold a DailyButton, or the lookup gives null and
            // the build fails here.
            screen.GetComponentInChildren<DailyButton>(includeInactive: true)!.OpenDaily = daily.Open;
        }
        popups.HintPopup = HintPopupsBuilder.TextHint(popupCanvas, play);
        popups.HintImagePopup = HintPopupsBuilder.PictureHint(popupCanvas, play);
        PopupsBuilder.Build(popupCanvas, popups);
        // A delegate rather than a value: whether the play is a daily or a past day is asked when
        // the text needs it, not fixed at build time.
        popups.GiveUpPopup.GetComponent<GiveUpText>()!.Playing = () => (play.IsDaily, play.IsPastDay);
        var giveUpExit = popups.GiveUpPopup.GetComponent<GiveUpExit>()!;
        giveUpExit.MainScreen = main.Object;
        giveUpExit.PlayScreen = play.Object;
        AwardPopupsBuilder.Build(popupCanvas, popups, config, stageMap, play);
        var keyboard = KeyboardBuilder.Build(popupCanvas);
        popups.Keyboard = keyboard.Object;
        PlayScreenBuilder.Connect(play, keyboard);
        // The cast throws unless CatNaming already holds a CatNamingPopup, so this must follow the
        // step that assigns it.
        CatNamingPopupBuilder.Connect((CatNamingPopup)popups.CatNaming, keyboard);
        popups.WarningPopup = WarningPopupBuilder.Build(popupCanvas);
        cross.PopDialog1 = NoticePopupsBuilder.Dialog(popupCanvas, "DialogPopup1", twoButtons: false);
        cross.PopDialog2 = NoticePopupsBuilder.Dialog(popupCanvas, "DialogPopup2", twoButtons: true);
        cross.PopCross = NoticePopupsBuilder.Cross(popupCanvas);
        // These three popups are held twice: AppCross keeps the components, the popup manager the
        // scene objects that the back key's rows test and hide.
        popups.DialogPopup1 = cross.PopDialog1.Object;
        popups.DialogPopup2 = cross.PopDialog2.Object;
        popups.AppCrossPopup = cross.PopCross.Object;
        popups.ReviewPopup.GetComponent<PopCommon>()!.Hidden += () =>
        {
            // Hiding the review popup goes on to the next stage, except while the settings screen
            // is active, where there is no finished stage to leave.
            if (!screens.SettingScreen.ActiveSelf)
            {
                finish.NextStage();
            }
        };
        // A second way into the intro motion, next to the IntroMotionRequested event: it also
        // starts when the cross popup is hidden.
        popups.AppCrossPopup.GetComponent<PopCommon>()!.Hidden += main.DelayStartMotion;
        ServicePopupsBuilder.Build(popupCanvas, popups);
        var release = managers.AddComponent(new ReleaseCheck(config.Servers.ReleaseURL, config.Platform));
        release.Popup = popups.Release;
        // Asked anew at each call: quiet means the main screen is active and no popup is open.
        release.IsQuiet = () => screens.MainScreen.ActiveSelf && !popups.AnyOpen;
        main.MotionStarted += release.OnIntroMotion;
        OverlaysBuilder.Build(popupCanvas, popups);

        // The splash canvas was made before the others, so it is moved behind them in the child
        // list here. The toast canvas is created afterwards and so still follows it.
        splashPage.Canvas.SetAsLastSibling();
        // The Canvas helper registers the scaler of each canvas it makes; the splash came from
        // elsewhere and has to be added by hand.
        screens.canvas.Add(splashPage.Scaler);
        var splash = splashPage.Splash;
        screens.SplashPanel = splash.Object;
        var toast = OverlaysBuilder.BuildToast(Canvas(root, "ToastCanvas", 4, screens));
        // Another ad network gets no canvas from this builder.
        if (outside.AdNetwork is HouseAdNetwork house)
        {
            AdCanvasBuilder.Build(root, house, config.Servers);
        }

        // Several rows read their popup or room at once, so this must come after the builders that
        // assign them.
        screens.BackKeyRows = BackKeyTable.Rows(screens, popups, stageMap, play, daily, rooms);
        ads.Rewarded.Hints = play.ProblemHints;
        ads.Banner.IntroScreen = main.Object;
        ads.Banner.WarningPop = popups.WarningPopup;

        return new GameScene(engine, global, screens, popups, main, splash, toast, sound, music, ads.AppOpen, cross, ads);
    }

    /// <summary>The end of a stage: where the play screen goes on, and what a first clear, a gift and a place refresh.</summary>
    private static void ConnectStageEnd(PlayScreen play, MainScreen main, StageScreen map, FinishScreen finish, RoomScreens rooms)
    {
        play.Map = map;
        play.Main = main;
        play.FinishScreen = finish.Object;
        play.Finish = finish;
        // Passes true, unlike the full redraw after progress is shown; the gift and place lists
        // below do the same.
        play.FirstClearRecorded += () => rooms.Album.MakeList(true);
        play.GiftGranted += () => rooms.Gift.MakeList(true);
        play.PlaceGranted += () => rooms.Place.MakeList(true);
    }

    /// <summary>
    /// Makes a canvas and enters its scaler in the screen manager's list, then returns the canvas
    /// object for builders to hang their content on.
    /// </summary>
    private static SceneObject Canvas(SceneObject root, string name, int sortOrder, ScreenManager screens)
    {
        var scaler = Ui.Canvas(root, name, sortOrder);
        screens.canvas.Add(scaler);
        return scaler.Object;
    }
}
