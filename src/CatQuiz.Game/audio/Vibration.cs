using CatQuiz.Engine.Scene;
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
    public static void Cancel() => Owners()?.Outside.Vibrator.Cancel();

    private static IVibrator? Switched() => Owners() is { } owners && owners.Settings.VibrationOn ? owners.Outside.Vibrator : null;

    private static GameOwners? Owners() => GameEngine.Current is { } engine ? GameOwners.TryOf(engine) : null;
}
