using CatQuiz.Engine.Platform;
using CatQuiz.Shared;
using Microsoft.Xna.Framework.Graphics;

namespace CatQuiz.Desktop.Assets;

/// <summary>
/// The pictures as the build stored them for the GPU (assets/textures/NAME.tex, written by the art tools'
/// TexturePress, <see cref="TextureFile"/>): block compressed (BC1, BC3), 16-bit (5:6:5, 4:4:4:4) or RGBA, all
/// premultiplied. A GL without S3TC cannot sample the
/// block-compressed ones: those are then not used and the picture is decoded from its PNG instead (logged once),
/// as is any picture whose stored file is missing or damaged.
/// </summary>
internal sealed class PressedTextures(string folder, bool blockCompression, IDebugLog log)
{
    public const string FolderName = "textures";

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
    /// The stored texels of a picture ("atlas/page0", "pictures/cat/face_smile") when this GL can use them; null
    /// when there are none or they cannot be used (any thread; reads the file).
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

            var bytes = File.ReadAllBytes(path);
            if (Parse(bytes, blockCompression, out var compressed) is { } stored)
            {
                return stored;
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

    /// <summary>True when a stored form of the picture exists that this GL can use (reads its header only).</summary>
    public bool Has(string name)
    {
        var header = new byte[TextureFile.HeaderBytes];
        try
        {
            using var file = File.OpenRead(Path.Combine(folder, name + ".tex"));
            var read = file.Read(header);
            return TextureFile.TryReadHeader(header.AsSpan(0, read), out var format, out _, out _) && Usable(format, blockCompression) is not null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The stored texels in a file's bytes; null when damaged or of a format this GL cannot use; pure.</summary>
    internal static Stored? Parse(byte[] bytes, bool blockCompression, out bool unsupported)
    {
        unsupported = false;
        if (!TextureFile.TryReadHeader(bytes, out var form, out var width, out var height))
        {
            return null;
        }

        if (Usable(form, blockCompression) is not { } format)
        {
            unsupported = form is TextureFile.Bc1 or TextureFile.Bc3;
            return null;
        }

        if (width <= 0 || height <= 0 || width > 8192 || height > 8192 || bytes.Length - TextureFile.HeaderBytes != BytesOf(format, width, height))
        {
            return null;
        }

        return new Stored(format, width, height, bytes);
    }

    /// <summary>The texture of stored texels (main thread).</summary>
    public static Texture2D Create(GraphicsDevice device, Stored stored, string name)
    {
        var texture = new Texture2D(device, stored.Width, stored.Height, false, stored.Format) { Name = name };
        texture.SetData(stored.File, TextureFile.HeaderBytes, stored.File.Length - TextureFile.HeaderBytes);
        return texture;
    }

    private void TellFallback()
    {
        if (Interlocked.Exchange(ref _toldFallback, 1) == 0)
        {
            log.Log("pictures: this GL has no S3TC; block-compressed pictures are decoded from their PNGs");
        }
    }

    /// <summary>A stored picture: its format, size, and the file's bytes (texels after the header).</summary>
    internal sealed record Stored(SurfaceFormat Format, int Width, int Height, byte[] File);
}
