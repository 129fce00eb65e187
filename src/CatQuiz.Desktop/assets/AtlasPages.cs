using System.Text.Json;
using CatQuiz.Engine.Platform;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;

namespace CatQuiz.Desktop.Assets;

/// <summary>
/// The atlas pages of assets/atlas, packed by the art tools (SpriteForge atlas): atlas.json names each page and
/// the rectangle of every picture on it. The pages are decoded in the background from the start; a page's texture
/// is filled on the main thread by <see cref="UploadReady"/> once its pixels are there, or at the latest when the
/// first of its pictures is asked for (which then waits for the decoding). Its pictures share its texture, so a
/// screen of interface pictures draws from a handful of textures. A page the build stored for the GPU
/// (<see cref="PressedTextures"/>, block compressed and cut to the rows it uses) is read instead of decoded. Only when
/// page 0 is plain RGBA are the title glyphs drawn into its free rows (<see cref="GlyphPage"/>). A missing or unreadable index means no
/// atlas: every picture is then loaded from its own file (logged).
/// </summary>
internal sealed class AtlasPages : IDisposable
{
    public const string FileName = "atlas.json";

    private readonly GraphicsDevice _device;
    private readonly string _folder;
    private readonly IDebugLog _log;
    private readonly PressedTextures _pressed;
    private readonly List<(string File, int Width, int Height, int UsedHeight)> _pages = [];
    private readonly Dictionary<string, (int Page, Rectangle Rect)> _entries = new(StringComparer.Ordinal);
    private readonly List<Task<PageTexels?>> _decoding = [];
    private readonly bool _glyphsOnPage0;
    private readonly Dictionary<int, Texture2D> _textures = [];
    private readonly Dictionary<int, Texture2D?> _filled = [];

    public AtlasPages(GraphicsDevice device, string folder, PressedTextures pressed, IDebugLog log)
    {
        _device = device;
        _folder = folder;
        _log = log;
        _pressed = pressed;
        var index = Path.Combine(folder, FileName);
        if (!File.Exists(index))
        {
            log.Log($"pictures: no atlas index {index}; every picture loads from its own file");
            return;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(index));
            foreach (var page in document.RootElement.GetProperty("pages").EnumerateArray())
            {
                _pages.Add((page.GetProperty("file").GetString()!, page.GetProperty("width").GetInt32(), page.GetProperty("height").GetInt32(), page.GetProperty("usedHeight").GetInt32()));
            }

            foreach (var picture in document.RootElement.GetProperty("pictures").EnumerateArray())
            {
                var page = picture.GetProperty("page").GetInt32();
                var rect = new Rectangle(picture.GetProperty("x").GetInt32(), picture.GetProperty("y").GetInt32(), picture.GetProperty("width").GetInt32(), picture.GetProperty("height").GetInt32());
                if (page >= 0 && page < _pages.Count && rect.Width > 0 && rect.Height > 0)
                {
                    _entries[picture.GetProperty("name").GetString()!] = (page, rect);
                }
            }
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            log.Log($"pictures: cannot read {index} ({error.Message}); every picture loads from its own file");
            _pages.Clear();
            _entries.Clear();
        }

        foreach (var (file, width, height, _) in _pages)
        {
            var path = Path.Combine(folder, file);
            var stored = pressed.Read("atlas/" + Path.GetFileNameWithoutExtension(file));
            _decoding.Add(stored is null ? Task.Run(() => Decode(path, width, height)) : Task.FromResult<PageTexels?>(new PageTexels(null, stored)));
            if (_decoding.Count == 1)
            {
                _glyphsOnPage0 = stored is null;
            }
        }
    }

    /// <summary>True when the picture of that name lives on a page; does not change state.</summary>
    public bool Contains(string name) => _entries.ContainsKey(name);

    /// <summary>Page 0's texture (its pictures may still be on their way) and the rows they use, for the title glyphs; null without an atlas.</summary>
    public (Texture2D Texture, Rectangle Used)? GlyphPage =>
        _glyphsOnPage0 ? (TextureOf(0), new Rectangle(0, 0, _pages[0].Width, _pages[0].UsedHeight)) : null;

    /// <summary>The pages' textures made so far; does not change state.</summary>
    public IEnumerable<Texture2D> Textures => _textures.Values;

    /// <summary>True once every page is filled (or found unreadable); does not change state.</summary>
    public bool AllFilled => _filled.Count == _decoding.Count;

    /// <summary>Fills the texture of every page whose pixels have been decoded since (main thread; changes state).</summary>
    public void UploadReady()
    {
        for (var page = 0; page < _decoding.Count; page++)
        {
            if (!_filled.ContainsKey(page) && _decoding[page].IsCompleted)
            {
                Page(page);
            }
        }
    }

    /// <summary>The picture from its page (decoding the page on first use); null when it is not on one or the page is unreadable.</summary>
    public Picture? Get(string name, Func<byte[]?> readAlpha)
    {
        if (!_entries.TryGetValue(name, out var entry) || Page(entry.Page) is not { } texture)
        {
            return null;
        }

        return new Picture(texture, entry.Rect, ownsTexture: false, texture.Format == SurfaceFormat.Color ? null : readAlpha);
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
        {
            texture.Dispose();
        }

        _textures.Clear();
        _filled.Clear();
    }

    /// <summary>The page's pixels from its PNG, premultiplied; null when unreadable (any thread; pure).</summary>
    private static PageTexels? Decode(string path, int width, int height)
    {
        try
        {
            var image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);
            if (image.Width != width || image.Height != height)
            {
                return null;
            }

            DefaultColorProcessors.PremultiplyAlpha(image.Data);
            return new PageTexels(image.Data, null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>A page's decoded pixels or its stored texels.</summary>
    private sealed record PageTexels(byte[]? Rgba, PressedTextures.Stored? Stored);

    private Texture2D TextureOf(int page)
    {
        if (!_textures.TryGetValue(page, out var texture))
        {
            texture = new Texture2D(_device, _pages[page].Width, _pages[page].Height) { Name = "atlas/" + _pages[page].File };
            _textures[page] = texture;
        }

        return texture;
    }

    /// <summary>
    /// The filled page, waiting for its decoding if it is still under way; null when the page is unreadable. The
    /// decoded pixels are let go once they are on the texture; a stored page is read straight into its texture (and
    /// decoded from its PNG after all when its file can no longer be read).
    /// </summary>
    private Texture2D? Page(int page)
    {
        if (_filled.TryGetValue(page, out var known))
        {
            return known;
        }

        var (file, width, _, used) = _pages[page];
        var texels = _decoding[page].Result;
        _decoding[page] = Task.FromResult<PageTexels?>(null);
        Texture2D? filled = null;
        if (texels is { Stored: { } stored })
        {
            filled = _pressed.Create(_device, stored, "atlas/" + file);
            texels = filled is null ? Decode(Path.Combine(_folder, file), width, _pages[page].Height) : null;
        }

        if (texels is { Rgba: { } pixels })
        {
            filled = TextureOf(page);
            filled.SetData(0, new Rectangle(0, 0, width, used), pixels, 0, width * used * 4);
        }

        if (filled is null)
        {
            _log.Log($"pictures: cannot read the atlas page {Path.Combine(_folder, file)}; its pictures draw nothing");
        }
        else
        {
            _textures[page] = filled;
        }

        _filled[page] = filled;
        return filled;
    }
}
