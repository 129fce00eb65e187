namespace CatQuiz.Desktop.Assets;

/// <summary>
/// When to give back the memory a screen's pictures were decoded through: decoding a PNG (a picture with no stored
/// form this GL can use) goes through large buffers, which the collector neither compacts nor returns by itself.
/// Once at least <see cref="SettleBytes"/> have been decoded since the last time and no picture has loaded for
/// <see cref="QuietFrames"/> frames (the screen is up and still), <see cref="EndFrame"/> says so, once. Pure
/// bookkeeping; main thread.
/// </summary>
internal sealed class LoadSettling
{
    public const long SettleBytes = 2L << 20;

    public const int QuietFrames = 30;

    private long _bytes;
    private int _quiet;

    /// <summary>A picture of that many bytes was read (changes state).</summary>
    public void Loaded(long bytes)
    {
        _bytes += bytes;
        _quiet = 0;
    }

    /// <summary>The end of a frame: true when this is the moment to give the memory back (changes state).</summary>
    public bool EndFrame()
    {
        if (_bytes < SettleBytes || ++_quiet < QuietFrames)
        {
            return false;
        }

        _bytes = 0;
        _quiet = 0;
        return true;
    }
}
