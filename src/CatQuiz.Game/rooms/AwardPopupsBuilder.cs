/*
 * Builds two hidden-from-each-other concerns of the stage map, the gift and place award popups, as
 * scene objects under one canvas and connects them to the objects that use them. Build is the
 * entry point: it has Gift and Place each assemble a shell, a component and its widgets, then
 * links the results both ways, so the popups know the map and the map knows the popups. Picture
 * lists come from the config, and the widgets stored in component fields start with placeholder
 * content. Only the gift popup gets an animation clip here, which also triggers its sounds.
 */
using System.Numerics;
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Tweens;
using CatQuiz.Game.Core;
using CatQuiz.Game.Play;
using CatQuiz.Game.Scene;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Rooms;

/// <summary>
/// The award popups the stage map shows after a clear that won something: the gift popup (the gift pops out of a
/// light burst, the comment names the cat) and the place popup (the new place's picture in a frame with its name).
/// Closing either lets the cat walk on.
/// </summary>
internal static class AwardPopupsBuilder
{
    public static void Build(SceneObject canvas, PopupManager popups, GameConfig config, StageScreen map, IPlayScreen play)
    {
        var gift = Gift(canvas, config);
        // The links are set after the popup is built, so Gift and Place need only the canvas and
        // config; the gift popup takes the play screen as well as the map.
        gift.Map = map;
        gift.Play = play;
        var place = Place(canvas, config);
        place.Map = map;
        map.GiftAward = gift;
        map.PlaceAward = place;
        // The popup manager receives the scene objects, while the map above receives the
        // components on them.
        popups.GiftPopup = gift.Object;
        popups.PlacePopup = place.Object;
    }

    private static GiftPopup Gift(SceneObject canvas, GameConfig config)
    {
        var shell = PopupShell.Build(canvas, "GiftPopup", new Vector2(1160, 1240), "선물을 받았어요!");
        var popup = shell.Root.AddComponent<GiftPopup>();
        // Keeps the order of the config's list, so index n here is the picture of gift name n.
        popup.sp = [.. config.GiftPicture.Select(name => PictureCatalogue.BuiltIn.Gift(name).Picture)];

        var glow = Ui.Node(shell.Inner, "Glow", Ui.Center, new Vector2(0, 140), new Vector2(640, 640));
        Ui.Picture(glow, PictureNames.LightBurst).RaycastTarget = false;
        // The spin has its own animator on the glow node, apart from the root's clip, which drives
        // the same node's scale.
        FeedingAnimations.AddSpin(glow.AddComponent<Animator>());

        var gift = Ui.Node(shell.Inner, "Gift", Ui.Center, new Vector2(0, 140), new Vector2(400, 400));
        popup.Gift = Ui.Picture(gift, popup.sp.Count > 0 ? popup.sp[0] : PictureNames.IconGift, keepAspect: true);
        popup.Gift.RaycastTarget = false;

        var comment = Ui.Node(shell.Inner, "Comment", Ui.Center, new Vector2(0, -250), new Vector2(1000, 200));
        popup.Comment = Ui.Text(comment, "", 64, SceneArt.Ink, title: true);
        popup.Comment.LineSpacing = 1.2f;
        // With rich text off, tag-like characters in the comment appear as typed instead of being
        // read as markup.
        popup.Comment.RichText = false;
        Ui.Fitted(popup.Comment);

        Ui.PillButton(shell.Inner, "BtnClose", Ui.Bottom, new Vector2(0, 70), new Vector2(560, 180), PictureNames.ButtonOrange, PictureNames.IconHeart, "고마워요!", popup.ClosePopup)
            .Rect.Pivot = Ui.Bottom;

        popup.ani = shell.Root.AddComponent<Animator>();
        // Tracks find their targets by path, so renaming the Gift, Glow or Comment node means
        // changing the paths too. The gift stays at scale 0 until 0.35 s, overshoots to 1.25 at
        // 0.65 s and settles at 1 by 0.85 s, while its wobble runs from 0.65 s to 1.1 s.
        popup.ani.AddState("GiftPopup", new AnimationClip(1.3f)
            .Track("InnerBox/Gift", AnimatedProperty.Scale, new(0f, 0f), new(0.35f, 0f), new(0.65f, 1.25f, Ease.OutBack), new(0.85f, 1f, Ease.InOutSine))
            .Track("InnerBox/Gift", AnimatedProperty.Rotation, new(0.65f, 0f), new(0.8f, 10f), new(0.95f, -8f), new(1.1f, 0f, Ease.OutQuad))
            .Track("InnerBox/Glow", AnimatedProperty.Scale, new(0f, 0f), new(0.5f, 0f), new(0.9f, 1f, Ease.OutQuad))
            .Track("InnerBox/Comment", AnimatedProperty.Alpha, new(0f, 0f), new(0.9f, 0f), new(1.2f, 1f))
            .Event(0.3f, nameof(GiftPopup.Sound), 0)
            .Event(0.6f, nameof(GiftPopup.Sound), 1)
            .Event(0.95f, nameof(GiftPopup.Sound), 2)
            .Event(1.2f, nameof(GiftPopup.Sound), 3));
        return popup;
    }

    private static PlacePopup Place(SceneObject canvas, GameConfig config)
    {
        var shell = PopupShell.Build(canvas, "PlacePopup", new Vector2(1160, 1400), "새로운 장소!");
        var popup = shell.Root.AddComponent<PlacePopup>();
        popup.sp = [.. config.PlacePicture.Select(PictureCatalogue.BuiltIn.PlaceBackground)];

        // the frame has the place background's own 9:16 shape, so the picture fills it edge to edge; the title
        // above it, the name below it and the button keep a gap between them
        const float pictureHeight = 700f, border = 24f;
        // The width is 700 × 9 / 16 + 48 = 441.75 and the height 700 + 48 = 748; the 24-unit inset
        // on each side leaves 393.75 × 700 for the picture.
        var frame = Ui.Node(shell.Inner, "Frame", Ui.Center, new Vector2(0, 106), new Vector2((pictureHeight * 9f / 16f) + (2 * border), pictureHeight + (2 * border)));
        Ui.Picture(frame, PictureNames.PanelInset, sliced: true).Color = SceneArt.Orange;
        var picture = Ui.Fill(frame, "PlaceFrame");
        picture.Rect.OffsetMin = new Vector2(border, border);
        // Negative because this offset is measured from the top right corner, so the inset points
        // inwards.
        picture.Rect.OffsetMax = new Vector2(-border, -border);
        popup.PlaceFrame = Ui.Picture(picture, popup.sp.Count > 0 ? popup.sp[0] : PictureNames.White, keepAspect: true);
        popup.PlaceFrame.RaycastTarget = false;

        var name = Ui.Node(shell.Inner, "PlaceName", Ui.Bottom, new Vector2(0, 286), new Vector2(1000, 110));
        popup.PlaceTitle = Ui.Text(name, "", 72, SceneArt.OrangeDark, title: true);

        Ui.PillButton(shell.Inner, "BtnClose", Ui.Bottom, new Vector2(0, 70), new Vector2(560, 180), PictureNames.ButtonMint, PictureNames.IconPlace, "좋아요!", popup.ClosePopup)
            .Rect.Pivot = Ui.Bottom;
        return popup;
    }
}
