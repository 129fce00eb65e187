using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace CatQuiz.Desktop.Platform;

/// <summary>
/// The desktop's vibration: a rumble of the first gamepad when one is connected, else nothing. A phone's 1 ms
/// key tick cannot be felt on a rumble motor, so every rumble lasts at least <see cref="MinimumSeconds"/>.
/// Main thread only.
/// </summary>
internal sealed class GamePadRumble
{
    public const double MinimumSeconds = 0.03;

    private double _stopAt = double.NaN;

    /// <summary>Starts a rumble of the given length at frame time <paramref name="now"/> (seconds).</summary>
    public void Vibrate(long milliseconds, double now)
    {
        if (milliseconds <= 0 || !GamePad.GetState(PlayerIndex.One).IsConnected)
        {
            return;
        }

        if (GamePad.SetVibration(PlayerIndex.One, 1f, 1f))
        {
            _stopAt = now + Math.Max(MinimumSeconds, milliseconds / 1000.0);
        }
    }

    /// <summary>Stops the rumble at once.</summary>
    public void Cancel()
    {
        if (!double.IsNaN(_stopAt))
        {
            GamePad.SetVibration(PlayerIndex.One, 0f, 0f);
            _stopAt = double.NaN;
        }
    }

    /// <summary>Called every frame: ends a rumble whose time is up.</summary>
    public void Update(double now)
    {
        if (now >= _stopAt)
        {
            Cancel();
        }
    }
}
