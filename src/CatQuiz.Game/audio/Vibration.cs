using CatQuiz.Game.Core;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Audio;

/// <summary>Key vibration, skipped entirely while the vibration switch is off.</summary>
public static class Vibration
{
    /// <summary>Vibrates for <paramref name="milliseconds"/> when the switch is on (the keyboard uses 1 ms per key).</summary>
    public static void Vibrate(long milliseconds)
    {
        if (Switched() is { } vibrator)
        {
            vibrator.Vibrate(milliseconds);
        }
    }

    public static void Vibrate()
    {
        if (Switched() is { } vibrator)
        {
            vibrator.Vibrate();
        }
    }

    public static void Vibrate(long[] pattern, int repeat)
    {
        if (Switched() is { } vibrator)
        {
            vibrator.Vibrate(pattern, repeat);
        }
    }

    /// <summary>Stops any vibration, whatever the switch says.</summary>
    public static void Cancel() => Global.Instance?.Outside.Vibrator.Cancel();

    private static IVibrator? Switched() =>
        Global.Instance is { IsVibration: not 0 } global ? global.Outside.Vibrator : null;
}
