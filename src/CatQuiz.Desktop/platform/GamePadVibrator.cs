using CatQuiz.Game.Platform;

namespace CatQuiz.Desktop.Platform;

/// <summary>The game's vibrator on the desktop: the gamepad's rumble, timed by the engine's frame clock.</summary>
internal sealed class GamePadVibrator(GamePadRumble rumble, Func<double> now) : IVibrator
{
    /// <summary>What a phone's vibrate() without a duration lasts, near enough.</summary>
    public const long DefaultMilliseconds = 300;

    public void Vibrate(long milliseconds) => rumble.Vibrate(milliseconds, now());

    public void Vibrate() => Vibrate(DefaultMilliseconds);

    /// <summary>A pattern rumbles once for the sum of its "on" parts (odd entries); the gamepad has no finer rhythm here.</summary>
    public void Vibrate(long[] pattern, int repeat) => Vibrate(pattern.Where((_, i) => i % 2 == 1).Sum());

    public void Cancel() => rumble.Cancel();
}
