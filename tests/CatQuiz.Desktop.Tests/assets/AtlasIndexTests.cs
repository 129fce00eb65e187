/*
 * Reads the atlas index that sits beside the test program and compares it with the picture files
 * it was packed from. Each picture's rectangle is checked against its PNG, its page's limits and
 * the rectangles placed before it.
 */
using System.Text.Json;
using CatQuiz.Desktop.Assets;
using Microsoft.Xna.Framework;

namespace CatQuiz.Desktop.Tests.Assets;

/// <summary>The shipped atlas is in step with the pictures it packs (re-run SpriteForge atlas when this fails).</summary>
public sealed class AtlasIndexTests
{
    private static readonly AssetFolder Assets = AssetFolder.BesideProgram();

    [Fact]
    public void EveryPackedPictureHasItsOwnFilesSizeAndNoneOverlap()
    {
        using var index = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(Assets.Atlas, AtlasPages.FileName)));
        var pages = index.RootElement.GetProperty("pages").EnumerateArray().ToList();
        var placed = new List<(int Page, Rectangle Rect)>();
        foreach (var picture in index.RootElement.GetProperty("pictures").EnumerateArray())
        {
            var name = picture.GetProperty("name").GetString()!;
            var page = picture.GetProperty("page").GetInt32();
            var rect = new Rectangle(picture.GetProperty("x").GetInt32(), picture.GetProperty("y").GetInt32(), picture.GetProperty("width").GetInt32(), picture.GetProperty("height").GetInt32());
            Assert.True(PngHeader.TryReadSize(Path.Combine(Assets.Pictures, name + ".png"), out var width, out var height), name);
            // The name stands on both sides so that a failed comparison shows which picture is out
            // of step.
            Assert.Equal((name, width, height), (name, rect.Width, rect.Height));
            // Right and Bottom lie one past the last texel, so a picture may touch the limit
            // exactly.
            Assert.True(rect.Bottom <= pages[page].GetProperty("usedHeight").GetInt32() && rect.Right <= pages[page].GetProperty("width").GetInt32(), name);
            // Rectangles clash just within one page, and sharing an edge does not count as
            // intersecting.
            Assert.DoesNotContain(placed, p => p.Page == page && p.Rect.Intersects(rect));
            placed.Add((page, rect));
        }

        Assert.Contains(placed, p => p.Page == 0);
        Assert.True(pages[0].GetProperty("height").GetInt32() - pages[0].GetProperty("usedHeight").GetInt32() >= 512, "page 0 keeps rows for the title glyphs");
    }
}
