/*
 * Checks the picture catalogue against the PNG files in the repository's pictures folder. The
 * class fixture parses the catalogue once and the tests only read it. One test compares names and
 * pixel sizes in both directions, and the others check nine-slice borders, the names used by other
 * catalogue entries and by PictureNames, and the counts of faces, sprites and anchors.
 */
using System.Buffers.Binary;
using System.Reflection;
using CatQuiz.Game.Scene;

namespace CatQuiz.Game.Tests.Scene;

/// <summary>The committed catalogue agrees with the committed pictures, and every name it hands out exists.</summary>
public class PictureCatalogueFilesTests(PictureCatalogueFixture fixture) : IClassFixture<PictureCatalogueFixture>
{
    private readonly PictureCatalogue catalogue = fixture.Catalogue;

    [Fact]
    public void CatalogueAndPictureFilesMatchOneToOne()
    {
        // A file ui\panel.png becomes "ui/panel": the path relative to the pictures folder, with
        // forward slashes and the four characters of ".png" cut off.
        var files = Directory.EnumerateFiles(RepoFiles.Pictures, "*.png", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(RepoFiles.Pictures, f).Replace('\\', '/')[..^4])
            .ToHashSet(StringComparer.Ordinal);
        var listed = catalogue.Pictures.Select(p => p.Name).ToHashSet(StringComparer.Ordinal);

        Assert.Empty(listed.Except(files));
        Assert.Empty(files.Except(listed)); // a picture added without re-running SpriteForge
        foreach (var picture in catalogue.Pictures)
            Assert.Equal((picture.Width, picture.Height), PngSize(PictureCatalogueFixture.PathOf(picture.Name)));
    }

    [Fact]
    public void NineSliceBordersLeaveAStretchableCentre()
    {
        var sliced = catalogue.Pictures.Where(p => p.Slice != null).ToList();

        Assert.NotEmpty(sliced);
        foreach (var p in sliced)
        {
            // The comparison is strict, so at least one pixel column stays between the borders: 58
            // + 58 = 116 passes for a width of 144, but not for 116.
            Assert.True(p.Slice!.Left + p.Slice.Right < p.Width, p.Name);
            Assert.True(p.Slice.Top + p.Slice.Bottom < p.Height, p.Name);
        }
    }

    [Fact]
    public void EveryNameTheCatalogueHandsOutIsAPicture()
    {
        // QuizFolder is left out because it is a prefix for quiz images, not a picture.
        // GetRawConstantValue throws on a field that is not const, so PictureNames may hold only
        // string constants.
        var named = catalogue.Expressions
            .Concat(catalogue.Foods.SelectMany(f => f.Sprites))
            .Concat(catalogue.Gifts.Select(g => g.Picture))
            .Concat(catalogue.Places.SelectMany(p => new[] { p.Scenery, p.Background, p.Thumbnail }))
            .Concat(typeof(PictureNames).GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(f => f.Name != nameof(PictureNames.QuizFolder))
                .Select(f => (string)f.GetRawConstantValue()!));

        Assert.Empty(named.Where(n => !catalogue.Contains(n)).Distinct());
    }

    [Fact]
    public void MealsFacesAndGiftsHaveWhatTheFeedingPanelIndexes()
    {
        // neutral, eating, and at least one face after a meal (face indices 2 and up are drawn)
        Assert.True(catalogue.Expressions.Count >= 3);
        foreach (var food in catalogue.Foods)
        {
            Assert.InRange(food.FoodType, 0, 2);
            // Food type 1 has three sprites; types 0 and 2 have four.
            Assert.Equal(food.FoodType == 1 ? 3 : 4, food.Sprites.Count);
        }
        foreach (var gift in catalogue.Gifts)
        {
            Assert.NotNull(gift.AnchorOn(GiftPictures.FaceHost));
            Assert.NotNull(gift.AnchorOn(GiftPictures.BodyHost));
        }
    }

    private static (int, int) PngSize(string file)
    {
        var header = new byte[24];
        using (var stream = File.OpenRead(file))
            stream.ReadExactly(header);
        // A PNG starts with an 8-byte signature, then the IHDR chunk's 4-byte length and 4-byte
        // type, so width sits at byte 16 and height at 20, both big-endian.
        return (BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(20)));
    }
}
