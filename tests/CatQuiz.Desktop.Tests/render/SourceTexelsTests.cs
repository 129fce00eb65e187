/*
 * Checks how a fractional source area becomes whole texels of a picture, which may itself lie
 * inside a larger page.
 */
using CatQuiz.Desktop.Render;
using CatQuiz.Engine.Widgets;
using Microsoft.Xna.Framework;

namespace CatQuiz.Desktop.Tests.Render;

public sealed class SourceTexelsTests
{
    /// <summary>
    /// 0.75 of 256 starts at texel 192. A width of 0.001 is 0.256 texels and is raised to 1, even
    /// at the right edge, where 255.744 starts at 255. The page offset is added last.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 256, 128, 0, 0, 256, 128, 0, 0)]
    [InlineData(0f, 0f, 0.5f, 1f, 256, 128, 0, 0, 128, 128, 0, 0)]
    [InlineData(0.75f, 0.25f, 0.25f, 0.5f, 256, 128, 192, 32, 64, 64, 0, 0)]
    [InlineData(0f, 0f, 0.001f, 1f, 256, 128, 0, 0, 1, 128, 0, 0)]
    [InlineData(0.999f, 0f, 0.001f, 1f, 256, 128, 255, 0, 1, 128, 0, 0)]
    [InlineData(0f, 0.9f, 1f, 0.1f, 1, 1, 0, 0, 1, 1, 0, 0)]
    [InlineData(0.75f, 0.25f, 0.25f, 0.5f, 256, 128, 192, 32, 64, 64, 1030, 6)]
    public void SourceIsWholeTexelsOfThePictureNeverEmpty(float x, float y, float w, float h, int width, int height, int sx, int sy, int sw, int sh, int pageX, int pageY)
    {
        var region = new Rectangle(pageX, pageY, width, height);

        Assert.Equal(new Rectangle(pageX + sx, pageY + sy, sw, sh), MonoGameRenderer.SourceTexels(new RectF(x, y, w, h), region));
    }
}
