/*
 * Builds two kinds of popup on top of PopupShell, which supplies the frame, the message label and
 * the buttons. Each method adds its behaviour component to the shell's root first, because the
 * buttons are bound to that component's methods, then stores the parts the component fills in
 * later. Titles, message and captions start empty here.
 */
using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Scene;
using CatQuiz.Game.Services;

namespace CatQuiz.Game.Screens;

/// <summary>The notice dialogs (one and two buttons) and the cross-promotion popup.</summary>
internal static class NoticePopupsBuilder
{
    public static PopDialog Dialog(SceneObject canvas, string name, bool twoButtons)
    {
        var shell = PopupShell.Build(canvas, name, new Vector2(1180, 1200), "");
        // With a centre pivot the icon's middle lies 90 above the panel's top edge, so only its
        // lowest 10 units overlap the panel.
        Ui.Picture(Ui.Node(shell.Inner, "Icon", Ui.Top, new Vector2(0, 90), new Vector2(200, 200)), PictureNames.IconNotice, keepAspect: true)
            .Object.Rect.Pivot = Ui.Center;
        var dialog = shell.Root.AddComponent<PopDialog>();
        dialog.Title = Ui.Text(Ui.Node(shell.Inner, "Title", Ui.Top, new Vector2(0, -80), new Vector2(1000, 110)), "", 76, SceneArt.Ink, title: true);
        dialog.Contents = shell.Message("", top: 220, bottom: 270, size: 50);

        if (twoButtons)
        {
            shell.Buttons(("", PictureNames.ButtonSky, dialog.PopClose), ("", PictureNames.ButtonOrange, dialog.BtnUpdate));
            // The caption is found by path, so this must follow Buttons and breaks if the shell's
            // object names change. A one-button dialog leaves Btn2 unassigned.
            dialog.Btn2 = shell.Inner.Find("Btn2/Face/Caption")!.GetComponent<Label>();
        }
        else
        {
            shell.Buttons(("", PictureNames.ButtonMint, dialog.PopClose));
        }

        dialog.Btn1 = shell.Inner.Find("Btn1/Face/Caption")!.GetComponent<Label>()!;
        return dialog;
    }

    public static PopAppCross Cross(SceneObject canvas)
    {
        var shell = PopupShell.Build(canvas, "AppCrossPopup", new Vector2(1200, 1700), "");
        var cross = shell.Root.AddComponent<PopAppCross>();
        var area = Ui.Fill(shell.Inner, "Canvas");
        area.Rect.OffsetMin = new Vector2(40, 40);
        area.Rect.OffsetMax = new Vector2(-40, -40);
        cross.canvas = area.Rect;
        // The size is the 1200 by 1700 panel less the 40 margin on each side: 1120 by 1620.
        var picture = Ui.Node(area, "ImgCross", Ui.Center, Vector2.Zero, new Vector2(1120, 1620));
        cross.ImgCross = Ui.Picture(picture, "");
        Ui.Clicks(picture, cross.BtnGoApp);
        cross.BtnClose = shell.CloseButton(cross.PopClose).Rect;
        return cross;
    }
}
