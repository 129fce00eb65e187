namespace SoundForge.Dsp;

/// <summary>
/// A plucked string (Karplus-Strong): a burst of seeded noise circulating in a tuned delay loop whose two-point
/// average softens it a little on every pass. A first-order all-pass supplies the fraction of a sample the
/// integer delay cannot, so high notes stay in tune.
/// </summary>
internal sealed class Pluck
{
    private readonly double[] _line;
    private readonly double _allpass;
    private readonly double _loss;
    private int _position;
    private double _last, _apIn, _apOut;

    /// <param name="rate">Sample rate.</param>
    /// <param name="hz">Pitch.</param>
    /// <param name="ring">Seconds for the note to fall by 60 dB.</param>
    /// <param name="brightness">0..1: how much of the noise's treble the pluck keeps.</param>
    /// <param name="rng">Source of the initial noise.</param>
    public Pluck(int rate, double hz, double ring, double brightness, Rng rng)
    {
        double period = rate / hz - 0.5;
        int length = (int)period;
        double fraction = period - length;
        if (fraction < 0.1)
        {
            length--;
            fraction += 1;
        }
        _allpass = (1 - fraction) / (1 + fraction);
        _loss = Math.Pow(10, -3 / (ring * hz));
        _line = new double[length];
        var soften = new OnePole(rate, 300 + brightness * 9000);
        for (int i = 0; i < length; i++)
            _line[i] = soften.LowPass(rng.Noise());
        double mean = _line.Average();
        for (int i = 0; i < length; i++)
            _line[i] -= mean;
    }

    public double Next()
    {
        double x = _line[_position];
        double average = 0.5 * (x + _last);
        _last = x;
        double tuned = _allpass * average + _apIn - _allpass * _apOut;
        _apIn = average;
        _apOut = tuned;
        _line[_position] = _loss * tuned;
        _position = (_position + 1) % _line.Length;
        return x;
    }
}
