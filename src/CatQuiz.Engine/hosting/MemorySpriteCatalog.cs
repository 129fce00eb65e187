using CatQuiz.Engine.Rendering;
using CatQuiz.Shared;

namespace CatQuiz.Engine.Hosting;

/// <summary>
/// Sprites of the headless host: sizes registered by the test; every other name is unknown unless
/// <see cref="AnySpriteSize"/> is set. PNGs added at run time are sized from their header. An optional alpha
/// function answers hit tests.
/// </summary>
public sealed class MemorySpriteCatalog : ISpriteCatalog
{
    private readonly Dictionary<string, SpriteInfo> sprites = [];
    private readonly Dictionary<string, Func<float, float, float>> alpha = [];
    private readonly Dictionary<string, byte[]> shipped = [];

    /// <summary>When set, an unregistered sprite counts as existing with this size.</summary>
    public SpriteInfo? AnySpriteSize { get; set; } = new SpriteInfo(100, 100);

    public void Add(string sprite, SpriteInfo info, Func<float, float, float>? alphaAt = null)
    {
        sprites[sprite] = info;
        if (alphaAt != null) alpha[sprite] = alphaAt;
    }

    public bool TryGetInfo(string sprite, out SpriteInfo info)
    {
        if (sprites.TryGetValue(sprite, out info)) return true;
        if (AnySpriteSize is { } any)
        {
            info = any;
            return true;
        }
        return false;
    }

    public float AlphaAt(string sprite, float u, float v) => alpha.TryGetValue(sprite, out var f) ? f(u, v) : 1f;

    /// <summary>Makes a picture one that ships as a file with these bytes.</summary>
    public void AddShipped(string sprite, byte[] png) => shipped[sprite] = png;

    public byte[]? ShippedPng(string sprite) => shipped.GetValueOrDefault(sprite);

    /// <summary>The sprites released so far, in order.</summary>
    public List<string> Released { get; } = [];

    public void Release(string sprite) => Released.Add(sprite);

    public bool AddPng(string sprite, byte[] png)
    {
        if (png is null || !PngSize.TryRead(png, out var width, out var height)) return false;
        sprites[sprite] = new SpriteInfo(width, height);
        return true;
    }
}
