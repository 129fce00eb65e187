namespace SoundForge.Dsp;

/// <summary>A vowel that changes over time: each formant follows its own eased curve through the key vowels.</summary>
internal sealed class VowelPath
{
    private readonly Curve _f1, _f2, _f3;

    public VowelPath(params (double T, Vowel V)[] keys)
    {
        _f1 = new Curve([.. keys.Select(k => (k.T, k.V.F1))]);
        _f2 = new Curve([.. keys.Select(k => (k.T, k.V.F2))]);
        _f3 = new Curve([.. keys.Select(k => (k.T, k.V.F3))]);
    }

    public Vowel At(double t) => new(_f1.At(t), _f2.At(t), _f3.At(t));
}
