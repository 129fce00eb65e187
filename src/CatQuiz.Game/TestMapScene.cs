/*
 * Builds a fixed stage map with no game state behind it, so that each run measures the same scene.
 * Build lays down the background, the scrolled grid and the title bar, and calls StageButton once
 * per stage; that adds a path piece or an icon where the stage number asks for one. Stage 30 is
 * the current one: lower numbers look cleared, higher ones locked. The buttons take clicks but do
 * nothing.
 */
using System.Globalization;
using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Scene;

namespace CatQuiz.Game;

/// <summary>
/// A stage map made up for measuring the engine (--test-scene map64 and the bench): 64 round stage buttons with
/// shadow, face, cover and outlined number in a grid inside a scroll view, path pieces between neighbours, gift
/// and place icons on some stages, over a place background with a title bar. Scrolled to the middle.
/// </summary>
public static class TestMapScene
{
    /// <summary>
    /// With four columns this gives 16 full rows; the path pieces rely on the same column count to
    /// find row ends.
    /// </summary>
    public const int Stages = 64;
    public static readonly string Background = PictureCatalogue.BuiltIn.PlaceBackground("place_alley");

    private const int Columns = 4;
    private const float Cell = 260f;
    /// <summary>
    /// The gap between cells, so neighbours start 260 + 80 = 340 apart across and 260 + 120 = 380
    /// apart down.
    /// </summary>
    private static readonly Vector2 Spacing = new(80f, 120f);

    /// <summary>Builds the map under the engine's root and returns its scroll view (changes the scene).</summary>
    public static ScrollView Build(GameEngine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var canvas = new SceneObject("MapCanvas", engine.Root);
        canvas.Rect.Stretch();
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        Ui.Picture(Ui.Fill(canvas, "Background"), Background);

        var view = Ui.Fill(canvas, "Map");
        // Keeps the top 260 units free for the title bar, which has the same height; change both
        // together.
        view.Rect.OffsetMax = new Vector2(0f, -260f);
        var content = Ui.Node(view, "ScrollPanel", Ui.Top, Vector2.Zero, Vector2.Zero);
        // Anchored to both top corners, so the width follows the view while FitHeight lets the
        // grid set the height.
        content.Rect.SetAnchors(Ui.TopLeft, Ui.TopRight);
        content.AddComponent(new GridLayout
        {
            CellSize = new Vector2(Cell, Cell),
            Spacing = Spacing,
            Columns = Columns,
            Padding = new Vector4(120f, 160f, 120f, 160f),
            FitHeight = true,
        });
        for (var stage = 1; stage <= Stages; stage++) StageButton(content, stage);
        var scroll = view.AddComponent(new ScrollView { Content = content.Rect });

        var bar = Ui.Node(canvas, "TopBar", Ui.Top, Vector2.Zero, new Vector2(1440f, 260f));
        Ui.Picture(bar, PictureNames.Panel, sliced: true);
        Ui.Text(Ui.Fill(bar, "Title"), "스테이지", 96f, SceneArt.Ink, title: true);

        // The fraction 0.5 is the middle of the scroll range.
        view.AddComponent(new ScrollOnStart { Fraction = 0.5f });
        return scroll;
    }

    private static void StageButton(SceneObject content, int stage)
    {
        var state = stage < 30 ? PictureNames.RoundMint : stage == 30 ? PictureNames.RoundOrange : PictureNames.RoundLock;
        var button = new SceneObject($"Stage{stage}", content);
        // The last stage of a row has no neighbour to its right: stages 4, 8 and 12 get no piece,
        // 1 to 3 do. The piece is added before the shadow and face, which makes it the earliest
        // child.
        if ((stage % Columns) != 0) PathPiece(button, stage);
        Ui.Shadow(button, state, new Vector2(Cell, Cell));
        var face = Ui.Fill(button, "Face");
        Ui.Picture(face, state);
        var cover = Ui.Fill(face, "Cover");
        Ui.Picture(cover, stage < 30 ? PictureNames.CoverCleared : stage == 30 ? PictureNames.CoverCurrent : PictureNames.CoverLocked, keepAspect: true).Color = Color.White.WithAlpha(0.85f);
        var number = Ui.Text(Ui.Fill(face, "Number"), stage.ToString(CultureInfo.InvariantCulture), 110f, Color.White, title: true);
        number.OutlineColor = SceneArt.Ink;
        number.OutlineWidth = 4f;
        // Stages 8, 16 and 24 get an opened gift, 32 to 64 a closed one. Places go to 6, 18, 30,
        // 42 and 54, none a multiple of 8, so the two never compete; 30 itself counts as closed.
        if (stage % 8 == 0) Icon(button, stage < 30 ? PictureNames.GiftOpened : PictureNames.GiftClosed);
        else if (stage % 12 == 6) Icon(button, stage < 30 ? PictureNames.PlaceOpened : PictureNames.PlaceClosed);
        Ui.Clicks(button, () => { });
    }

    private static void PathPiece(SceneObject button, int stage)
    {
        // Rows count from 0: stages 1 to 4 are row 0 and take the right-hand picture, 5 to 8 are
        // row 1 and take the left-hand one.
        var row = (stage - 1) / Columns;
        // The piece is 80 + 80 = 160 wide, twice the gap between two cells, so it reaches past the
        // gap.
        var path = Ui.Node(button, "Path", Ui.Right, new Vector2(Spacing.X + 20f, 0f), new Vector2(Spacing.X + 80f, 60f));
        Ui.Picture(path, row % 2 == 0 ? PictureNames.PathRight : PictureNames.PathLeft, keepAspect: true).RaycastTarget = false;
    }

    private static void Icon(SceneObject button, string sprite)
    {
        var icon = Ui.Node(button, "Icon", Ui.TopRight, new Vector2(40f, 40f), new Vector2(130f, 130f));
        // Not a raycast target, so the icon does not catch a press meant for the button.
        Ui.Picture(icon, sprite, keepAspect: true).RaycastTarget = false;
    }
}
