/*
 * Pins the class index and canvas height chosen for a window by width over height: 1080/2250 =
 * 0.48 still gives class 0, while 1080/2400 = 0.45 already gives class 2.
 */
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Tests.Screens;

public sealed class AspectRatioClassTests
{
    [Theory]
    [InlineData(1080, 1920, 0, null)]
    [InlineData(540, 960, 0, null)]
    [InlineData(1080, 2250, 0, null)] // exactly 0.48
    [InlineData(1080, 2280, 1, 3140f)]
    [InlineData(1080, 2340, 1, 3140f)]
    [InlineData(1080, 2400, 2, 3728f)] // exactly 0.45
    [InlineData(1440, 3200, 2, 3728f)]
    [InlineData(960, 540, 0, null)] // a landscape window
    public void Classes_the_window_once(int width, int height, int ratioIdx, float? canvasHeight) =>
        Assert.Equal((ratioIdx, canvasHeight), AspectRatioClass.Of(width, height));
}
