namespace CatQuiz.Desktop.Assets;

/// <summary>
/// When to give back the memory a screen's loading went through: decoding a PNG goes through large buffers, and what
/// a screen builds as it opens outlives the first generation; the collector neither compacts nor returns that soon by
/// itself. Once pictures of at least <see cref="SettleBytes"/> have loaded since the last time and no picture has
/// loaded for <see cref="QuietFrames"/> frames (the screen is up and still), <see cref="EndFrame"/> says so, once.
/// Pure bookkeeping; main thread.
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
