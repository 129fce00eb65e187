using StbImageSharp;

namespace CatQuiz.Server.Publisher;

/// <summary>A picture is published only when it decodes whole, with the decoder the game draws it with: a header
/// that looks right over damaged or missing picture data is refused.</summary>
public static class PictureDecoding
{
    /// <summary>Why <paramref name="png"/> does not decode, or null when it does. Decode it only once its size is
    /// known to be within the limits.</summary>
    public static string? Fault(byte[] png)
    {
        try
        {
            var image = ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha);
            return image.Data.Length == image.Width * image.Height * 4 ? null : "the picture's data is cut short";
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException or NullReferenceException)
        {
            // The decoder may quote bytes of the file itself: only a plain message is passed on.
            return e.Message.Length > 0 && e.Message.All(c => c is >= ' ' and <= '~')
                ? $"the picture does not decode ({e.Message})"
                : "the picture does not decode";
        }
    }
}
