/*
 * Builds the stage map's scene objects in code and hands them to a StageScreen component, which is
 * returned with its references filled in. Build does the work in one pass, and the private helpers
 * each make one kind of node: a grid, a template or the cat marker. No stage button or path piece
 * is placed in the grids here; they stay empty until the templates are cloned into them. The
 * geometry hangs on a few shared constants, so the two grids keep step only while both derive from
 * them.
 */
using System.Numerics;
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Tweens;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Scene;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Services.House;

namespace CatQuiz.Game.Play;

/// <summary>
/// The stage map: a title bar with the way back, and below it one scroll view over a cream board holding the path
/// pieces (one per row, 360 units apart), the stage buttons in a grid of four columns on the same pitch, the update
/// button at the board's end and the cat marker. The templates the map clones wait in an inactive holder.
/// </summary>
internal static class StageScreenBuilder
{
    /// <summary>
    /// A button's side. Cell plus a gap of 100 makes one Pitch, and four pitches make 1440, the
    /// width Grid gives its boxes; changing one of these numbers means changing the others.
    /// </summary>
    private const float Cell = 260f;
    private const float Pitch = 360f;
    private const float Top = 120f;
    private const float Bottom = 220f;

    /// <summary>Where the road runs in a path piece, below the piece's top edge.</summary>
    private const float RoadInPiece = 48f;

    /// <summary>
    /// Takes the main and play screens already built, since it only stores them. The returned
    /// screen is inactive, so the caller has to activate its object to show it.
    /// </summary>
    public static StageScreen Build(SceneObject canvas, SceneObject main, PlayScreen play)
    {
        var root = Ui.Fill(canvas, "StageScreen");
        var map = root.AddComponent<StageScreen>();
        map.MainScreen = main;
        map.Play = play;
        map.Sprite_Cover_Default = PictureNames.CoverLocked;
        map.Sprite_Cover_Complete = PictureNames.CoverCleared;
        map.Sprite_Cover_Current = PictureNames.CoverCurrent;
        map.Sprite_Empty_Box = PictureNames.GiftOpened;
        map.Sprite_Empty_Place_Box = PictureNames.PlaceOpened;

        var view = Ui.Fill(root, "Map");
        // Keeps the scrolling area clear of the banner strip at the bottom and of the top 290
        // units, where the title bar sits.
        view.Rect.OffsetMin = new Vector2(0, HouseBannerStrip.Height);
        view.Rect.OffsetMax = new Vector2(0, -290);
        Ui.Tint(view, Color.White.WithAlpha(0f));
        map.Scroll = view.AddComponent<ScrollView>();

        var board = new SceneObject("ScrollPanel", view);
        // Anchored and pivoted at the view's top edge, so a change of height moves only the lower
        // end. The 2000 is a starting height; the width follows the view.
        board.Rect.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        board.Rect.Pivot = new Vector2(0.5f, 1f);
        board.Rect.SizeDelta = new Vector2(0, 2000);
        map.ScrollPanel = board.Rect;
        map.Scroll.Content = board.Rect;

        var paper = Ui.Fill(board, "Board");
        paper.Rect.OffsetMin = new Vector2(30, 30);
        paper.Rect.OffsetMax = new Vector2(-30, -20);
        Ui.Picture(paper, PictureNames.Panel, sliced: true).RaycastTarget = false;

        // The negative spacing overlaps the pieces: 456 - 96 = 360, one Pitch per row. The top
        // padding is 120 + 130 - 48 = 202, so the first road runs at 202 + 48 = 250, the centre
        // line of the first button row (120 + 130), and later rows stay aligned.
        map.LineBox = Grid(board, "LineBox", columns: 1, new Vector2(1440, 456), new Vector2(0, Pitch - 456),
            new Vector4(0, Top + Cell / 2 - RoadInPiece, 0, 0));
        // Half a gap at each side fills the width exactly: 50 + 4 × 260 + 3 × 100 + 50 = 1440.
        map.StageBox = Grid(board, "StageBox", columns: 4, new Vector2(Cell, Cell), new Vector2(Pitch - Cell, Pitch - Cell),
            new Vector4((Pitch - Cell) / 2, Top, (Pitch - Cell) / 2, Bottom));

        // Zero is no final place: with the centre pivot set below, the button's middle would lie
        // on the board's top left corner. The map gets its rect to position it.
        var update = Ui.PillButton(board, "BtnUpdate", Ui.TopLeft, Vector2.Zero, new Vector2(StageScreen.UpdateCatWidth, 230), PictureNames.ButtonButter, PictureNames.IconUpdate, "새 스테이지", map.DoUpdate);
        update.Rect.Pivot = Ui.Center;
        map.BtnUpdate = update.Rect;

        map.IconCat = CatMarker(board);

        var templates = new SceneObject("Templates", root);
        // Switched off before any template is added, so none is ever active in the scene. Only the
        // holder is inactive, not the templates themselves.
        templates.SetActive(false);
        map.StageBtn_Obj = StageButton(templates);
        map.Line_Right = Piece(templates, "Line_Right", PictureNames.PathRight);
        map.Line_Left = Piece(templates, "Line_Left", PictureNames.PathLeft);
        map.GiftBox_Obj = Icon(templates, "GiftBox_Obj", PictureNames.GiftClosed, Ui.TopRight, wiggles: true);
        map.PlaceBox_Obj = Icon(templates, "PlaceBox_Obj", PictureNames.PlaceClosed, Ui.TopLeft, wiggles: false);

        var bar = TitleBar.Build(root, "스테이지", PictureNames.IconStage, () => map.GoMain());
        // Relies on the title bar naming its back button "BtnBack"; the lookup's result is not
        // checked here.
        map.BtnClose = bar.FindChild("BtnBack")!;
        DailyButtonBuilder.Add(bar, root, Ui.Right, new Vector2(-30, 0), 160, "");

        // An invisible layer over the whole screen, off until something activates it through the
        // map.
        var block = Ui.Fill(root, "DoNotTouch");
        Ui.Tint(block, Color.White.WithAlpha(0f));
        block.SetActive(false);
        map.DoNotTouch = block;

        root.SetActive(false);
        return map;
    }

    private static SceneObject Grid(SceneObject board, string name, int columns, Vector2 cell, Vector2 spacing, Vector4 padding)
    {
        var box = Ui.Node(board, name, Ui.TopLeft, Vector2.Zero, new Vector2(1440, 0));
        var grid = box.AddComponent<GridLayout>();
        grid.Columns = columns;
        grid.CellSize = cell;
        grid.Spacing = spacing;
        grid.Padding = padding;
        // The box starts with height 0 and takes its height from its rows.
        grid.FitHeight = true;
        return box;
    }

    private static SceneObject StageButton(SceneObject templates)
    {
        var button = Ui.Node(templates, "BtnStage", Ui.TopLeft, Vector2.Zero, new Vector2(Cell, Cell));
        Ui.Picture(button, PictureNames.CoverLocked, keepAspect: true);
        // The template has no click action and an empty number; a clone needs both set before it
        // is of use.
        button.AddComponent<Button>();
        var number = Ui.Node(button, "Number", Ui.Center, new Vector2(0, 6), new Vector2(Cell, 130));
        var label = Ui.Text(number, "", 104, Color.White, title: true);
        label.OutlineColor = SceneArt.Ink.WithAlpha(0.6f);
        label.OutlineWidth = 4f;
        label.RaycastTarget = false;
        return button;
    }

    private static SceneObject Piece(SceneObject templates, string name, string sprite)
    {
        // Must stay the size of a LineBox cell, or the overlap and road position worked out there
        // no longer hold.
        var piece = Ui.Node(templates, name, Ui.TopLeft, Vector2.Zero, new Vector2(1440, 456));
        Ui.Picture(piece, sprite).RaycastTarget = false;
        return piece;
    }

    private static SceneObject Icon(SceneObject templates, string name, string sprite, Vector2 corner, bool wiggles)
    {
        // Pushes the icon past the button's corner, mirrored by side: at the right the pivot lies
        // 18 units out and 22 up, and 0.15 of the 120 width reaches 18 further, so the icon
        // overhangs by 36.
        var icon = Ui.Node(templates, name, corner, new Vector2(corner.X > 0 ? 18 : -18, 22), new Vector2(120, 120));
        icon.Rect.Pivot = new Vector2(corner.X > 0 ? 0.85f : 0.15f, 0.85f);
        Ui.Picture(icon, sprite, keepAspect: true).RaycastTarget = false;
        var animator = icon.AddComponent<Animator>();
        if (wiggles)
        {
            // Swings for 0.4 s, then rests until 1.6 s. Equal first and last keys keep the loop
            // from jumping.
            animator.AddState("Wiggle", new AnimationClip(1.6f, loop: true)
                .Track("", AnimatedProperty.Rotation, new(0f, 0f), new(0.1f, 12f), new(0.2f, -10f), new(0.3f, 8f), new(0.4f, 0f, Ease.OutQuad), new(1.6f, 0f)));
            animator.DefaultState = "Wiggle";
        }
        else
        {
            // Bobs between 22 and 34; the 22 repeats the height the icon is placed at above, so
            // the two must change together.
            animator.AddState("Bob", new AnimationClip(2f, loop: true)
                .Track("", AnimatedProperty.PositionY, new(0f, 22f), new(1f, 34f, Ease.InOutSine), new(2f, 22f, Ease.InOutSine)));
            animator.DefaultState = "Bob";
        }

        return icon;
    }

    /// <summary>The marker spans the button it stands on; the cat stands on the button's upper edge, facing left
    /// unless the map turns it.</summary>
    private static RectTransform CatMarker(SceneObject board)
    {
        var marker = Ui.Node(board, "IconCat", Ui.TopLeft, Vector2.Zero, new Vector2(Cell, Cell));
        marker.Rect.Pivot = Ui.Center;
        // With the pivot at its bottom, the cat's feet are 95 units below the marker's top edge
        // and the remaining 135 of its 230 rise above it.
        var cat = Ui.Node(marker, "MyCat", Ui.Top, new Vector2(0, -95), new Vector2(230, 230));
        cat.Rect.Pivot = Ui.Bottom;
        var body = Ui.Fill(cat, CatAnimations.Body);
        body.Rect.Pivot = new Vector2(0.5f, 0f);
        Ui.Picture(body, PictureNames.CatBody, keepAspect: true).RaycastTarget = false;
        var animator = CatAnimations.AddCatStates(cat.AddComponent<Animator>());
        cat.AddComponent(new MyCatManager { Ani = animator, Is_Random = true, Total = CatAnimations.CatStates });
        return marker.Rect;
    }
}
