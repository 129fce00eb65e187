/*
 * Checks that a slice's top and bottom change places on the way to the renderer, and that no slice
 * gives a zero border.
 */
using System.Numerics;
using CatQuiz.Desktop.Assets;
using CatQuiz.Game.Scene;

namespace CatQuiz.Desktop.Tests.Assets;

public sealed class SliceBorderTests
{
    [Fact]
    public void TheCatalogueSlicesReachTheRendererAsLeftBottomRightTop()
    {
        Assert.Equal(new Vector4(10f, 40f, 30f, 20f), SliceBorder.Of(new NineSlice(10, 20, 30, 40)));
        Assert.Equal(Vector4.Zero, SliceBorder.Of(null));
        // First throws if no built-in picture has a slice.
        var sliced = PictureCatalogue.BuiltIn.Pictures.First(p => p.Slice is not null);
        Assert.NotEqual(Vector4.Zero, SliceBorder.Of(sliced.Slice));
    }
}
