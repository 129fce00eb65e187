using System.Text.Json;
using CatQuiz.Engine.Platform;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace CatQuiz.Desktop.Assets;

/// <summary>
/// The atlas pages of assets/atlas, packed by the art tools (SpriteForge atlas): atlas.json names each page and
/// the rectangle of every picture on it. A page is decoded once, when the first of its pictures is asked for, and
/// its pictures share its texture, so a screen of interface pictures draws from a handful of textures. The title
/// glyphs are drawn into the free rows of page 0 (<see cref="GlyphPage"/>). A missing or unreadable index means
/// no atlas: every picture is then loaded from its own file (logged).
/// </summary>
internal sealed class AtlasPages : IDisposable
{
    public const string FileName = "atlas.json";

    private readonly GraphicsDevice _device;
    private readonly string _folder;
    private readonly IDebugLog _log;
    private readonly List<(string File, int UsedHeight)> _pages = [];
    private readonly Dictionary<string, (int Page, Rectangle Rect)> _entries = new(StringComparer.Ordinal);
    private readonly Dictionary<int, (Texture2D Texture, byte[] Alpha)?> _decoded = [];

    public AtlasPages(GraphicsDevice device, string folder, IDebugLog log)
    {
        _device = device;
        _folder = folder;
        _log = log;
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
                _pages.Add((page.GetProperty("file").GetString()!, page.GetProperty("usedHeight").GetInt32()));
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
    }

    /// <summary>True when the picture of that name lives on a page; does not change state.</summary>
    public bool Contains(string name) => _entries.ContainsKey(name);

    /// <summary>Page 0's texture and the rows its pictures use, for the title glyphs; null without an atlas.</summary>
    public (Texture2D Texture, Rectangle Used)? GlyphPage =>
        _pages.Count > 0 && Page(0) is var (texture, _) ? (texture, new Rectangle(0, 0, texture.Width, _pages[0].UsedHeight)) : null;

    /// <summary>The picture from its page (decoding the page on first use); null when it is not on one or the page is unreadable.</summary>
    public Picture? Get(string name)
    {
        if (!_entries.TryGetValue(name, out var entry) || Page(entry.Page) is not var (texture, alpha))
        {
            return null;
        }

        return new Picture(texture, entry.Rect, alpha, ownsTexture: false);
    }

    public void Dispose()
    {
        foreach (var page in _decoded.Values)
        {
            page?.Texture.Dispose();
        }

        _decoded.Clear();
    }

    private (Texture2D Texture, byte[] Alpha)? Page(int page)
    {
        if (_decoded.TryGetValue(page, out var known))
        {
            return known;
        }

        var file = Path.Combine(_folder, _pages[page].File);
        (Texture2D, byte[])? decoded = null;
        try
        {
            byte[]? alpha = null;
            using var stream = File.OpenRead(file);
            var texture = Texture2D.FromStream(_device, stream, rgba =>
            {
                alpha = Picture.AlphaOf(rgba);
                DefaultColorProcessors.PremultiplyAlpha(rgba);
            });
            texture.Name = "atlas/" + _pages[page].File;
            decoded = (texture, alpha ?? []);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            _log.Log($"pictures: cannot read the atlas page {file} ({error.Message}); its pictures draw nothing");
        }

        _decoded[page] = decoded;
        return decoded;
    }
}
