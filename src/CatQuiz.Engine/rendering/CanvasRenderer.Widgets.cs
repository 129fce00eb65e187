/*
 * Turns one image or label into renderer calls in window pixels. Visit passes in the widget's
 * local rectangle, its local-to-window matrix and the group alpha gathered on the way down.
 * DrawImage and DrawLabel lay everything out in local units with y up, and the matrix is applied
 * last, in Quad or Text. Both draw through the renderer field, which is set only while Render
 * runs, so they must not be called outside it.
 */
using System.Numerics;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Rendering;

internal sealed partial class CanvasRenderer
{
    /// <summary>
    /// Source rectangles are fractions of the sprite, not pixels, so this one takes the entire
    /// picture.
    /// </summary>
    private static readonly RectF Whole = new(0f, 0f, 1f, 1f);

    private void DrawImage(Image image, RectF rect, Matrix3x2 toWindow, float alpha, IDrawLook? look)
    {
        var tint = Tinted(image.Color, alpha);
        if (look != null) tint *= look.Tint;
        // Leaving before the sprite lookup means an invisible image never reports a missing
        // sprite.
        if (tint.A <= 0f) return;
        var sprite = look?.Sprite ?? image.Sprite;
        var info = new SpriteInfo(0, 0);
        if (sprite != null && !engine.Platform.Sprites.TryGetInfo(sprite, out info))
        {
            MissingSprites.Report(engine, sprite);
            return;
        }
        // The size test keeps the division safe and leaves an image without a sprite at its full
        // rectangle.
        if (image.PreserveAspect && info.Width > 0 && info.Height > 0 && image.Type != ImageType.Sliced)
            rect = FitAspect(rect, info.Width / (float)info.Height, image.Rect.Pivot);
        switch (image.Type)
        {
            // A sliced image without a border fails this guard and reaches the default case,
            // stretched as one quad.
            case ImageType.Sliced when info.Border != Vector4.Zero:
                Span<(RectF Local, RectF Source)> cells = stackalloc (RectF, RectF)[NineSlice.MaxCells];
                var count = NineSlice.Cells(rect, info, cells);
                for (var i = 0; i < count; i++) Draw(Quad(sprite, cells[i].Source, cells[i].Local, toWindow, tint));
                break;
            case ImageType.Filled when image.FillMethod == FillMethod.Radial360:
                if (image.FillAmount > 0f)
                    renderer.DrawRadial(Quad(sprite, Whole, rect, toWindow, tint), new RadialFill(image.FillAmount, image.FillOrigin, image.FillClockwise));
                break;
            case ImageType.Filled:
                if (image.FillAmount <= 0f) return;
                // Rectangle and source are cut by the same fraction, so a partial fill crops the
                // picture instead of squashing it.
                var (filled, uv) = StraightFill(rect, image.FillMethod, image.FillOrigin, image.FillAmount);
                Draw(Quad(sprite, uv, filled, toWindow, tint));
                break;
            default:
                Draw(Quad(sprite, Whole, rect, toWindow, tint));
                break;
        }
    }

    private void Draw(SpriteQuad quad)
    {
        if (quad.Size.X > 0f && quad.Size.Y > 0f) renderer.DrawSprite(quad);
    }

    private void DrawLabel(Label label, RectF rect, Matrix3x2 toWindow, float alpha)
    {
        var color = Tinted(label.Color, alpha);
        if (color.A <= 0f || label.Text.Length == 0) return;
        var metrics = engine.Platform.Fonts;
        var lines = label.LinesFor(metrics, rect.Width);
        var lineHeight = metrics.LineHeight(label.Font, label.ShownSize) * label.LineSpacing;
        var blockHeight = lines.Count * lineHeight;
        var (hx, vy) = AlignmentFractions(label.Alignment);
        // The free height is shared out by vy: with Y 0, height 100, a block of 40 and vy 0.5, the
        // top is 100 - 60 * 0.5 = 70. A block taller than the rectangle makes this negative and
        // spills over by the same fractions.
        var top = rect.Y + rect.Height - (rect.Height - blockHeight) * vy;
        // Text is drawn from a point, a size and an angle, so scale and rotation are read off the
        // transformed x axis; TransformNormal leaves out the translation.
        var unitX = Vector2.TransformNormal(Vector2.UnitX, toWindow);
        var pixelScale = unitX.Length();
        var rotation = MathF.Atan2(unitX.Y, unitX.X);
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var left = rect.X + (rect.Width - line.Width) * hx;
            var lineTop = top - i * lineHeight;
            for (var p = 0; p < line.Pieces.Count; p++)
            {
                var piece = line.Pieces[p];
                // A piece's own colour replaces the label's but still fades with the label's
                // alpha.
                var pieceColor = piece.Color is { } c ? Tinted(c, alpha * label.Color.A) : color;
                var at = new Vector2(left + piece.X, lineTop);
                // Shadow, outline and face are drawn in that order, each covering the last. The
                // offset is added in local units, so it turns and scales with the label.
                if (label.ShadowColor is { } shadow)
                    Text(label, piece.Text, at + label.ShadowOffset, toWindow, pixelScale, rotation, Tinted(shadow, pieceColor.A));
                if (label.OutlineColor is { } outline && label.OutlineWidth > 0f)
                    Text(label, piece.Text, at, toWindow, pixelScale, rotation, Layered(Tinted(outline, pieceColor.A)), label.OutlineWidth * pixelScale);
                Text(label, piece.Text, at, toWindow, pixelScale, rotation, pieceColor);
            }
        }
    }

    private void Text(Label label, string text, Vector2 localTopLeft, Matrix3x2 toWindow, float scale, float rotation, Color color, float outline = 0f) =>
        renderer.DrawText(new TextDraw(text, label.Font, label.ShownSize * scale, Vector2.Transform(localTopLeft, toWindow), rotation, color, outline));

    /// <summary>
    /// A partly transparent outline colour as the captions were drawn when outlines were copies of the text laid
    /// around it: about three copies overlap at a point of the rim, so their ink built up to this alpha; pure.
    /// </summary>
    internal static Color Layered(Color outline) => outline with { A = 1f - MathF.Pow(1f - outline.A, OutlineLayers) };

    /// <summary>
    /// Used as an exponent: an outline alpha of 0.5 becomes 1 - 0.5^3 = 0.875, while 0 and 1 stay
    /// as they are.
    /// </summary>
    private const float OutlineLayers = 3f;

    /// <summary>Horizontal fraction (0 left) and vertical fraction from the top (0 top) of an alignment.</summary>
    internal static (float X, float Y) AlignmentFractions(TextAnchor a) => ((int)a % 3 * 0.5f, (int)a / 3 * 0.5f);

    /// <summary>
    /// Shrinks one side only and places the slack by the pivot: 200 x 100 at aspect 1 becomes 100 x
    /// 100, moved right by 50 for a pivot of 0.5.
    /// </summary>
    internal static RectF FitAspect(RectF rect, float aspect, Vector2 pivot)
    {
        var w = rect.Width;
        var h = rect.Height;
        if (w / Math.Max(h, 1e-6f) > aspect) w = h * aspect;
        else h = w / aspect;
        return new RectF(rect.X + (rect.Width - w) * pivot.X, rect.Y + (rect.Height - h) * pivot.Y, w, h);
    }

    /// <summary>The filled part of a rectangle and its sprite part (v down) for a horizontal or vertical fill.</summary>
    internal static (RectF Local, RectF Source) StraightFill(RectF r, FillMethod method, int origin, float amount)
    {
        if (method == FillMethod.Horizontal)
        {
            // Origin 1 keeps the right end: amount 0.25 of width 100 covers x 75 to 100 and source
            // 0.75 to 1.
            return origin == 1
                ? (new RectF(r.X + r.Width * (1f - amount), r.Y, r.Width * amount, r.Height), new RectF(1f - amount, 0f, amount, 1f))
                : (new RectF(r.X, r.Y, r.Width * amount, r.Height), new RectF(0f, 0f, amount, 1f));
        }
        // Local y runs up but source v runs down, so the bottom quarter of the rectangle takes v
        // 0.75 to 1; origin 1 keeps the top and starts at v 0.
        return origin == 1
            ? (new RectF(r.X, r.Y + r.Height * (1f - amount), r.Width, r.Height * amount), new RectF(0f, 0f, 1f, amount))
            : (new RectF(r.X, r.Y, r.Width, r.Height * amount), new RectF(0f, 1f - amount, 1f, amount));
    }
}
