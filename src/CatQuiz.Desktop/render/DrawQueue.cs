using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using RectangleF = System.Drawing.RectangleF;

namespace CatQuiz.Desktop.Render;

/// <summary>
/// The sprite and glyph quads of a frame, held back with the clip each was drawn under and handed to the
/// SpriteBatch in the order <see cref="DrawOrder"/> gives, so pictures and text from a handful of textures cost a
/// handful of draw calls however they interleave on screen and whatever scroll views cut them. The batch is begun
/// and ended here, once for each change of scissor. Text is queued through FontStashSharp's renderer interface.
/// Main thread.
/// </summary>
internal sealed class DrawQueue(GraphicsDevice device, SpriteBatch batch, RasterizerState scissored) : IFontStashRenderer
{
    private readonly DrawOrder _order = new();
    private readonly List<Texture2D> _textures = [];
    private Quad[] _quads = new Quad[256];
    private int[] _sequence = new int[256];
    private int[] _clips = new int[256];
    private Rectangle? _clip;

    public GraphicsDevice GraphicsDevice { get; } = device;

    /// <summary>Sets the scissor, in window pixels, of the quads queued next; null for the whole window (changes state).</summary>
    public void Clip(Rectangle? clip)
    {
        _clip = clip;
        _order.Clip(clip is { } rectangle ? new RectangleF(rectangle.X, rectangle.Y, rectangle.Width, rectangle.Height) : null);
    }

    /// <summary>Starts a frame's queue: onto the whole back buffer, under no clip (changes state).</summary>
    public void BeginFrame()
    {
        _order.Target = new RectangleF(0f, 0f, WholeWindow.Width, WholeWindow.Height);
        Clip(null);
    }

    /// <summary>
    /// Queues a quad as <see cref="SpriteBatch.Draw(Texture2D, Vector2, Rectangle?, Color, float, Vector2, Vector2, SpriteEffects, float)"/>
    /// draws it, from the origin at its upper left; <paramref name="opaqueTexels"/> when every texel it shows is of
    /// full alpha (changes state).
    /// </summary>
    public void Add(Texture2D texture, Vector2 position, Rectangle? source, Color color, float rotation, Vector2 scale, SpriteEffects flips, bool opaqueTexels = false)
    {
        var count = _order.Count;
        if (count == _quads.Length)
        {
            Array.Resize(ref _quads, count * 2);
        }

        var size = source is { } texels ? new Vector2(texels.Width, texels.Height) : new Vector2(texture.Width, texture.Height);
        var opaque = opaqueTexels && color.A == byte.MaxValue && rotation == 0f;
        if (!_order.Add(KeyOf(texture), Bounds(position, size * scale, rotation), opaque))
        {
            return;
        }

        var at = _order.Count - 1;
        if (at < count)
        {
            // an opaque quad hid everything before it
            Array.Clear(_quads, 0, count);
        }

        _quads[at] = new Quad(texture, position, source, color, rotation, scale, flips);
    }

    public void Draw(Texture2D texture, Vector2 pos, Rectangle? src, Color color, float rotation, Vector2 scale, float depth) =>
        Add(texture, pos, src, color, rotation, scale, SpriteEffects.None);

    /// <summary>
    /// Draws every queued quad in texture runs, each under its scissor, and empties the queue; the quads queued next
    /// keep the clip. Leaves the device's scissor as the last run had it (changes state).
    /// </summary>
    public void Submit()
    {
        var count = _order.Count;
        if (_sequence.Length < count)
        {
            _sequence = new int[_quads.Length];
            _clips = new int[_quads.Length];
        }

        _order.Order(_sequence, _clips);
        var scissor = int.MinValue;
        for (var i = 0; i < count; i++)
        {
            if (_clips[i] != scissor)
            {
                if (scissor != int.MinValue)
                {
                    batch.End();
                }

                scissor = _clips[i];
                GraphicsDevice.ScissorRectangle = scissor == DrawOrder.NoClip ? WholeWindow : Scissor(_order.ClipBounds(scissor));
                batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, scissored);
            }

            ref var quad = ref _quads[_sequence[i]];
            batch.Draw(quad.Texture, quad.Position, quad.Source, quad.Color, quad.Rotation, Vector2.Zero, quad.Scale, quad.Flips, 0f);
            quad = default;
        }

        if (scissor != int.MinValue)
        {
            batch.End();
        }

        _order.Clear();
        _textures.Clear();
        Clip(_clip);
    }

    /// <summary>The whole back buffer as a scissor; does not change state.</summary>
    public Rectangle WholeWindow => new(0, 0, GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    /// <summary>The window area a quad of that size covers, turned about its upper left corner; pure.</summary>
    internal static RectangleF Bounds(Vector2 position, Vector2 size, float rotation)
    {
        if (rotation == 0f)
        {
            return new RectangleF(position.X, position.Y, size.X, size.Y);
        }

        var (sin, cos) = MathF.SinCos(rotation);
        var right = new Vector2(size.X * cos, size.X * sin);
        var down = new Vector2(-size.Y * sin, size.Y * cos);
        var minX = position.X + Math.Min(0f, right.X) + Math.Min(0f, down.X);
        var minY = position.Y + Math.Min(0f, right.Y) + Math.Min(0f, down.Y);
        var maxX = position.X + Math.Max(0f, right.X) + Math.Max(0f, down.X);
        var maxY = position.Y + Math.Max(0f, right.Y) + Math.Max(0f, down.Y);
        return new RectangleF(minX, minY, maxX - minX, maxY - minY);
    }

    private static Rectangle Scissor(RectangleF clip) => new((int)clip.X, (int)clip.Y, (int)clip.Width, (int)clip.Height);

    private int KeyOf(Texture2D texture)
    {
        for (var i = 0; i < _textures.Count; i++)
        {
            if (ReferenceEquals(_textures[i], texture))
            {
                return i;
            }
        }

        _textures.Add(texture);
        return _textures.Count - 1;
    }

    private readonly record struct Quad(Texture2D Texture, Vector2 Position, Rectangle? Source, Color Color, float Rotation, Vector2 Scale, SpriteEffects Flips);
}
