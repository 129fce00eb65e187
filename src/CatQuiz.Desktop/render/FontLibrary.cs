using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Rendering;
using CatQuiz.Engine.Widgets;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace CatQuiz.Desktop.Render;

/// <summary>
/// The game's two typefaces from assets/fonts, by the names labels use: "title" (BM JUA) and "body"
/// (NanumSquareRound). Each face is a FontStashSharp font system holding its own file, then its fill (the
/// syllables and marks the face draws as nothing, from a full-coverage face matched to its size), then the other
/// files, so a glyph one font lacks or leaves without an outline is drawn from the next; every font system shares
/// one parsed copy of each file (<see cref="SharedFontSources"/>). Glyphs are rasterised at whole pixel sizes and scaled by the remainder.
/// An unknown name draws with the body face (logged once); with no font file at all, text draws nothing. Outlines
/// come from a second font system per face and outline width, whose glyphs are grown (<see cref="OutlineGlyphs"/>)
/// and packed into the face's own glyph atlas, so an outlined caption costs one more run, from the same texture.
/// </summary>
internal sealed class FontLibrary : IFontMetrics, IDisposable
{
    public const string Title = Label.TitleFont;
    public const string Body = Label.BodyFont;

    private static readonly Dictionary<string, string[]> FilesByFace = new(StringComparer.Ordinal)
    {
        [Title] = ["BMJUA.ttf", "CatQuizFill-Title.ttf", "NanumSquareRoundB.ttf", "NanumSquareRoundR.ttf"],
        [Body] = ["NanumSquareRoundR.ttf", "CatQuizFill-Body.ttf", "NanumSquareRoundB.ttf", "BMJUA.ttf"],
    };

    /// <summary>The side of a glyph texture: the screens' text at 540 x 960 and the larger text fill about half of one.</summary>
    public const int GlyphTextureSize = 1024;

    private readonly Dictionary<string, FontSystem> _faces = new(StringComparer.Ordinal);
    private readonly Dictionary<FontSystem, byte[][]> _filesInOrder = [];
    private readonly Dictionary<(FontSystem Face, float Width), FontSystem> _outlines = [];
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly SharedFontSources _sources;
    private readonly IDebugLog _log;

    /// <summary>
    /// Loads the faces from <paramref name="fonts"/>. With <paramref name="titleGlyphPage"/> the title face draws its
    /// glyphs into the free part of that texture (an atlas page), so captions and the pictures around them come
    /// from one texture and draw in one batch; without it (a page stored compressed cannot take glyphs) both faces
    /// share one glyph texture of <see cref="GlyphTextureSize"/> texels square, and a further one when it fills.
    /// </summary>
    public FontLibrary(FontFiles fonts, IDebugLog log, (Texture2D Texture, Rectangle Used)? titleGlyphPage = null)
    {
        _log = log;
        _sources = new SharedFontSources(fonts.Blank);
        var bytes = fonts.Bytes;
        if (bytes.Count == 0)
        {
            log.Log($"fonts: no .ttf in {fonts.Folder}; text draws nothing");
            return;
        }

        var shared = titleGlyphPage is null ? new FontAtlas(GlyphTextureSize, GlyphTextureSize, 256, null) : null;
        foreach (var (face, files) in FilesByFace)
        {
            var system = face == Title && titleGlyphPage is var (page, used)
                ? new FontSystem(new FontSystemSettings { FontLoader = _sources, ExistingTexture = page, ExistingTextureUsedSpace = used })
                : new FontSystem(new FontSystemSettings { FontLoader = _sources, TextureWidth = GlyphTextureSize, TextureHeight = GlyphTextureSize });
            if (shared is not null)
            {
                system.SetFontAtlas(shared);
            }

            var order = files.Where(bytes.ContainsKey).Concat(bytes.Keys.Where(file => !files.Contains(file))).Select(file => bytes[file]).ToArray();
            foreach (var file in order)
            {
                system.AddFont(file);
            }

            _faces[face] = system;
            _filesInOrder[system] = order;
        }
    }

    /// <summary>The glyph atlases' textures (those made on the pictures' page 0 among them); does not change state.</summary>
    public IEnumerable<Texture2D> Textures =>
        _faces.Values.Concat(_outlines.Values).SelectMany(static system => system.Atlases).Select(static atlas => atlas.Texture).Distinct();

    /// <summary>The font for a face and pixel size, and the scale to draw it at; null when there are no fonts.</summary>
    public (SpriteFontBase Font, float Scale)? Get(string face, float pixelSize) =>
        Face(face) is { } system ? Sized(system, pixelSize) : null;

    /// <summary>
    /// The outline font for a face, pixel size and outline width in pixels (<see cref="OutlineGlyphs.Quantised"/>),
    /// and the scale to draw it at; null when there are no fonts, or before the face has drawn its first glyph.
    /// </summary>
    public (SpriteFontBase Font, float Scale)? GetOutline(string face, float pixelSize, float outline)
    {
        if (Face(face) is not { } system || !(outline > 0f) || float.IsInfinity(outline))
        {
            return null;
        }

        // Until the face has drawn a glyph it has no atlas to share; that is the first run of its first frame only.
        if (system.CurrentAtlas is not { } atlas)
        {
            return null;
        }

        var width = OutlineGlyphs.Quantised(outline);
        if (!_outlines.TryGetValue((system, width), out var grown))
        {
            grown = Outline(system, atlas, width);
            _outlines[(system, width)] = grown;
        }

        return Sized(grown, pixelSize);
    }

    private FontSystem? Face(string face)
    {
        if (_faces.TryGetValue(face, out var system))
        {
            return system;
        }

        if (_faces.Count > 0 && _reported.Add(face))
        {
            _log.Log($"fonts: unknown face \"{face}\"; drawing it with \"{Body}\"");
        }

        return _faces.GetValueOrDefault(Body);
    }

    private static (SpriteFontBase Font, float Scale)? Sized(FontSystem system, float pixelSize)
    {
        if (!(pixelSize > 0f) || float.IsInfinity(pixelSize))
        {
            return null;
        }

        var whole = MathF.Max(1f, MathF.Round(pixelSize));
        return (system.GetFont(whole), pixelSize / whole);
    }

    /// <summary>A font system drawing the face's glyphs grown by <paramref name="width"/>, into the face's current atlas.</summary>
    private FontSystem Outline(FontSystem face, FontAtlas atlas, float width)
    {
        var padding = OutlineGlyphs.Padding(width);
        var grown = new FontSystem(new FontSystemSettings { FontLoader = _sources, KernelWidth = padding, KernelHeight = padding, GlyphRenderer = OutlineGlyphs.Grown(width) });
        foreach (var file in _filesInOrder[face])
        {
            grown.AddFont(file);
        }

        grown.SetFontAtlas(atlas);
        return grown;
    }

    /// <summary>The text's width on one line and the line height, in pixels; zero without fonts; pure.</summary>
    public System.Numerics.Vector2 Measure(string face, float size, string text)
    {
        if (Get(face, size) is not var (font, scale))
        {
            return System.Numerics.Vector2.Zero;
        }

        return new System.Numerics.Vector2(font.MeasureString(text).X * scale, font.LineHeight * scale);
    }

    /// <summary>Distance between the tops of two lines, in pixels; pure.</summary>
    public float LineHeight(string face, float size) => Get(face, size) is var (font, scale) ? font.LineHeight * scale : 0f;

    public void Dispose()
    {
        foreach (var system in _faces.Values.Concat(_outlines.Values))
        {
            system.Dispose();
        }

        _faces.Clear();
        _outlines.Clear();
        _sources.Dispose();
    }
}
