using CatQuiz.Desktop.Window;
using CatQuiz.Engine.Widgets;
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

    /// <summary>The column (x, width, height) of a window, the picture's width and height, then the copy's x and width at steps 0, -1 and 2.</summary>
    [Theory]
    [InlineData(450f, 450f, 800f, 720f, 1280f, 450f, 450f, 0f, 1350f)] // 1400 x 800: the scene fills the column, copies edge to edge
    [InlineData(0f, 540f, 1200f, 720f, 1280f, -67.5f, 675f, -742.5f, 1282.5f)] // a column narrower than the picture: centred on it
    public void The_scene_goes_on_beside_the_column(float x, float width, float height, float pictureWidth, float pictureHeight, float ownX, float ownWidth, float leftX, float twoRightX)
    {
        var own = Letterbox.InColumn(new RectF(x, 0f, width, height), pictureWidth, pictureHeight);

        Assert.Equal(new RectF(ownX, 0f, ownWidth, height), own);
        Assert.Equal((new RectF(leftX, 0f, ownWidth, height), true), Letterbox.Beside(own, -1));
        Assert.Equal((new RectF(twoRightX, 0f, ownWidth, height), false), Letterbox.Beside(own, 2));
    }
}
