/*
 * Checks both sources of a window icon: the picture chosen by name from a list, and the pixels of
 * a drawn cat face.
 */
using CatQuiz.Desktop.Window;

namespace CatQuiz.Desktop.Tests.Window;

public sealed class WindowIconTests
{
    /// <summary>
    /// Order in the list does not decide: cat/face_joy comes earlier and loses to cat/face_smile,
    /// and cat/body beats cat/face_sad.
    /// </summary>
    [Theory]
    [InlineData(new[] { "food/fish", "cat/face_joy", "cat/face_smile" }, "cat/face_smile")]
    [InlineData(new[] { "food/fish", "cat/face_sad", "cat/body" }, "cat/body")]
    [InlineData(new[] { "icon/heart", "map/cat_marker" }, "map/cat_marker")]
    [InlineData(new[] { "icon/heart", "food/fish" }, null)]
    [InlineData(new string[0], null)]
    public void SmilingCatIsPreferredThenAnyCat(string[] names, string? chosen)
    {
        Assert.Equal(chosen, WindowIcon.ChoosePicture(names));
    }

    [Fact]
    public void DrawnIconIsACatFaceOnClearGround()
    {
        const int size = 64;
        var pixels = DrawnCatIcon.Pixels(size);

        // Pixels are stored row by row, four bytes each with red first and alpha last, so Alpha(1,
        // 0) reads byte 7.
        byte Alpha(int x, int y) => pixels[((y * size) + x) * 4 + 3];
        byte Red(int x, int y) => pixels[((y * size) + x) * 4];

        Assert.Equal(size * size * 4, pixels.Length);
        Assert.Equal(0, Alpha(0, 0));
        Assert.Equal(0, Alpha(size - 1, size - 1));
        Assert.Equal(0, Alpha(size / 2, 2));
        Assert.Equal(255, Alpha(size / 2, size * 3 / 4));
        Assert.Equal(255, Alpha(12, 8));
        Assert.True(Red(24, 35) < 100, "the eye should be dark");
        Assert.True(Red(size / 2, size * 3 / 4) > 200, "the fur should be orange");
    }
}
