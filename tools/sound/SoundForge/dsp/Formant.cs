namespace SoundForge.Dsp;

/// <summary>
/// Three band-pass resonators in parallel, tuned to a vowel's formants: a buzz in, a voice out. The tuning is
/// refreshed every few samples, which is smooth enough for glides and much cheaper than every sample.
/// </summary>
internal sealed class Formant(int rate, double bandwidth = 1)
{
    private const int RetuneEvery = 16;
    private readonly Biquad _r1 = new(rate), _r2 = new(rate), _r3 = new(rate);
    private int _count;

    public double Process(double x, Vowel vowel)
    {
        if (_count++ % RetuneEvery == 0)
        {
            _r1.BandPass(vowel.F1, vowel.F1 / (90 * bandwidth));
            _r2.BandPass(vowel.F2, vowel.F2 / (110 * bandwidth));
            _r3.BandPass(vowel.F3, vowel.F3 / (170 * bandwidth));
        }
        return _r1.Process(x) + 0.8 * _r2.Process(x) + 0.4 * _r3.Process(x);
    }
}
