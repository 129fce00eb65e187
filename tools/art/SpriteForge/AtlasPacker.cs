using System.Text.Json;
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge;

/// <summary>
/// Packs the interface pictures (panels, buttons, key caps, marks, map pieces, icons) into atlas pages under
/// assets/atlas, with atlas.json naming each picture's page and rectangle. Deterministic: the same pictures give
/// the same pages byte for byte. Pictures go onto shelves, tallest first (ties by width, then name), the map's
/// and the buttons' pictures first so that they share page 0 with the title glyphs, which the game draws into
/// the space left free at the bottom of page 0 (at least <see cref="GlyphSpace"/> rows); so do the key caps and
/// the icons of the main screen's and the play screen's buttons, whose captions are title glyphs, so a row of
/// buttons or the open keyboard draws from one texture. Each picture's edge
/// pixels are repeated into a gutter around it, so linear filtering at its border samples the picture itself,
/// as it would from a texture of its own.
/// </summary>
internal static class AtlasPacker
{
    public const int PageSize = 2048;
    public const int GlyphSpace = 640;
    private const int Gutter = 2;

    private static readonly string[] Folders = ["ui", "icon", "map"];

    /// <summary>Too large, or drawn once on a screen of their own: they stay single pictures.</summary>
    private static readonly HashSet<string> Singles = ["ui/share_card", "ui/logo", "ui/light_burst", "ui/mark_o", "ui/mark_x1", "ui/mark_x2"];

    private static readonly string[] FirstPage = ["map/", "ui/button", "ui/key", "icon/album", "icon/gift", "icon/place", "icon/rank", "icon/settings", "icon/play", "icon/screenshot", "icon/heart", "icon/hint", "ui/star", "ui/panel", "ui/new_dot", "ui/check", "ui/sparkle", "ui/icon_daily", "ui/icon_letter"];

    public static void Pack(RepoPaths paths)
    {
        var pictures = Folders
            .SelectMany(folder => Directory.GetFiles(Path.Combine(paths.Pictures, folder), "*.png"))
            .Select(file => (Name: Path.GetRelativePath(paths.Pictures, file)[..^4].Replace('\\', '/'), File: file))
            .Where(p => !Singles.Contains(p.Name))
            .Select(p => (p.Name, Bitmap: SKBitmap.Decode(p.File) ?? throw new InvalidDataException($"cannot read {p.File}")))
            .ToList();
        try
        {
            var ordered = pictures
                .OrderBy(p => FirstPage.Any(prefix => p.Name.StartsWith(prefix, StringComparison.Ordinal)) ? 0 : 1)
                .ThenByDescending(p => p.Bitmap.Height)
                .ThenByDescending(p => p.Bitmap.Width)
                .ThenBy(p => p.Name, StringComparer.Ordinal)
                .ToList();
            var placed = Place(ordered.Select(p => (p.Name, p.Bitmap.Width, p.Bitmap.Height)).ToList());
            Write(paths, placed, pictures.ToDictionary(p => p.Name, p => p.Bitmap));
        }
        finally
        {
            pictures.ForEach(p => p.Bitmap.Dispose());
        }
    }

    /// <summary>Shelf placement: the page, the rectangle of each picture, and each page's used height; pure.</summary>
    internal static (List<(string Name, int Page, SKRectI Rect)> Entries, List<int> UsedHeights) Place(IReadOnlyList<(string Name, int Width, int Height)> pictures)
    {
        var entries = new List<(string, int, SKRectI)>();
        var used = new List<int> { 0 };
        int page = 0, x = 0, shelfTop = 0, shelfHeight = 0;
        foreach (var (name, width, height) in pictures)
        {
            var w = width + (2 * Gutter);
            var h = height + (2 * Gutter);
            if (w > PageSize || h > PageSize)
                throw new InvalidDataException($"{name} ({width} x {height}) does not fit an atlas page");
            if (x + w > PageSize)
            {
                shelfTop += shelfHeight;
                x = 0;
                shelfHeight = 0;
            }

            var limit = page == 0 ? PageSize - GlyphSpace : PageSize;
            if (shelfTop + h > limit)
            {
                page++;
                used.Add(0);
                x = shelfTop = shelfHeight = 0;
            }

            entries.Add((name, page, new SKRectI(x + Gutter, shelfTop + Gutter, x + Gutter + width, shelfTop + Gutter + height)));
            x += w;
            shelfHeight = Math.Max(shelfHeight, h);
            used[page] = Math.Max(used[page], shelfTop + shelfHeight);
        }

        return (entries, used);
    }

    private static void Write(RepoPaths paths, (List<(string Name, int Page, SKRectI Rect)> Entries, List<int> UsedHeights) placed, Dictionary<string, SKBitmap> bitmaps)
    {
        var folder = Path.Combine(paths.Root, "assets", "atlas");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        var pages = new List<object>();
        for (var page = 0; page < placed.UsedHeights.Count; page++)
        {
            var height = page == 0 ? PageSize : NextPowerOfTwo(placed.UsedHeights[page]);
            using var bitmap = new SKBitmap(new SKImageInfo(PageSize, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            bitmap.Erase(SKColors.Transparent);
            foreach (var (name, _, rect) in placed.Entries.Where(e => e.Page == page))
                Blit(bitmaps[name], bitmap, rect);
            var file = $"page{page}.png";
            using (var stream = File.Create(Path.Combine(folder, file)))
                bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
            pages.Add(new { file, width = PageSize, height, usedHeight = placed.UsedHeights[page] });
        }

        var index = new
        {
            pages,
            pictures = placed.Entries.Select(e => new { name = e.Name, page = e.Page, x = e.Rect.Left, y = e.Rect.Top, width = e.Rect.Width, height = e.Rect.Height }),
        };
        File.WriteAllText(Path.Combine(folder, "atlas.json"), JsonSerializer.Serialize(index, new JsonSerializerOptions { WriteIndented = true }) + "\n");
        Console.WriteLine($"atlas: {placed.Entries.Count} pictures on {pages.Count} pages in {folder}");
    }

    /// <summary>Copies a picture into its rectangle and repeats its edge pixels into the gutter around it.</summary>
    private static void Blit(SKBitmap source, SKBitmap page, SKRectI rect)
    {
        for (var y = -Gutter; y < rect.Height + Gutter; y++)
        {
            for (var x = -Gutter; x < rect.Width + Gutter; x++)
            {
                var pixel = source.GetPixel(Math.Clamp(x, 0, rect.Width - 1), Math.Clamp(y, 0, rect.Height - 1));
                page.SetPixel(rect.Left + x, rect.Top + y, pixel);
            }
        }
    }

    private static int NextPowerOfTwo(int value)
    {
        var size = 1;
        while (size < value) size *= 2;
        return size;
    }
}
