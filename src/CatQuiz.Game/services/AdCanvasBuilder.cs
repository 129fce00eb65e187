/*
 * Builds the visible side of the house ad network. Build makes the canvas, attaches the caller's
 * network and its inventory download to it, then has Strip and Card make the two ad surfaces and
 * hands both to the network. Each surface is a scene tree whose root carries a component; its
 * fields are pointed at the labels, pictures and mark made here, and its methods receive the
 * clicks. Both roots, and the test mark in each, are left inactive.
 */
using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Scene;
using CatQuiz.Game.Services.House;

namespace CatQuiz.Game.Services;

/// <summary>
/// The house network's canvas, above every other: the full-screen card (a dimmed backdrop that takes every touch,
/// a panel with the creative's picture, texts and action button, the close button, the reward countdown and the
/// "TEST" mark) over the banner strip at the bottom. Both start hidden. The canvas keeps its own clock: it goes on
/// while its card holds the game below.
/// </summary>
internal static class AdCanvasBuilder
{
    public const int SortOrder = 10;

    public static void Build(SceneObject root, HouseAdNetwork network, ServerConfig servers)
    {
        var canvas = Ui.Canvas(root, "AdCanvas", SortOrder).Object;
        canvas.KeepsOwnClock = true;
        canvas.AddComponent(network);
        canvas.AddComponent(new HouseInventoryDownload(network, servers.AdInventoryURL, servers.AdPictureURL));
        network.Strip = Strip(canvas);
        network.Card = Card(canvas);
        // Runs after Strip and Card are assigned, because it reads the labels from them. A new
        // label for a creative's words has to join this list.
        foreach (var label in new[] { network.Card.Title, network.Card.Text, network.Card.ActionCaption, network.Strip.Title, network.Strip.Text })
        {
            // a creative's words come from the publisher's server: shown as written, never as markup
            label.RichText = false;
        }
    }

    private static HouseAdCard Card(SceneObject canvas)
    {
        var root = Ui.Fill(canvas, "AdCard");
        Ui.Tint(root, new Color(0.1f, 0.07f, 0.05f, 0.88f));
        var card = root.AddComponent<HouseAdCard>();

        var size = new Vector2(1240, 1980);
        var panel = Ui.Node(root, "Panel", Ui.Center, new Vector2(0, -40), size);
        panel.Rect.Pivot = Ui.Center;
        Ui.Shadow(panel, PictureNames.PanelPopup, size, sliced: true);
        Ui.Picture(Ui.Fill(panel, "Face"), PictureNames.PanelPopup, sliced: true);

        var picture = Ui.Node(panel, "Picture", Ui.Top, new Vector2(0, -60), new Vector2(1120, 1120));
        card.Picture = Ui.Picture(picture, "", keepAspect: true);
        Ui.Clicks(picture, card.Click);
        Ui.Picture(Ui.Node(panel, "AdBadge", Ui.TopLeft, new Vector2(50, -50), new Vector2(168, 108)), PictureNames.AdBadge);

        // Offsets run down from the panel's top: picture 60 to 1180, title 1220 to 1350, text 1370
        // to 1630. The button's top edge is at 1980 - 80 - 190 = 1710, which leaves 80 units below
        // the text.
        card.Title = Ui.Text(Ui.Node(panel, "Title", Ui.Top, new Vector2(0, -1220), new Vector2(1120, 130)), "", 86, SceneArt.Ink, title: true);
        var text = Ui.Text(Ui.Node(panel, "Text", Ui.Top, new Vector2(0, -1370), new Vector2(1080, 260)), "", 52, SceneArt.InkSoft);
        text.LineSpacing = 1.2f;
        card.Text = text;

        var action = Ui.PillButton(panel, "Action", Ui.Bottom, new Vector2(0, 80), new Vector2(820, 190), PictureNames.ButtonOrange, PictureNames.IconPlay, "", card.Click);
        // The path relies on the child names PillButton gives its parts. If Face/Caption is
        // renamed there, this still compiles and fails when the canvas is built.
        card.ActionCaption = action.Find("Face/Caption")!.GetComponent<Label>()!;

        var close = Ui.RoundButton(root, "BtnClose", Ui.TopRight, new Vector2(-50, -50), 150, PictureNames.RoundLock, PictureNames.IconClose, "", card.Close);
        // With the pivot in its own top right corner, the button's edges stay 50 units from the
        // screen's top and right, whatever its size.
        close.Rect.Pivot = Ui.TopRight;

        var countdown = Ui.Text(Ui.Node(root, "Countdown", Ui.Top, new Vector2(0, -80), new Vector2(1000, 110)), "", 64, Color.White, title: true);
        countdown.OutlineColor = SceneArt.Ink;
        countdown.OutlineWidth = 3f;
        card.Countdown = countdown;

        card.TestMark = TestMark(panel, Ui.TopRight, new Vector2(-50, -50), 90);
        root.SetActive(false);
        return card;
    }

    private static HouseBannerStrip Strip(SceneObject canvas)
    {
        var root = new SceneObject("AdBanner", canvas) { StandsAside = true };
        // Both anchors lie on the bottom edge, from left to right, so the zero width in SizeDelta
        // means the parent's full width; only the height is fixed.
        root.Rect.SetAnchors(Vector2.Zero, Vector2.UnitX);
        root.Rect.Pivot = Ui.Bottom;
        root.Rect.SizeDelta = new Vector2(0, HouseBannerStrip.Height);
        Ui.Tint(root, SceneArt.Cream);
        var strip = root.AddComponent<HouseBannerStrip>();
        Ui.Clicks(root, strip.Click);

        var edge = new SceneObject("Edge", root);
        edge.Rect.SetAnchors(Vector2.UnitY, Vector2.One);
        edge.Rect.Pivot = Ui.Top;
        edge.Rect.SizeDelta = new Vector2(0, 6);
        Ui.Tint(edge, SceneArt.OrangeDark).RaycastTarget = false;

        var height = HouseBannerStrip.Height;
        strip.Picture = Ui.Picture(Ui.Node(root, "Picture", Ui.Left, new Vector2(20, 0), new Vector2(height - 24, height - 24)), "", keepAspect: true);
        // Lets a press on the picture reach the strip's background, which carries the click.
        strip.Picture.RaycastTarget = false;
        strip.Title = Ui.OneLine(Ui.Text(Ui.Node(root, "Title", Ui.TopLeft, new Vector2(height + 10, -12), new Vector2(1000, 64)), "", 52, SceneArt.Ink, title: true, TextAnchor.MiddleLeft));
        strip.Text = Ui.OneLine(Ui.Text(Ui.Node(root, "Text", Ui.BottomLeft, new Vector2(height + 10, 12), new Vector2(1000, 54)), "", 38, SceneArt.Ink, alignment: TextAnchor.MiddleLeft));
        Ui.Picture(Ui.Node(root, "AdBadge", Ui.Right, new Vector2(-24, 0), new Vector2(112, 72)), PictureNames.AdBadge).RaycastTarget = false;
        // The badge covers 24 to 136 units from the right edge, so an offset of 160 puts the mark
        // 24 units to its left.
        strip.TestMark = TestMark(root, Ui.Right, new Vector2(-160, 0), 50);
        root.SetActive(false);
        return strip;
    }

    /// <summary>The red "TEST" mark of an ad loaded for a test unit.</summary>
    private static SceneObject TestMark(SceneObject parent, Vector2 anchor, Vector2 position, float size)
    {
        // The box follows the caption's font size: 90 gives 306 by 135 on the card, 50 gives 170
        // by 75 on the strip.
        var mark = Ui.Node(parent, "TestMark", anchor, position, new Vector2(size * 3.4f, size * 1.5f));
        Ui.Tint(mark, new Color(0.86f, 0.12f, 0.15f, 1f)).RaycastTarget = false;
        Ui.Text(Ui.Fill(mark, "Caption"), "TEST", size, Color.White, title: true);
        mark.SetActive(false);
        return mark;
    }
}
