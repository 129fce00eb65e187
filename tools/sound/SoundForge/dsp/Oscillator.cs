namespace SoundForge.Dsp;

/// <summary>
/// A phase-accumulating oscillator. Square and saw are band-limited with PolyBLEP so bright notes and pitch
/// sweeps do not alias into a harsh fizz; the triangle's corners are gentle enough to stay naive.
/// </summary>
internal sealed class Oscillator(int rate, Wave wave, double phase = 0)
{
    private double _phase = phase - Math.Floor(phase);

    /// <summary>Returns the current sample in [-1, 1] and advances by one sample at <paramref name="hz"/>.</summary>
    public double Next(double hz)
    {
        double dt = Math.Min(hz / rate, 0.5);
        double p = _phase;
        double value = wave switch
        {
            Wave.Sine => Math.Sin(2 * Math.PI * p),
            Wave.Triangle => 1 - 4 * Math.Abs(p - 0.5),
            Wave.Square => (p < 0.5 ? 1 : -1) + PolyBlep(p, dt) - PolyBlep((p + 0.5) % 1, dt),
            _ => 2 * p - 1 - PolyBlep(p, dt),
        };
        _phase = p + dt;
        if (_phase >= 1)
            _phase -= 1;
        return value;
    }

    /// <summary>The polynomial correction of a unit step at phase 0, for phase t and phase step dt.</summary>
    private static double PolyBlep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
