/*
 * Builds small scenes on the UiFixture canvas, renders them and checks the recorded draw commands:
 * fills, sprite quads, radial fills and texts. ImageAt adds an image object of a given size, and
 * each test then compares positions, sizes, source rectangles or tints with numbers worked out by
 * hand. Source rectangles are fractions of the sprite, with v running down, while the scene's own
 * y axis runs up.
 */
using System.Numerics;
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Rendering;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Tests.Input;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tests.Rendering;

public sealed class CanvasRendererTests
{
    private readonly UiFixture ui = new();

    /// <summary>
    /// Returns the object rather than the image, so that a test can go on to rotate it, deactivate
    /// it or change its component.
    /// </summary>
    private SceneObject ImageAt(string name, SceneObject parent, Vector2 size, Image image)
    {
        var obj = new SceneObject(name, parent);
        obj.Rect.SizeDelta = size;
        obj.AddComponent(image);
        return obj;
    }

    [Fact]
    public void LetterboxBarsComeFirstAndTheCanvasIsScaledIntoTheWindow()
    {
        ImageAt("Full", ui.Canvas, new Vector2(1440f, 2560f), new Image { Sprite = "bg" });
        // The height limits the scale: 1000 / 2560 = 0.390625, so the canvas is 1440 * 0.390625 =
        // 562.5 wide. The remaining 437.5 is split into two bars of 218.75, and the quad starts
        // where the first bar ends.
        ui.Host.Engine.WindowSize = new Vector2(1000f, 1000f);

        var frame = ui.Host.Render();

        Assert.Equal(2, frame.Fills.Count);
        var quad = Assert.Single(frame.Sprites);
        Assert.Equal(1000f * 1440f / 2560f, quad.Size.X, 2);
        Assert.Equal(1000f, quad.Size.Y, 2);
        Assert.Equal(frame.Fills[0].Width, quad.Position.X, 2);
    }

    [Fact]
    public void GroupAlphaMultipliesDownAndAZeroGroupDrawsNothingBelowIt()
    {
        var panel = new SceneObject("Panel", ui.Canvas);
        panel.AddComponent(new CanvasGroup { Alpha = 0.5f });
        ImageAt("Half", panel, new Vector2(10f, 10f), new Image { Color = Color.White.WithAlpha(0.5f) });
        var hidden = new SceneObject("Hidden", ui.Canvas);
        hidden.AddComponent(new CanvasGroup { Alpha = 0f });
        ImageAt("Gone", hidden, new Vector2(10f, 10f), new Image());

        // Single also proves that the image in the zero-alpha group is left out, not drawn with a
        // transparent tint.
        var quad = Assert.Single(ui.Host.Render().Sprites);

        // Group and image alpha multiply: 0.5 * 0.5 = 0.25.
        Assert.Equal(0.25f, quad.Tint.A, 4);
    }

    [Fact]
    public void SlicedImageKeepsItsCornersAndStretchesTheMiddle()
    {
        // The sprite is 100 by 100 pixels with borders of 20 on all sides, which cuts it into
        // three columns and three rows.
        ui.Host.Platform.SpriteCatalog.Add("panel", new SpriteInfo(100, 100, new Vector4(20f, 20f, 20f, 20f)));
        ImageAt("Panel", ui.Canvas, new Vector2(400f, 200f), new Image { Sprite = "panel", Type = ImageType.Sliced });

        var quads = ui.Host.Render().Sprites;

        Assert.Equal(9, quads.Count);
        // The cells come row by row from the bottom, left to right: index 0 is a corner, 1 the
        // bottom edge and 4 the centre. Corners keep their 20 by 20 size.
        Assert.Equal(new Vector2(20f, 20f), quads[0].Size);
        // The bottom edge cell: middle columns of the sprite, its bottom 20 pixels (v runs down).
        Assert.Equal(0.2f, quads[1].Source.X, 5);
        Assert.Equal(0.8f, quads[1].Source.Y, 5);
        Assert.Equal(0.6f, quads[1].Source.Width, 5);
        Assert.Equal(0.2f, quads[1].Source.Height, 5);
        // The centre takes what the borders leave: 400 - 40 = 360 by 200 - 40 = 160.
        Assert.Equal(new Vector2(360f, 160f), quads[4].Size);
    }

    /// <summary>
    /// The last four numbers are the expected source rectangle. Since v runs down, a vertical fill
    /// from origin 0 keeps the bottom quarter, which starts at v = 0.75; a horizontal fill from
    /// origin 1 keeps the right quarter, which starts at u = 0.75.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Horizontal, 1, 0.75f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Vertical, 0, 0f, 0.75f, 1f, 0.25f)]
    [InlineData(FillMethod.Vertical, 1, 0f, 0f, 1f, 0.25f)]
    public void StraightFillsCutTheQuadFromTheirOrigin(FillMethod method, int origin, float u, float v, float w, float h)
    {
        ImageAt("Mark", ui.Canvas, new Vector2(200f, 200f),
            new Image { Sprite = "mark", Type = ImageType.Filled, FillMethod = method, FillOrigin = origin, FillAmount = 0.25f });

        var quad = Assert.Single(ui.Host.Render().Sprites);

        Assert.Equal(new RectF(u, v, w, h), quad.Source);
        // The quad shrinks by the same share as its source, 200 * 0.25 = 50, so the picture is cut
        // and not squeezed.
        Assert.Equal(new Vector2(200f * w, 200f * h), quad.Size);
    }

    [Fact]
    public void RadialFillGoesToTheRendererAndEmptyFillsDrawNothing()
    {
        var mark = ImageAt("Mark", ui.Canvas, new Vector2(200f, 200f),
            new Image { Sprite = "mark", Type = ImageType.Filled, FillMethod = FillMethod.Radial360, FillOrigin = 2, FillAmount = 0.5f });

        var frame = ui.Host.Render();
        // A radial fill is not cut into a quad; the amount and the origin are passed on for the
        // renderer to apply.
        Assert.Equal(new RadialFill(0.5f, 2, true), Assert.Single(frame.Radials).Fill);

        // At zero there must be no draw command at all, not one with an empty fill.
        mark.GetComponent<Image>()!.FillAmount = 0f;
        Assert.Empty(ui.Host.Render().Radials);
    }

    [Fact]
    public void MirroredObjectsDrawFlipped()
    {
        var obj = ImageAt("MyCat", ui.Canvas, new Vector2(100f, 50f), new Image { Sprite = "cat" });
        // A half turn about the vertical axis shows the image mirrored. It is expected as a flip
        // flag with a positive size and no rotation, not as a negative width.
        obj.Rect.RotationY = 180f;

        var quad = Assert.Single(ui.Host.Render().Sprites);

        Assert.True(quad.FlipX);
        // Rounded because the sine and cosine of a half turn are not exact in floating point.
        Assert.Equal(new Vector2(100f, 50f), new Vector2(MathF.Round(quad.Size.X), MathF.Round(quad.Size.Y)));
        Assert.Equal(0f, quad.Rotation, 4);
    }

    [Fact]
    public void LabelDrawsItsColourRunsOnWrappedLines()
    {
        var obj = new SceneObject("Loving", ui.Canvas);
        obj.Rect.SizeDelta = new Vector2(200f, 200f);
        obj.AddComponent(new Label { Text = "( <color=#ff0000ff>♥</color> 2.1 ) loving", FontSize = 40f, Alignment = TextAnchor.UpperLeft });

        var texts = ui.Host.Render().Texts;

        // 40 px font: ASCII 20 wide, the heart 40; "( ♥ 2.1 )" is 200 wide and fills the first line.
        Assert.Equal(["( ", "♥", " 2.1 )", "loving"], texts.Select(t => t.Text));
        Assert.Equal(new Color(1f, 0f, 0f, 1f), texts[1].Color);
        Assert.Equal(texts[0].Position.Y, texts[2].Position.Y);
        // One line down is 1.2 times the font size: 40 * 1.2 = 48.
        Assert.Equal(texts[0].Position.Y + 48f, texts[3].Position.Y, 2);
        Assert.Equal(texts[0].Position.X, texts[3].Position.X, 2);
    }

    [Fact]
    public void BeforeTheEngineStartsTheSceneIsDrawnAsItWillLookOnceStarted()
    {
        ImageAt("Shown", ui.Canvas, new Vector2(10f, 10f), new Image { Sprite = "shown" });
        // Neither a disabled component nor an inactive object may appear, even in a picture drawn
        // before the start.
        ImageAt("Disabled", ui.Canvas, new Vector2(10f, 10f), new Image { Sprite = "disabled", Enabled = false });
        ImageAt("Inactive", ui.Canvas, new Vector2(10f, 10f), new Image { Sprite = "inactive" }).SetActive(false);
        var caption = new SceneObject("Caption", ui.Canvas);
        caption.Rect.SizeDelta = new Vector2(200f, 50f);
        caption.AddComponent(new Label { Text = "v1.0.0", FontSize = 20f });

        var before = new RecordingRenderer();
        Assert.False(ui.Host.Engine.IsStarted);
        // This direct call has to come first, while IsStarted is still false; the host's own
        // Render then supplies the picture to compare with.
        ui.Host.Engine.Render(before, Color.Black);
        var after = ui.Host.Render();

        Assert.Equal(["shown"], before.Sprites.Select(q => q.Sprite));
        Assert.Equal(["v1.0.0"], before.Texts.Select(t => t.Text));
        // Positions and sizes are compared too, so the layout must already be right in the early
        // picture.
        Assert.Equal(after.Sprites.Select(q => (q.Sprite, q.Position, q.Size)), before.Sprites.Select(q => (q.Sprite, q.Position, q.Size)));
        Assert.Equal(after.Texts.Select(t => (t.Text, t.Position)), before.Texts.Select(t => (t.Text, t.Position)));
    }
}
