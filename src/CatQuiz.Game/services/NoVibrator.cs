using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Services;

/// <summary>A device without a vibrator: every call does nothing.</summary>
public sealed class NoVibrator : IVibrator
{
    public void Vibrate(long milliseconds)
    {
    }

    public void Vibrate()
    {
    }

    public void Vibrate(long[] pattern, int repeat)
    {
    }

    public void Cancel()
    {
    }
}
