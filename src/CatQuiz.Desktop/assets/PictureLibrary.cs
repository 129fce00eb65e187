using CatQuiz.Engine.Platform;
using Microsoft.Xna.Framework.Graphics;

namespace CatQuiz.Desktop.Assets;

/// <summary>
/// The pictures of assets/pictures/**.png by name: the path below the folder without ".png" ("cat/face_smile"),
/// or the bare file name ("face_smile") when only one picture has it. Sizes come from the PNG headers at once;
/// textures are decoded on first use (premultiplied, as SpriteBatch blends) and kept. A name with no picture is
/// logged once and draws nothing. Main thread only.
/// </summary>
internal sealed class PictureLibrary : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly IDebugLog _log;
    private readonly Dictionary<string, string> _files = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Picture?> _loaded = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    public PictureLibrary(GraphicsDevice device, string folder, IDebugLog log)
    {
        _device = device;
        _log = log;
        if (!Directory.Exists(folder))
        {
            log.Log($"pictures: no folder {folder}; every picture is missing");
            return;
        }

        var files = Directory.GetFiles(folder, "*.png", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList();
        foreach (var file in files)
        {
            _files[Path.GetRelativePath(folder, file)[..^4].Replace('\\', '/')] = file;
        }

        foreach (var group in files.GroupBy(file => Path.GetFileNameWithoutExtension(file)))
        {
            if (group.Count() == 1)
            {
                _files.TryAdd(group.Key, group.Single());
            }
        }
    }

    /// <summary>Every name a picture answers to; does not change state.</summary>
    public IEnumerable<string> Names => _files.Keys;

    /// <summary>The picture's pixel size without decoding it; false when there is no such picture.</summary>
    public bool TryGetSize(string name, out int width, out int height)
    {
        if (_loaded.TryGetValue(name, out var picture) && picture is not null)
        {
            (width, height) = (picture.Texture.Width, picture.Texture.Height);
            return true;
        }

        width = height = 0;
        return _files.TryGetValue(name, out var file) && PngHeader.TryReadSize(file, out width, out height);
    }

    /// <summary>The decoded picture (loading it on first use); null, logged once, when it is missing or unreadable.</summary>
    public Picture? Get(string name)
    {
        if (_loaded.TryGetValue(name, out var known))
        {
            return known;
        }

        Picture? picture = null;
        if (!_files.TryGetValue(name, out var file))
        {
            Report(name, "no such picture");
        }
        else
        {
            picture = Load(name, file);
        }

        _loaded[name] = picture;
        return picture;
    }

    /// <summary>Adds a picture made in code (the window icon's stand-in, panels drawn by the game) under a name.</summary>
    public void Add(string name, Picture picture)
    {
        if (_loaded.TryGetValue(name, out var old) && old is not null && !ReferenceEquals(old, picture))
        {
            old.Dispose();
        }

        _loaded[name] = picture;
    }

    public void Dispose()
    {
        foreach (var picture in _loaded.Values)
        {
            picture?.Dispose();
        }

        _loaded.Clear();
    }

    private Picture? Load(string name, string file)
    {
        try
        {
            byte[]? alpha = null;
            using var stream = File.OpenRead(file);
            var texture = Texture2D.FromStream(_device, stream, rgba =>
            {
                alpha = Picture.AlphaOf(rgba);
                DefaultColorProcessors.PremultiplyAlpha(rgba);
            });
            texture.Name = name;
            return new Picture(texture, alpha ?? []);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            Report(name, $"cannot read {file} ({error.Message})");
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
