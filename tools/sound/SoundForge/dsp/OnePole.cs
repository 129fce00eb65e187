namespace SoundForge.Dsp;

/// <summary>A gentle 6 dB-per-octave low-pass; its complement is the matching high-pass.</summary>
internal sealed class OnePole(int rate, double hz)
{
    private readonly double _coefficient = 1 - Math.Exp(-2 * Math.PI * Math.Min(hz, 0.49 * rate) / rate);
    private double _state;

    public double LowPass(double x)
    {
        _state += _coefficient * (x - _state);
        return _state;
    }

    public double HighPass(double x) => x - LowPass(x);
}
