namespace CatQuiz.Tools.TexturePress;

/// <summary>An atlas page cut to the rows its pictures use: the clear rows at its foot dropped, kept to whole blocks.</summary>
internal static class PageCrop
{
    /// <summary>The rows down to the last one with any ink, rounded up to a multiple of 4 (at least 4); pure.</summary>
    public static int UsedHeight(byte[] rgba, int width, int height)
    {
        for (var y = height - 1; y >= 0; y--)
        {
            for (var x = 0; x < width; x++)
            {
                if (rgba[(((y * width) + x) * 4) + 3] != 0)
                {
                    return Math.Min(height, Math.Max(4, (y + 4) & ~3));
                }
            }
        }

        return Math.Min(height, 4);
    }
}
