/*
 * Builds the leaderboard, achievements, record and device link popups on one canvas and stores
 * them on the PopupManager, where other screens reach them. The two private builders each start
 * from a PopupShell, add the popup's component to the shell's root, then fill in its labels and
 * pass its methods to the buttons as callbacks. The component therefore has to exist before the
 * buttons that call it.
 */
using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Scene;

namespace CatQuiz.Game.Screens;

/// <summary>The game-service popups: the leaderboard and achievements panel (the leaderboard's rows from
/// <see cref="LeaderboardBuilder"/>) and the "기기 연결" popup with its code
/// keys.</summary>
internal static class ServicePopupsBuilder
{
    private const int KeysPerRow = 8;

    public static void Build(SceneObject canvas, PopupManager popups)
    {
        popups.ServicePanel = BuildPanel(canvas);
        popups.AchievementPanel = AchievementPanelBuilder.Build(canvas);
        // Needs both panels assigned above. The box is found by name and the ! checks nothing at
        // run time, so renaming it would store null here.
        popups.AchievementPanel.Covered = popups.ServicePanel.Object.FindChild("InnerBox")!;
        popups.RecordPanel = RecordPanelBuilder.Build(canvas);
        popups.DeviceLink = BuildDeviceLink(canvas);
    }

    private static ServicePanel BuildPanel(SceneObject canvas)
    {
        var shell = PopupShell.Build(canvas, "ServicePanel", new Vector2(1280, 2200), " ");
        var panel = shell.Root.AddComponent<ServicePanel>();
        panel.Title = shell.Inner.FindChild("Title")!.GetComponent<Label>()!;
        panel.Leaderboard = LeaderboardBuilder.Build(shell.Inner, panel.Leaderboard_Retry);
        shell.Buttons(("닫기", PictureNames.ButtonSky, panel.Close));
        var record = Ui.RoundButton(shell.Inner, "BtnRecord", Ui.TopLeft, new Vector2(40, -40), 150, PictureNames.RoundMint, PictureNames.IconRecord, "", panel.OpenRecord);
        // With the pivot on the same corner as the anchor, the offset runs corner to corner: the
        // button sits 40 in from the left and the top.
        record.Rect.Pivot = Ui.TopLeft;
        var achievements = Ui.RoundButton(shell.Inner, "BtnAchievement", Ui.TopRight, new Vector2(-40, -40), 150, PictureNames.RoundButter, PictureNames.MedalGold, "", panel.OpenAchievements);
        achievements.Rect.Pivot = Ui.TopRight;
        return panel;
    }

    private static DeviceLinkPopup BuildDeviceLink(SceneObject canvas)
    {
        var shell = PopupShell.Build(canvas, "DeviceLinkPopup", new Vector2(1300, 1700), "기기 연결");
        var popup = shell.Root.AddComponent<DeviceLinkPopup>();
        popup.MyCode = Ui.Text(Ui.Node(shell.Inner, "MyCode", Ui.Top, new Vector2(0, -230), new Vector2(1140, 110)), "", 54, SceneArt.Ink);
        Ui.Text(Ui.Node(shell.Inner, "Guide", Ui.Top, new Vector2(0, -350), new Vector2(1140, 110)),
            "다른 기기에서 받은 코드를 입력해 주세요.", 46, SceneArt.Ink);
        var field = Ui.Node(shell.Inner, "Typed", Ui.Top, new Vector2(0, -480), new Vector2(900, 150));
        Ui.Picture(field, PictureNames.PanelInset, sliced: true);
        popup.Typed = Ui.Text(Ui.Fill(field, "Text"), "", 80, SceneArt.Ink, title: true);
        // Typed text is shown literally, never read as markup.
        popup.Typed.RichText = false;
        popup.Unused = Ui.Text(Ui.Node(shell.Inner, "Unused", Ui.Top, new Vector2(0, -610), new Vector2(1140, 70)), "", 44, SceneArt.InkSoft);

        string keys = DeviceLinkPopup.CodeCharacters;
        for (int i = 0; i < keys.Length; i++)
        {
            // A fresh variable on each pass, so every key's callback keeps its own character;
            // capturing i instead would leave all callbacks sharing its final value.
            char c = keys[i];
            // Columns are centred on 3.5, so x runs from -490 to 490 in steps of 140. The row
            // comes from integer division: key 8 starts the second row at (-490, -890).
            var position = new Vector2(((i % KeysPerRow) - ((KeysPerRow - 1) / 2f)) * 140f, -740 - (i / KeysPerRow * 150f));
            Ui.PillButton(shell.Inner, "Key" + c, Ui.Top, position, new Vector2(128, 136), PictureNames.ButtonSky, null, c.ToString(), () => popup.Type(c));
        }

        // The erase key takes the cell after the last character, by the same formula. With 30
        // characters that would be column 6 of row 3, at (350, -1190); a full last row sends it to
        // the start of a new one.
        var erasePosition = new Vector2(((keys.Length % KeysPerRow) - ((KeysPerRow - 1) / 2f)) * 140f, -740 - (keys.Length / KeysPerRow * 150f));
        var erase = Ui.PillButton(shell.Inner, "KeyErase", Ui.Top, erasePosition, new Vector2(128, 136), PictureNames.ButtonPink, null, "지우기", popup.Erase);
        var eraseCaption = erase.Find("Face/Caption")!;
        eraseCaption.Rect.OffsetMin = new Vector2(16, 0);
        eraseCaption.Rect.OffsetMax = new Vector2(-16, 0);
        Ui.OneLine(eraseCaption.GetComponent<Label>()!);
        shell.Buttons(("연결하기", PictureNames.ButtonMint, popup.Join), ("닫기", PictureNames.ButtonSky, popup.Close));
        return popup;
    }
}
