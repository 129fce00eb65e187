namespace SoundForge.Dsp;

/// <summary>A gentle 6 dB-per-octave low-pass; its complement is the matching high-pass.</summary>
internal sealed class OnePole(int rate, double hz)
{
    private double _coefficient = Coefficient(rate, hz);
    private double _state;

    /// <summary>Moves the corner frequency; the state carries over.</summary>
    public void Tune(double hz) => _coefficient = Coefficient(rate, hz);

    public double LowPass(double x)
    {
        _state += _coefficient * (x - _state);
        return _state;
    }

    public double HighPass(double x) => x - LowPass(x);

    private static double Coefficient(int rate, double hz) => 1 - Math.Exp(-2 * Math.PI * Math.Min(hz, 0.49 * rate) / rate);
}
