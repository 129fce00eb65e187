using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Scene;

/// <summary>The full screens shown as frames (background, title bar, way back) until their rooms fill them.</summary>
internal static class FramedScreensBuilder
{
    public static void Build(SceneObject canvas, ScreenManager screens)
    {
        screens.PlayScreen = Frame(canvas, "PlayScreen", "퀴즈", "stage", bgIndex: 0, isRoom: false, out _);
        screens.SettingScreen = Frame(canvas, "SettingScreen", "설정", "settings", bgIndex: 1, isRoom: false, out var setting);
        screens.AlbumScreen = Frame(canvas, "AlbumScreen", "앨범", "album", bgIndex: 1, isRoom: true, out var album);
        screens.GiftScreen = Frame(canvas, "GiftScreen", "선물방", "gift", bgIndex: 1, isRoom: true, out var gift);
        screens.PlaceScreen = Frame(canvas, "PlaceScreen", "장소방", "place", bgIndex: 1, isRoom: true, out var place);

        screens.Setting = setting;
        screens.Album = album;
        screens.Gift = gift;
        screens.Place = place;
    }

    private static SceneObject Frame(SceneObject canvas, string name, string title, string icon, int bgIndex, bool isRoom, out ScreenFrame frame)
    {
        var root = Ui.Fill(canvas, name);
        frame = root.AddComponent<ScreenFrame>();
        frame.BgIndex = bgIndex;
        frame.IsRoom = isRoom;

        TitleBar(root, title, icon, "BtnBack", frame.BtnBack);
        root.SetActive(false);
        return root;
    }

    /// <summary>The rounded title bar at the top of a full screen, its icon and title, the way back on its left.</summary>
    public static SceneObject TitleBar(SceneObject root, string title, string icon, string backName, Action back)
    {
        var bar = Ui.Node(root, "TitleBar", Ui.Top, new Vector2(0, -60), new Vector2(1320, 200));
        Ui.Shadow(bar, PictureNames.Panel, bar.Rect.SizeDelta, sliced: true);
        Ui.Picture(Ui.Fill(bar, "Panel"), PictureNames.Panel, sliced: true);
        Ui.Picture(Ui.Node(bar, "Icon", Ui.Center, new Vector2(-260, 0), new Vector2(130, 130)), SceneArt.Icon(icon), keepAspect: true);
        Ui.Text(Ui.Node(bar, "Title", Ui.Center, new Vector2(60, 0), new Vector2(700, 130)), title, 84, SceneArt.Ink, title: true);

        var button = Ui.RoundButton(bar, backName, Ui.Left, new Vector2(30, 0), 160, "sky", "back", "", back);
        button.Rect.Pivot = Ui.Left;
        return button;
    }
}
