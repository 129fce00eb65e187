/*
 * Builds the layers shown over the screens. Build stores the flash and the busy overlay in the
 * PopupManager, both inactive, and other code starts them just by activating them: the flash for a
 * screenshot, the busy overlay for a long operation. BuildToast instead returns its component to
 * the caller and leaves the object active but scaled to nothing.
 */
using System.Numerics;
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Tweens;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Scene;

namespace CatQuiz.Game.Screens;

/// <summary>The overlays: the screenshot flash, the busy overlay and the toast.</summary>
internal static class OverlaysBuilder
{
    public static void Build(SceneObject canvas, PopupManager popups)
    {
        var flash = Ui.Fill(canvas, "Flash");
        flash.AddComponent<Image>();
        // Alpha falls from 1 to 0 in 0.45 s, and the event at the clip's end calls FlashOut by
        // name, so the event time must move with the clip's length.
        flash.AddComponent<Animator>()
            .AddState("Flash", new AnimationClip(0.45f)
                .Track("", AnimatedProperty.Alpha, new(0f, 1f), new(0.45f, 0f, Ease.OutQuad))
                .Event(0.45f, nameof(Flash.FlashOut)))
            .DefaultState = "Flash";
        flash.AddComponent<Flash>();
        flash.SetActive(false);
        popups.Flash = flash;

        var busy = Ui.Fill(canvas, "Loading");
        Ui.Tint(busy, SceneArt.Shade);
        var paw = Ui.Node(busy, "Paw", Ui.Center, new Vector2(0, 60), new Vector2(240, 240));
        Ui.Picture(paw, PictureNames.Paw, keepAspect: true);
        // A full turn ends at the angle it began with, so the loop has no visible jump.
        paw.AddComponent<Animator>()
            .AddState("Spin", new AnimationClip(1.2f, loop: true).Track("", AnimatedProperty.Rotation, new(0f, 0f), new(1.2f, -360f)))
            .DefaultState = "Spin";
        Ui.Text(Ui.Node(busy, "Text", Ui.Center, new Vector2(0, -160), new Vector2(1000, 100)), "잠시만 기다려 주세요…", 60, Color.White, title: true);
        // Activating this object also starts the component's 10 s time-out, so it must stay
        // inactive until an operation needs it.
        busy.AddComponent<Loading>();
        busy.SetActive(false);
        popups.Loading = busy;
    }

    public static ToastMassage BuildToast(SceneObject canvas)
    {
        var toast = Ui.Node(canvas, "Toast", Ui.Bottom, new Vector2(0, 430), new Vector2(1160, 170));
        // The centre pivot makes the toast grow from its middle when it is scaled up.
        toast.Rect.Pivot = Ui.Center;
        // a toast tells and never takes a tap: what it shows over (the stage clear's eat button) stays in reach
        var plate = Ui.Picture(toast, PictureNames.PanelToast, sliced: true);
        plate.Color = SceneArt.Ink.WithAlpha(0.92f);
        plate.RaycastTarget = false;
        var text = Ui.Fill(toast, "Massage");
        text.Rect.OffsetMin = new Vector2(50, 10);
        text.Rect.OffsetMax = new Vector2(-50, -10);
        var component = toast.AddComponent<ToastMassage>();
        component.Massage = Ui.Text(text, "", 52, Color.White);
        // Messages are shown as plain text, so tags inside them are not interpreted.
        component.Massage.RichText = false;
        Ui.Fitted(component.Massage);
        toast.Rect.Scale = Vector2.Zero;
        return component;
    }
}
