using System.Numerics;
using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Rendering;
using CatQuiz.Game.Scene;
using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;

namespace CatQuiz.Desktop.Assets;

/// <summary>
/// The pictures of assets/pictures/**.png by name: the path below the folder without ".png" ("cat/face_smile"),
/// or the bare file name ("face_smile") when only one picture has it. Sizes and nine-slice borders come from the
/// game's picture catalogue (the one parsed copy the game uses too; else the PNG header) without decoding; textures are
/// made on first use from the form the build stored for the GPU (<see cref="PressedTextures"/>), else decoded from
/// the PNG (premultiplied, as SpriteBatch blends), and kept within <see cref="BudgetBytes"/> (<see cref="PictureBudget{T}"/>):
/// over it, a picture no screen has drawn for a while is released (at once, whatever the budget, when the game says
/// it is not wanted soon: <see cref="Release"/>) and decoded again when a screen shows it. A picture
/// packed into the atlas is drawn from its atlas page; a downloaded picture (<see cref="AddPng"/>) is kept.
/// A name with no picture is logged once and draws nothing.
/// Main thread only.
/// </summary>
internal sealed class PictureLibrary : ISpriteCatalog, IDisposable
{
    /// <summary>
    /// The single pictures kept when no screen draws them, in texture bytes: a walk through every screen ends holding
    /// 1.7 MB of them (the main screen's, three backgrounds, the logo), so this keeps that twice over.
    /// </summary>
    public const long BudgetBytes = 4L << 20;

    /// <summary>
    /// Frames from releasing a picture to giving its memory back: a disposed texture is deleted from the GL at a
    /// later present, only then is its storage free.
    /// </summary>
    public const int TrimDelayFrames = 3;

    private readonly GraphicsDevice _device;
    private readonly IDebugLog _log;
    private readonly Dictionary<string, string> _canonical = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _files = new(StringComparer.Ordinal);
    private readonly PictureCatalogue _catalogue;
    private readonly AtlasPages _atlas;
    private readonly Dictionary<string, Picture?> _loaded = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly PictureBudget<Picture> _decoded;
    private readonly PressedTextures _pressed;
    private readonly LoadSettling _settling = new();
    private int _trimIn;

    public PictureLibrary(GraphicsDevice device, string folder, PictureCatalogue catalogue, AtlasPages atlas, PressedTextures pressed, IDebugLog log)
    {
        _device = device;
        _log = log;
        _pressed = pressed;
        _decoded = new PictureBudget<Picture>(DecodeFile, static p => PressedTextures.BytesOf(p.Texture.Format, p.Texture.Width, p.Texture.Height), BudgetBytes);
        _catalogue = catalogue;
        _atlas = atlas;
        if (!Directory.Exists(folder))
        {
            log.Log($"pictures: no folder {folder}; every picture is missing");
            return;
        }

        var files = Directory.GetFiles(folder, "*.png", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList();
        foreach (var file in files)
        {
            var name = Path.GetRelativePath(folder, file)[..^4].Replace('\\', '/');
            _files[name] = file;
            _canonical[name] = name;
        }

        foreach (var group in _files.Keys.GroupBy(name => name[(name.LastIndexOf('/') + 1)..]).Where(g => g.Count() == 1))
        {
            _canonical.TryAdd(group.Key, group.Single());
        }
    }

    /// <summary>True once every atlas page is on the GPU (or found unreadable); does not change state.</summary>
    public bool AtlasFilled => _atlas.AllFilled;

    /// <summary>Every texture the pictures hold now: the atlas pages, the kept and the downloaded pictures; does not change state.</summary>
    public IEnumerable<Texture2D> Textures =>
        _atlas.Textures.Concat(_decoded.Kept.Concat(_loaded.Values.OfType<Picture>()).Select(static p => p.Texture)).Distinct();

    /// <summary>Every name a picture answers to; does not change state.</summary>
    public IEnumerable<string> Names => _canonical.Keys;

    /// <summary>The file of a picture; null when there is none of that name; does not change state.</summary>
    public string? FileOf(string sprite) => _canonical.TryGetValue(sprite, out var name) ? _files[name] : null;

    public byte[]? ShippedPng(string sprite)
    {
        if (FileOf(sprite) is not { } file)
        {
            return null;
        }

        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Log($"pictures: {file} cannot be read: {e.Message}");
            return null;
        }
    }

    public bool TryGetInfo(string sprite, out SpriteInfo info)
    {
        info = default;
        var name = _canonical.GetValueOrDefault(sprite, sprite);
        if (_loaded.TryGetValue(name, out var picture) && picture is not null)
        {
            info = new SpriteInfo(picture.Region.Width, picture.Region.Height, BorderOf(name));
            return true;
        }

        if (!_files.TryGetValue(name, out var file))
        {
            return false;
        }

        if (_catalogue.Contains(name))
        {
            var entry = _catalogue.Info(name);
            info = new SpriteInfo(entry.Width, entry.Height, BorderOf(name));
            return true;
        }

        if (!PngHeader.TryReadSize(file, out var width, out var height))
        {
            return false;
        }

        info = new SpriteInfo(width, height);
        return true;
    }

    public float AlphaAt(string sprite, float u, float v) => Get(sprite)?.AlphaAt(u, v) ?? 1f;

    public bool AddPng(string sprite, byte[] png)
    {
        var picture = Decode(sprite, () => new MemoryStream(png, writable: false), "downloaded picture");
        if (picture is null)
        {
            return false;
        }

        if (_loaded.Remove(sprite, out var old))
        {
            old?.Dispose();
        }

        _canonical[sprite] = sprite;
        _loaded[sprite] = picture;
        return true;
    }

    /// <summary>
    /// Between frames, after the first: fills the atlas pages decoded in the background, then decodes up to
    /// <paramref name="pictures"/> of the waiting pictures, so a screen that opens later finds them ready (changes state).
    /// </summary>
    public void Preload(Queue<string> waiting, int pictures)
    {
        _atlas.UploadReady();
        for (var i = 0; i < pictures && waiting.TryDequeue(out var sprite); i++)
        {
            Get(sprite);
        }
    }

    public void Release(string sprite)
    {
        if (_decoded.Release(_canonical.GetValueOrDefault(sprite, sprite)))
        {
            _trimIn = TrimDelayFrames;
        }
    }

    /// <summary>The decoded picture (loading it on first use); null, logged once, when it is missing or unreadable.</summary>
    public Picture? Get(string sprite)
    {
        var name = _canonical.GetValueOrDefault(sprite, sprite);
        if (_loaded.TryGetValue(name, out var known))
        {
            return known;
        }

        if (_files.ContainsKey(name) && !_atlas.Contains(name))
        {
            return _decoded.Get(name);
        }

        Picture? picture = null;
        if (_atlas.Contains(name))
        {
            picture = FromAtlas(name);
        }
        else
        {
            Report(sprite, "no such picture");
        }

        _loaded[name] = picture;
        return picture;
    }

    /// <summary>
    /// The end of a drawn frame: pictures over the budget that no screen drew lately are released, and the C heap
    /// gives their pages back once the GL has let go of them (<see cref="TrimDelayFrames"/>); once pictures decoded from their PNGs have loaded and the screen stands still, a
    /// compacting collection gives back the buffers they were decoded through (<see cref="LoadSettling"/>; a stored
    /// picture is read through no such buffer) (changes state).
    /// </summary>
    public void EndFrame()
    {
        if (_decoded.EndFrame())
        {
            _trimIn = TrimDelayFrames;
        }

        if (_settling.EndFrame())
        {
            System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
            Platform.NativeHeap.Trim();
        }
        else if (_trimIn > 0 && --_trimIn == 0)
        {
            Platform.NativeHeap.Trim();
        }
    }

    public void Dispose()
    {
        foreach (var picture in _loaded.Values)
        {
            picture?.Dispose();
        }

        _loaded.Clear();
        _decoded.Dispose();
        _atlas.Dispose();
    }

    /// <summary>The nine-slice borders the catalogue gives a picture; none when unlisted.</summary>
    private Vector4 BorderOf(string name) => _catalogue.Contains(name) ? SliceBorder.Of(_catalogue.Info(name).Slice) : Vector4.Zero;

    private Picture? DecodeFile(string name)
    {
        if (_pressed.Read("pictures/" + name) is { } stored && _pressed.Create(_device, stored, name) is { } texture)
        {
            return new Picture(texture, () => AlphaOfFile(name));
        }

        var file = _files[name];
        var picture = Decode(name, () => File.OpenRead(file), file);
        _settling.Loaded(picture is null ? 0 : 4L * picture.Texture.Width * picture.Texture.Height);
        return picture;
    }

    /// <summary>
    /// The picture from its atlas page. Its own method, so the closure over the name is made here, on the first
    /// lookup only, and not on every frame's <see cref="Get"/>.
    /// </summary>
    private Picture? FromAtlas(string name) => _atlas.Get(name, () => AlphaOfFile(name));

    /// <summary>The alpha of a picture's PNG, for pictures whose texture cannot be read back; null when unreadable.</summary>
    private byte[]? AlphaOfFile(string name)
    {
        try
        {
            return Picture.AlphaOf(ImageResult.FromMemory(File.ReadAllBytes(_files[name]), ColorComponents.RedGreenBlueAlpha).Data);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException or KeyNotFoundException)
        {
            Report(name, $"cannot read its alpha ({error.Message})");
            return null;
        }
    }

    private Picture? Decode(string name, Func<Stream> open, string source)
    {
        try
        {
            using var stream = open();
            var texture = Texture2D.FromStream(_device, stream, DefaultColorProcessors.PremultiplyAlpha);
            texture.Name = name;
            return new Picture(texture);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            Report(name, $"cannot read {source} ({error.Message})");
            return null;
        }
    }

    private void Report(string name, string why)
    {
        if (_reported.Add(name))
        {
            _log.Log($"pictures: \"{name}\": {why}; it draws nothing");
        }
    }
}
