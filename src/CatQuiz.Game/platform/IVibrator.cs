namespace CatQuiz.Game.Platform;

/// <summary>The device's vibrator (on the desktop: a connected gamepad's rumble, else nothing).</summary>
public interface IVibrator
{
    /// <summary>Vibrates for the duration.</summary>
    void Vibrate(long milliseconds);

    /// <summary>Vibrates for the device's default duration.</summary>
    void Vibrate();

    /// <summary>Vibrates in a pattern of off/on durations, repeating from <paramref name="repeat"/> (−1: once).</summary>
    void Vibrate(long[] pattern, int repeat);

    /// <summary>Stops any vibration.</summary>
    void Cancel();
}
