/*
 * Checks that a picture is accepted (null) or refused with a reason from its declared width and
 * height and its byte count, using data that merely declares those sizes.
 */
using CatQuiz.Formats.Pictures;
using CatQuiz.Tests.Support;

namespace CatQuiz.Formats.Tests.Pictures;

public sealed class PictureLimitsTests
{
    /// <summary>
    /// 2048 is the last side allowed, and 2049 x 10 shows that a side is limited, not just the
    /// area.
    /// </summary>
    [Theory]
    [InlineData(600, 900, 4000, null)]
    [InlineData(2048, 2048, 4000, null)]
    [InlineData(2049, 10, 4000, "over 2048 x 2048")]
    [InlineData(30000, 30000, 4000, "over 2048 x 2048")]
    [InlineData(600, 900, PictureLimits.MaxBytes + 1, "bytes is over")]
    [InlineData(0, 0, 4000, "not a PNG")]
    public void A_picture_is_refused_from_its_header_and_size_alone(int width, int height, int bytes, string? refusal)
    {
        var png = TestPng.Declaring(width, height, bytes);

        var reason = PictureLimits.Refusal(png);

        if (refusal is null)
        {
            Assert.Null(reason);
        }
        else
        {
            Assert.Contains(refusal, reason);
        }
    }
}
