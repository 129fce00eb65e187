using CatQuiz.Engine.Platform;
using CatQuiz.Shared;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace CatQuiz.Desktop.Assets;

/// <summary>
/// The pictures as the build stored them for the GPU (assets/textures/NAME.tex, written by the art tools'
/// TexturePress, <see cref="TextureFile"/>): block compressed (BC1, BC3), 16-bit (5:6:5, 4:4:4:4) or RGBA, all
/// premultiplied. A GL without S3TC cannot sample the block-compressed ones: those are then not used and the picture
/// is decoded from its PNG instead (logged once), as is any picture whose stored file is missing or damaged.
/// </summary>
internal sealed class PressedTextures(string folder, bool blockCompression, IDebugLog log)
{
    public const string FolderName = "textures";

    /// <summary>The largest strip of texels sent to the GPU at once: below the collector's large-object size.</summary>
    internal const int StripBytes = 64 << 10;

    private readonly byte[] _strip = new byte[StripBytes];
    private int _toldFallback;

    /// <summary>True when this GL can make S3TC textures (one 4 x 4 probe; main thread).</summary>
    public static bool CanCompress(GraphicsDevice device)
    {
        try
        {
            using var probe = new Texture2D(device, 4, 4, false, SurfaceFormat.Dxt5);
            probe.SetData(new byte[16]);
            return true;
        }
        catch (Exception error) when (error is NotSupportedException or InvalidOperationException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>The stored form's surface format for a format byte, and whether this GL can use it; pure.</summary>
    internal static SurfaceFormat? Usable(byte format, bool blockCompression) => format switch
    {
        TextureFile.Rgba => SurfaceFormat.Color,
        TextureFile.Bc1 when blockCompression => SurfaceFormat.Dxt1,
        TextureFile.Bc3 when blockCompression => SurfaceFormat.Dxt5,
        TextureFile.Bgr565 => SurfaceFormat.Bgr565,
        TextureFile.Bgra4444 => SurfaceFormat.Bgra4444,
        _ => null,
    };

    /// <summary>The bytes a texture of that format and size holds; pure.</summary>
    internal static long BytesOf(SurfaceFormat format, int width, int height) => format switch
    {
        SurfaceFormat.Dxt1 => (long)((width + 3) / 4) * ((height + 3) / 4) * 8,
        SurfaceFormat.Dxt5 => (long)((width + 3) / 4) * ((height + 3) / 4) * 16,
        SurfaceFormat.Bgr565 or SurfaceFormat.Bgra4444 => 2L * width * height,
        _ => 4L * width * height,
    };

    /// <summary>
    /// The stored form of a picture ("atlas/page0", "pictures/cat/face_smile") when this GL can use it, from its
    /// file's header and length (<see cref="Create"/> reads the texels); null when there is none or it cannot be used
    /// (any thread; reads the header).
    /// </summary>
    public Stored? Read(string name)
    {
        var path = Path.Combine(folder, name + ".tex");
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            using var file = File.OpenRead(path);
            var header = new byte[TextureFile.HeaderBytes];
            var read = file.ReadAtLeast(header, TextureFile.HeaderBytes, throwOnEndOfStream: false);
            if (Parse(header.AsSpan(0, read), file.Length, blockCompression, out var compressed) is { } stored)
            {
                return stored with { Path = path };
            }

            if (compressed)
            {
                TellFallback();
            }
            else
            {
                log.Log($"pictures: {path} is damaged; it is decoded from its PNG");
            }

            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Log($"pictures: cannot read {path} ({error.Message}); it is decoded from its PNG");
            return null;
        }
    }

    /// <summary>
    /// The stored form a file's header describes, given the file's length; null when damaged or of a format this GL
    /// cannot use (<paramref name="unsupported"/> then tells a block-compressed file on a GL without S3TC); pure.
    /// </summary>
    internal static Stored? Parse(ReadOnlySpan<byte> header, long fileLength, bool blockCompression, out bool unsupported)
    {
        unsupported = false;
        if (!TextureFile.TryReadHeader(header, out var form, out var width, out var height))
        {
            return null;
        }

        if (Usable(form, blockCompression) is not { } format)
        {
            unsupported = form is TextureFile.Bc1 or TextureFile.Bc3;
            return null;
        }

        if (width <= 0 || height <= 0 || width > 8192 || height > 8192 || fileLength - TextureFile.HeaderBytes != BytesOf(format, width, height))
        {
            return null;
        }

        return new Stored(format, width, height, "");
    }

    /// <summary>
    /// The texture of a stored picture. Its texels go to the GPU in strips of whole rows through one small buffer, so
    /// loading a picture leaves no large array behind for the collector; null when the file can no longer be read
    /// (logged; main thread).
    /// </summary>
    public Texture2D? Create(GraphicsDevice device, Stored stored, string name)
    {
        var texture = new Texture2D(device, stored.Width, stored.Height, false, stored.Format) { Name = name };
        try
        {
            using var file = File.OpenRead(stored.Path);
            file.Position = TextureFile.HeaderBytes;
            foreach (var (y, height, bytes) in Strips(stored.Format, stored.Width, stored.Height, _strip.Length))
            {
                file.ReadExactly(_strip, 0, bytes);
                texture.SetData(0, new Rectangle(0, y, stored.Width, height), _strip, 0, bytes);
            }

            return texture;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            texture.Dispose();
            log.Log($"pictures: cannot read {stored.Path} ({error.Message}); it is decoded from its PNG");
            return null;
        }
    }

    /// <summary>
    /// The strips a picture's texels are sent in, top to bottom: as many whole rows as fit in
    /// <paramref name="bufferBytes"/> (rows of 4 x 4 blocks for the block-compressed forms), at least one; pure.
    /// </summary>
    internal static IEnumerable<(int Y, int Height, int Bytes)> Strips(SurfaceFormat format, int width, int height, int bufferBytes)
    {
        var rows = format is SurfaceFormat.Dxt1 or SurfaceFormat.Dxt5 ? 4 : 1;
        var perStrip = Math.Max(1, bufferBytes / (int)BytesOf(format, width, rows)) * rows;
        for (var y = 0; y < height; y += perStrip)
        {
            var h = Math.Min(perStrip, height - y);
            yield return (y, h, (int)BytesOf(format, width, h));
        }
    }

    private void TellFallback()
    {
        if (Interlocked.Exchange(ref _toldFallback, 1) == 0)
        {
            log.Log("pictures: this GL has no S3TC; block-compressed pictures are decoded from their PNGs");
        }
    }

    /// <summary>A stored picture: its format, its size and its file (texels after the header).</summary>
    internal sealed record Stored(SurfaceFormat Format, int Width, int Height, string Path);
}
