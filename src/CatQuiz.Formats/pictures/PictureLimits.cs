using System.Globalization;
using CatQuiz.Shared;

namespace CatQuiz.Formats.Pictures;

/// <summary>
/// What a downloaded picture (promotion or ad) may be before it is decoded: a PNG of at most 2 MiB whose header
/// declares at most 2048 x 2048 pixels, so no answer of a server can exhaust memory.
/// </summary>
public static class PictureLimits
{
    public const int MaxBytes = 2 * 1024 * 1024;
    public const int MaxSide = 2048;

    /// <summary>Why the picture is refused, or null when it may be decoded. Pure.</summary>
    public static string? Refusal(byte[] png)
    {
        if (png.Length > MaxBytes)
        {
            return $"{png.Length.ToString(CultureInfo.InvariantCulture)} bytes is over {MaxBytes.ToString(CultureInfo.InvariantCulture)}";
        }

        if (!PngSize.TryRead(png, out var width, out var height))
        {
            return "not a PNG";
        }

        return width > MaxSide || height > MaxSide
            ? $"{width.ToString(CultureInfo.InvariantCulture)} x {height.ToString(CultureInfo.InvariantCulture)} pixels is over {MaxSide} x {MaxSide}"
            : null;
    }
}
