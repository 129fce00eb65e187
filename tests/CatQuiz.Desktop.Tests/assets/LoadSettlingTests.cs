using CatQuiz.Desktop.Assets;

namespace CatQuiz.Desktop.Tests.Assets;

/// <summary>The memory a screen's pictures were read through is given back once, when the screen has loaded and stands still.</summary>
public sealed class LoadSettlingTests
{
    /// <summary>Frames as "L" (a picture of 1 MiB loads, then the frame ends) or "." (a frame without loads), and the frames that settle.</summary>
    [Theory]
    [InlineData("L", "")]                                                  // too little read to be worth a collection
    [InlineData("LL", "31")]                                               // 2 MiB, then 30 still frames
    [InlineData("LL....L", "36")]                                          // a late picture puts it off
    [InlineData("LLL", "32")]                                              // once, not again while nothing loads
    public void Settles_once_after_enough_bytes_and_enough_still_frames(string loads, string expected)
    {
        var settling = new LoadSettling();
        var settled = new List<int>();
        var frames = loads.PadRight(loads.Length + 100, '.');
        for (var frame = 0; frame < frames.Length; frame++)
        {
            if (frames[frame] == 'L')
            {
                settling.Loaded(1L << 20);
            }

            if (settling.EndFrame())
            {
                settled.Add(frame + 1);
            }
        }

        Assert.Equal(expected, string.Join(",", settled));
    }
}
