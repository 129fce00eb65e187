using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Scene;
using CatQuiz.Game.Services.House;

namespace CatQuiz.Game.Rooms;

/// <summary>
/// The look shared by the album, the gift room and the place room: the title bar, an optional header under it, and
/// a rounded panel (clear of the banner at the foot) that scrolls a grid of picture cards and shows the empty-room message in its middle. The card
/// template ("Thumbnail", "Caption", "New", "Checked") waits hidden beside the panel.
/// </summary>
internal sealed class RoomShell
{
    private const float Margin = 60f;
    private const float ListWidth = 1440f - 2 * Margin;

    private RoomShell(SceneObject root, SceneObject box, SceneObject template, SceneObject? locked, Label empty)
    {
        Root = root;
        Box = box;
        Template = template;
        Locked = locked;
        Empty = empty;
    }

    public SceneObject Root { get; }

    /// <summary>The grid the cards are added to.</summary>
    public SceneObject Box { get; }

    /// <summary>The hidden card template.</summary>
    public SceneObject Template { get; }

    /// <summary>The hidden template of a card still to come: its picture (tinted by the room) and a caption of two
    /// lines, no button and no marks; null for a room that shows none.</summary>
    public SceneObject? Locked { get; }

    /// <summary>The empty-room message, hidden until the room decides.</summary>
    public Label Empty { get; }

    /// <summary>
    /// Builds a room screen (hidden) with a <typeparamref name="T"/> component whose way back is
    /// <paramref name="back"/>. <paramref name="header"/> canvas units under the title bar are left to the caller;
    /// cards are <paramref name="card"/> in size, <paramref name="columns"/> to a row, with a picture of
    /// <paramref name="picture"/> size; a card still to come shows <paramref name="lockedPicture"/> as a silhouette (null: the room shows none).
    /// </summary>
    public static RoomShell Build<T>(SceneObject canvas, string name, string title, string icon, float header,
        Vector2 card, int columns, Vector2 picture, string? lockedPicture, Func<T, Action> back, out T screen)
        where T : Component, new()
    {
        var root = Ui.Fill(canvas, name);
        screen = root.AddComponent<T>();
        TitleBar.Build(root, title, icon, back(screen));

        var panel = Ui.Fill(root, "ListPanel");
        panel.Rect.OffsetMin = new Vector2(Margin, HouseBannerStrip.Height + 40);
        panel.Rect.OffsetMax = new Vector2(-Margin, -(TitleBar.Height + header));
        var shadow = Ui.Fill(panel, "Shadow");
        shadow.Rect.OffsetMin = new Vector2(0, -14);
        shadow.Rect.OffsetMax = new Vector2(0, -14);
        Ui.Picture(shadow, PictureNames.Panel, sliced: true).Color = SceneArt.SoftShadow;
        Ui.Picture(Ui.Fill(panel, "Panel"), PictureNames.Panel, sliced: true).Color = Color.White.WithAlpha(0.92f);

        var viewport = Ui.Fill(panel, "Viewport");
        viewport.Rect.OffsetMin = new Vector2(0, 24);
        viewport.Rect.OffsetMax = new Vector2(0, -24);
        var box = Ui.Node(viewport, "Box", Ui.Top, Vector2.Zero, new Vector2(0, 0));
        box.Rect.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        var grid = box.AddComponent<GridLayout>();
        grid.Columns = columns;
        grid.CellSize = card;
        grid.Spacing = new Vector2(40, 48);
        var side = (ListWidth - columns * card.X - (columns - 1) * grid.Spacing.X) / 2f;
        grid.Padding = new Vector4(side, 36, side, 36);
        grid.FitHeight = true;
        var scroll = viewport.AddComponent<ScrollView>();
        scroll.Content = box.Rect;

        var empty = Ui.Node(panel, "Text", Ui.Center, Vector2.Zero, new Vector2(ListWidth - 160, 600));
        var label = Ui.Fitted(Ui.Text(empty, "", 64, SceneArt.InkSoft, title: true));
        label.RichText = false;
        label.LineSpacing = 1.3f;
        empty.SetActive(false);

        var template = Card(root, card, picture);
        var locked = lockedPicture is null ? null : LockedCard(root, card, picture, lockedPicture);
        root.SetActive(false);
        return new RoomShell(root, box, template, locked, label);
    }

    /// <summary>A locked card: a paler panel, the wrapped prize's silhouette in the middle of the picture's place and
    /// a caption that may take two lines.</summary>
    private static SceneObject LockedCard(SceneObject root, Vector2 size, Vector2 picture, string lockedPicture)
    {
        var card = Ui.Node(root, "LockedCard", Ui.TopLeft, Vector2.Zero, size);
        Ui.Picture(card, PictureNames.Panel, sliced: true).Color = Color.White.WithAlpha(0.6f);
        var side = Math.Min(picture.X, picture.Y) * 0.8f;
        var thumbnail = Ui.Node(card, "Thumbnail", Ui.Top, new Vector2(0, -28 - (picture.Y - side) / 2), new Vector2(side, side));
        var silhouette = Ui.Picture(thumbnail, lockedPicture, keepAspect: true);
        silhouette.RaycastTarget = false;
        silhouette.Color = RoomLocks.Silhouette;
        var caption = Ui.Node(card, "Caption", Ui.Bottom, new Vector2(0, 12), new Vector2(size.X - 40, 120));
        var label = Ui.Fitted(Ui.Text(caption, "", 44, SceneArt.InkSoft, title: true));
        label.RichText = false;
        card.SetActive(false);
        return card;
    }

    /// <summary>A card: the panel and button, the "Checked" frame with its tick, the picture, the caption and the red new dot.</summary>
    private static SceneObject Card(SceneObject root, Vector2 size, Vector2 picture)
    {
        var card = Ui.Node(root, "Card", Ui.TopLeft, Vector2.Zero, size);
        Ui.Picture(card, PictureNames.Panel, sliced: true);
        card.AddComponent<Button>();

        var check = Ui.Fill(card, "Checked");
        check.Rect.OffsetMin = new Vector2(-10, -10);
        check.Rect.OffsetMax = new Vector2(10, 10);
        Ui.Picture(check, PictureNames.PanelPopup, sliced: true).RaycastTarget = false;
        Ui.Picture(Ui.Node(check, "Tick", Ui.TopLeft, new Vector2(-14, 14), new Vector2(110, 110)), PictureNames.Check).RaycastTarget = false;

        var thumbnail = Ui.Node(card, "Thumbnail", Ui.Top, new Vector2(0, -28), picture);
        Ui.Picture(thumbnail, "", keepAspect: true).RaycastTarget = false;

        var caption = Ui.Node(card, "Caption", Ui.Bottom, new Vector2(0, 18), new Vector2(size.X - 40, 84));
        var label = Ui.Text(caption, "", 50, SceneArt.Ink, title: true);
        label.RichText = false;
        Ui.OneLine(label);

        Ui.NewMark(card);
        card.SetActive(false);
        return card;
    }
}
