/*
 * Checks how a glyph's coverage is grown into an outline, from one alpha byte per pixel to four
 * bytes with alpha last.
 */
using CatQuiz.Desktop.Render;

namespace CatQuiz.Desktop.Tests.Render;

public sealed class OutlineGlyphsTests
{
    /// <summary>One lit pixel in the middle of a padded 9x9 glyph, grown by a radius: the alpha along its row and column.</summary>
    [Theory]
    [InlineData(1f, new byte[] { 0, 0, 0, 255, 255, 255, 0, 0, 0 })]
    [InlineData(2f, new byte[] { 0, 0, 255, 255, 255, 255, 255, 0, 0 })]
    [InlineData(1.5f, new byte[] { 0, 0, 128, 255, 255, 255, 128, 0, 0 })]
    public void CoverageGrowsEvenlyAllRoundWithASoftRim(float radius, byte[] expected)
    {
        const int size = 9;
        var input = new byte[size * size];
        input[(4 * size) + 4] = 255;
        var output = new byte[size * size * 4];

        OutlineGlyphs.Grow(input, output, size, size, radius, premultiplied: true);

        // At radius 1.5 the pixels one step away are full and those two steps away are half
        // covered, 128.
        Assert.Equal(expected, Enumerable.Range(0, size).Select(x => output[((4 * size) + x) * 4 + 3]).ToArray());
        Assert.Equal(expected, Enumerable.Range(0, size).Select(y => output[((y * size) + 4) * 4 + 3]).ToArray());
        // With premultiplied output the first colour byte equals the alpha.
        Assert.All(Enumerable.Range(0, size * size), i => Assert.Equal(output[(i * 4) + 3], output[i * 4]));
    }

    [Fact]
    public void GrownShapeFitsItsPaddingAndKeepsWeakEdgesWeak()
    {
        // A requested 2.6 needs at least 3.75 pixels of padding, or the grown shape would be cut
        // off.
        Assert.True(OutlineGlyphs.Padding(OutlineGlyphs.Quantised(2.6f)) >= 2.75f + 1f);
        var input = new byte[] { 0, 0, 0, 100, 0, 0, 0 };
        var output = new byte[input.Length * 4];

        OutlineGlyphs.Grow(input, output, input.Length, 1, 1f, premultiplied: false);

        // The weak 100 spreads one pixel each way without being raised to 255; not premultiplied,
        // its colour stays at full 255.
        Assert.Equal(new byte[] { 0, 0, 100, 100, 100, 0, 0 }, Enumerable.Range(0, input.Length).Select(x => output[(x * 4) + 3]).ToArray());
        Assert.Equal(255, output[2 * 4]);
    }
}
