using CatQuiz.Desktop.Assets;
using CatQuiz.Engine.Rendering;
using CatQuiz.Engine.Widgets;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using EngineColor = CatQuiz.Engine.Widgets.Color;
using NumericsVector2 = System.Numerics.Vector2;

namespace CatQuiz.Desktop.Render;

/// <summary>
/// The engine's drawing calls on a MonoGame SpriteBatch, in window pixels. Sprites are stretched sprite quads
/// (nine slices and straight fills arrive already cut); radial fills are triangle fans drawn with a BasicEffect;
/// clip rectangles are scissor rectangles. Sprites and text are queued with their clip (<see cref="DrawQueue"/>) and
/// reach the batch grouped by texture at the end of the frame or before a radial fill. Main thread only, between
/// <see cref="BeginFrame"/> and <see cref="EndFrame"/>.
/// </summary>
internal sealed class MonoGameRenderer : IRenderer, IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly PictureLibrary _pictures;
    private readonly FontLibrary _fonts;
    private readonly SpriteBatch _batch;
    private readonly DrawQueue _queue;
    private readonly BasicEffect _fanEffect;
    private readonly Texture2D _white;
    /// <summary>
    /// Shared by the batch and the fans, so both obey the clip. Culling is off because a fan's
    /// winding reverses with its sweep direction.
    /// </summary>
    private readonly RasterizerState _scissored = new() { ScissorTestEnable = true, CullMode = CullMode.None };
    /// <summary>
    /// Each entry is already cut to the one below it, so the top alone is the effective clip.
    /// </summary>
    private readonly Stack<Rectangle> _clips = new();
    private readonly List<NumericsVector2> _fanPoints = [];
    /// <summary>
    /// Room for six triangles. A full turn from the middle of a side gives seven points (centre,
    /// start, four corners, end), which is five triangles. Slots past the current fan may hold
    /// vertices of an earlier one.
    /// </summary>
    private VertexPositionColorTexture[] _fan = new VertexPositionColorTexture[3 * 6];

    public MonoGameRenderer(GraphicsDevice device, PictureLibrary pictures, FontLibrary fonts)
    {
        _device = device;
        _pictures = pictures;
        _fonts = fonts;
        _batch = new SpriteBatch(device);
        _queue = new DrawQueue(device, _batch, _scissored);
        _fanEffect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
        _white = new Texture2D(device, 1, 1);
        _white.SetData([Microsoft.Xna.Framework.Color.White]);
    }

    /// <summary>Starts a frame's drawing over the whole back buffer.</summary>
    public void BeginFrame()
    {
        _clips.Clear();
        _queue.BeginFrame();
    }

    /// <summary>Ends the frame's drawing (everything queued reaches the back buffer).</summary>
    public void EndFrame() => _queue.Submit();

    public void FillRect(RectF window, EngineColor color)
    {
        if (window.Width > 0f && window.Height > 0f && color.A > 0f)
        {
            _queue.Add(_white, new Vector2(window.X, window.Y), null, Premultiplied.From(color), 0f, new Vector2(window.Width, window.Height), SpriteEffects.None, opaqueTexels: true);
        }
    }

    public void DrawSprite(in SpriteQuad quad)
    {
        if (!TryTexture(quad.Sprite, out var texture, out var region))
        {
            return;
        }

        var flips = (quad.FlipX ? SpriteEffects.FlipHorizontally : SpriteEffects.None) | (quad.FlipY ? SpriteEffects.FlipVertically : SpriteEffects.None);
        var position = new Vector2(quad.Position.X, quad.Position.Y);
        var tint = Premultiplied.From(quad.Tint);
        if (quad.Sprite is null)
        {
            _queue.Add(_white, position, null, tint, quad.Rotation, new Vector2(quad.Size.X, quad.Size.Y), flips, opaqueTexels: true);
            return;
        }

        var source = SourceTexels(quad.Source, region);
        var scale = new Vector2(quad.Size.X / source.Width, quad.Size.Y / source.Height);
        _queue.Add(texture, position, source, tint, quad.Rotation, scale, flips, texture.Format is SurfaceFormat.Dxt1 or SurfaceFormat.Bgr565);
    }

    /// <summary>
    /// The texels of a source given in fractions: rounded to whole texels (SpriteBatch takes no finer source),
    /// at least one texel each way, so a sliver of a fill still shows; pure.
    /// </summary>
    internal static Rectangle SourceTexels(RectF source, Rectangle region)
    {
        int width = region.Width, height = region.Height;
        // The region must be at least one texel each way, or Clamp throws. With width 10, a source
        // from 0.98 to 1 rounds to 10 and 10; the start is held at 9 and the end at 10, leaving
        // one texel.
        var x0 = Math.Clamp((int)MathF.Round(source.X * width), 0, width - 1);
        var y0 = Math.Clamp((int)MathF.Round(source.Y * height), 0, height - 1);
        // The end is rounded, not the width, so neighbouring slices that share an edge round it to
        // the same texel.
        var x1 = Math.Clamp((int)MathF.Round((source.X + source.Width) * width), x0 + 1, width);
        var y1 = Math.Clamp((int)MathF.Round((source.Y + source.Height) * height), y0 + 1, height);
        return new Rectangle(region.X + x0, region.Y + y0, x1 - x0, y1 - y0);
    }

    public void DrawRadial(in SpriteQuad quad, RadialFill fill)
    {
        var points = _fanPoints;
        RadialFan.Points(fill.Amount, fill.Origin, fill.Clockwise, points);
        if (points.Count < 3 || !TryTexture(quad.Sprite, out var texture, out var region))
        {
            return;
        }

        var colour = Premultiplied.From(quad.Tint);
        var (sin, cos) = MathF.SinCos(quad.Rotation);
        var triangles = points.Count - 2;
        if (_fan.Length < triangles * 3)
        {
            _fan = new VertexPositionColorTexture[triangles * 3];
        }

        for (var i = 0; i < triangles; i++)
        {
            _fan[(i * 3) + 0] = Vertex(quad, points[0], colour, sin, cos, texture, region);
            _fan[(i * 3) + 1] = Vertex(quad, points[i + 1], colour, sin, cos, texture, region);
            _fan[(i * 3) + 2] = Vertex(quad, points[i + 2], colour, sin, cos, texture, region);
        }

        _queue.Submit();
        _device.ScissorRectangle = CurrentClip;
        var viewport = _device.Viewport;
        _fanEffect.Projection = Matrix.CreateOrthographicOffCenter(0f, viewport.Width, viewport.Height, 0f, 0f, 1f);
        _fanEffect.Texture = texture;
        _device.BlendState = BlendState.AlphaBlend;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = _scissored;
        foreach (var pass in _fanEffect.CurrentTechnique.Passes)
        {
            pass.Apply();
            _device.DrawUserPrimitives(PrimitiveType.TriangleList, _fan, 0, triangles);
        }
    }

    public void DrawText(in TextDraw text)
    {
        var sized = text.Outline > 0f ? _fonts.GetOutline(text.Font, text.PixelSize, text.Outline) : _fonts.Get(text.Font, text.PixelSize);
        if (text.Text.Length == 0 || text.Color.A <= 0f || sized is not var (font, scale))
        {
            return;
        }

        font.DrawText(_queue, text.Text, TextOrigin(text), Premultiplied.From(text.Color), rotation: text.Rotation, origin: Vector2.Zero, scale: new Vector2(scale));
    }

    /// <summary>
    /// Where a text run starts: on a whole pixel when it is upright, so the glyphs' texels meet the screen's pixels
    /// instead of being smeared over two by the linear filter; pure.
    /// </summary>
    internal static Vector2 TextOrigin(in TextDraw text) =>
        text.Rotation == 0f
            ? new Vector2(MathF.Round(text.Position.X), MathF.Round(text.Position.Y))
            : new Vector2(text.Position.X, text.Position.Y);

    public void PushClip(RectF window)
    {
        // Edges go outward to whole pixels, so partly covered ones stay visible: x 10.5 with width
        // 20.2 spans 10 to 31.
        var left = (int)MathF.Floor(window.X);
        var top = (int)MathF.Floor(window.Y);
        var right = (int)MathF.Ceiling(window.X + window.Width);
        var bottom = (int)MathF.Ceiling(window.Y + window.Height);
        var clip = Rectangle.Intersect(CurrentClip, new Rectangle(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top)));
        _clips.Push(clip);
        ApplyClip(clip);
    }

    public void PopClip()
    {
        // A surplus pop is harmless and leaves the whole window as the clip.
        if (_clips.Count > 0)
        {
            _clips.Pop();
        }

        ApplyClip(CurrentClip);
    }

    /// <summary>
    /// Frees only what the constructor and fields created; the device and both libraries remain the
    /// caller's.
    /// </summary>
    public void Dispose()
    {
        _batch.Dispose();
        _fanEffect.Dispose();
        _white.Dispose();
        _scissored.Dispose();
    }

    private Rectangle CurrentClip => _clips.Count > 0 ? _clips.Peek() : _queue.WholeWindow;

    /// <summary>A clip that is the whole window cuts nothing, so its quads are queued under none.</summary>
    private void ApplyClip(Rectangle clip) => _queue.Clip(clip == _queue.WholeWindow ? null : clip);

    /// <summary>
    /// When this returns false the texture is null, so callers must stop there.
    /// </summary>
    private bool TryTexture(string? sprite, out Texture2D texture, out Rectangle region)
    {
        if (sprite is null)
        {
            texture = _white;
            region = new Rectangle(0, 0, 1, 1);
            return true;
        }

        var picture = _pictures.Get(sprite);
        texture = picture?.Texture!;
        region = picture?.Region ?? Rectangle.Empty;
        return picture is not null;
    }

    /// <summary>A fan point (u right, v down over the quad) as a vertex in window pixels.</summary>
    private static VertexPositionColorTexture Vertex(in SpriteQuad quad, NumericsVector2 uv, Microsoft.Xna.Framework.Color colour, float sin, float cos, Texture2D texture, Rectangle region)
    {
        var local = new NumericsVector2(uv.X * quad.Size.X, uv.Y * quad.Size.Y);
        // Turns the point about the quad's Position, its top left corner before rotation.
        var position = quad.Position + new NumericsVector2((local.X * cos) - (local.Y * sin), (local.X * sin) + (local.Y * cos));
        // Flips mirror only the texture coordinates, so the fan keeps its shape and sweep on
        // screen.
        var u = quad.FlipX ? 1f - uv.X : uv.X;
        var v = quad.FlipY ? 1f - uv.Y : uv.Y;
        var inPicture = new Vector2(quad.Source.X + (u * quad.Source.Width), quad.Source.Y + (v * quad.Source.Height));
        // From a fraction of the picture to one of the whole texture, without rounding to texels:
        // 0.5 of a region at 100, 50 wide, in a 200 wide texture is 125 / 200 = 0.625.
        var inTexture = new Vector2((region.X + (inPicture.X * region.Width)) / texture.Width, (region.Y + (inPicture.Y * region.Height)) / texture.Height);
        return new VertexPositionColorTexture(new Vector3(position.X, position.Y, 0f), colour, inTexture);
    }
}
