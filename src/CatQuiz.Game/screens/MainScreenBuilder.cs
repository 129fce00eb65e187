using System.Numerics;
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Scene;
using CatQuiz.Game.Services.House;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The main screen: the logo drops in from above the top edge, the cat sits in the middle with its name plate,
/// the person walks in from the left, the screenshot button slides in from the right, the big start button and a
/// row of round room buttons sit at the bottom.
/// </summary>
internal static class MainScreenBuilder
{
    /// <param name="buildCat">Builds the cat in the middle of the screen (its states and reactions are the play
    /// cat's).</param>
    /// <summary>Hands the main screen the screens its buttons open, once they are built.</summary>
    public static void Connect(MainScreen main, ScreenManager screens)
    {
        main.StageScreen = screens.StageScreen;
        main.AlbumScreen = screens.AlbumScreen;
        main.GiftScreen = screens.GiftScreen;
        main.PlaceScreen = screens.PlaceScreen;
        main.SettingScreen = screens.SettingScreen;
    }

    public static MainScreen Build(SceneObject canvas, GameConfig config, Action<SceneObject, MainScreen, GameConfig> buildCat)
    {
        var root = Ui.Fill(canvas, "MainScreen");
        var main = root.AddComponent<MainScreen>();

        var logo = Ui.Node(root, "Logo", Ui.Top, new Vector2(0, 444), new Vector2(1040, 563));
        logo.Rect.Pivot = Ui.Center;
        Ui.Picture(logo, PictureNames.Logo, keepAspect: true).Color = Color.White.WithAlpha(0);
        main.Logo = logo.Rect;

        buildCat(root, main, config);
        BuildNamePlate(root, main);

        var person = Ui.Node(root, "Person", Ui.BottomLeft, new Vector2(-520, 500), new Vector2(280, 280));
        var figure = Ui.Fill(person, CatAnimations.Body);
        Ui.Picture(figure, PictureNames.PersonWave, keepAspect: true).RaycastTarget = false;
        CatAnimations.AddPersonStates(person.AddComponent<Animator>());
        main.Person = person.Rect;

        var shot = Ui.Node(root, "BtnPicture", Ui.TopRight, new Vector2(188, -1000), new Vector2(210, 210));
        shot.Rect.Pivot = Ui.Center;
        Ui.Picture(shot, PictureNames.IconScreenshot, keepAspect: true).Color = Color.White.WithAlpha(0);
        Ui.Clicks(shot, main.DoScreenShot);
        main.BtnPicture = shot.Rect;

        var start = Ui.PillButton(root, "BtnStage", Ui.Bottom, new Vector2(100, 525), new Vector2(640, 230), PictureNames.ButtonOrange, PictureNames.IconPlay, "게임 시작", main.GoStage);
        start.Rect.Pivot = Ui.Bottom;

        BuildRoomRow(root, main);
        // across from the screenshot button, clear of the person who walks in at the lower left
        DailyButtonBuilder.Add(root, root, Ui.TopLeft, new Vector2(170, -1000), 196, "오늘의 초성", streak: true).Rect.Pivot = Ui.Center;
        return main;
    }

    private static void BuildNamePlate(SceneObject root, MainScreen main)
    {
        var plate = Ui.Node(root, "NamePlate", Ui.Bottom, new Vector2(0, 790), new Vector2(760, 190));
        Ui.Shadow(plate, PictureNames.Panel, new Vector2(760, 190), sliced: true);
        Ui.Picture(Ui.Fill(plate, "Panel"), PictureNames.Panel, sliced: true);

        var name = Ui.Node(plate, "Text_MyCatName", Ui.Top, new Vector2(0, -22), new Vector2(700, 86));
        main.Text_MyCatName = Ui.Text(name, "", 72, SceneArt.Ink, title: true);
        main.Text_MyCatName.RichText = false;
        Ui.OneLine(main.Text_MyCatName);

        var loving = Ui.Node(plate, "Text_MyCatLoving", Ui.Bottom, new Vector2(0, 22), new Vector2(700, 66));
        main.Text_MyCatLoving = Ui.Text(loving, "", 52, SceneArt.InkSoft);
    }

    private static void BuildRoomRow(SceneObject root, MainScreen main)
    {
        // the captions hang below the buttons: the row sits just above the banner strip
        var row = Ui.Node(root, "Rooms", Ui.Bottom, new Vector2(0, HouseBannerStrip.Height + 20), new Vector2(1360, 260));
        (string Name, string Colour, string Icon, string Caption, Action Click)[] buttons =
        [
            ("BtnAlbum", PictureNames.RoundPink, PictureNames.IconAlbum, "앨범", main.GoAlbum),
            ("BtnGift", PictureNames.RoundButter, PictureNames.IconGift, "선물방", main.GoGiftRoom),
            ("BtnPlace", PictureNames.RoundMint, PictureNames.IconPlace, "장소방", main.GoPlaceRoom),
            ("BtnRank", PictureNames.RoundSky, PictureNames.IconRank, "순위", main.GoLeaderboard),
            ("BtnSetting", PictureNames.RoundOrange, PictureNames.IconSettings, "설정", main.GoSetting),
        ];

        var marks = new SceneObject?[buttons.Length];
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, picture, icon, caption, click) = buttons[i];
            var button = Ui.RoundButton(row, name, Ui.Bottom, new Vector2((i - 2) * 268, 90), 196, picture, icon, caption, click);
            button.Rect.Pivot = Ui.Bottom;
            if (i < 4)
            {
                marks[i] = Ui.NewMark(button);
            }
        }

        main.AlbumNew = marks[0]!;
        main.GiftNew = marks[1]!;
        main.PlaceNew = marks[2]!;
        main.RankNew = marks[3]!;
    }
}
