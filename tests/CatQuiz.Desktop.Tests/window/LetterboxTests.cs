/*
 * Checks that a background is scaled evenly until it covers the window and is then centred, the
 * excess hanging over the edges.
 */
using CatQuiz.Desktop.Window;
using Microsoft.Xna.Framework;

namespace CatQuiz.Desktop.Tests.Window;

public sealed class LetterboxTests
{
    /// <summary>
    /// First case: the larger ratio, 1920 / 256 = 7.5, gives 1920 by 1920, and y = (1080 - 1920) /
    /// 2 = -420.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 256, 256, 0, -420, 1920, 1920)]
    [InlineData(540, 960, 1440, 2560, 0, 0, 540, 960)]
    [InlineData(540, 960, 512, 256, -690, 0, 1920, 960)]
    public void BackgroundCoversTheWindow(int windowWidth, int windowHeight, float pictureWidth, float pictureHeight, int x, int y, int width, int height)
    {
        Assert.Equal(new Rectangle(x, y, width, height), Letterbox.Cover(windowWidth, windowHeight, pictureWidth, pictureHeight));
    }
}
