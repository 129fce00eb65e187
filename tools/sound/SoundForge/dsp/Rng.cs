namespace SoundForge.Dsp;

/// <summary>A seeded xorshift generator: the same seed gives the same noise and the same choices on every run.</summary>
internal sealed class Rng(uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>White noise: a uniform value in [-1, 1).</summary>
    public double Noise() => Unit() * 2 - 1;

    /// <summary>A uniform value in [<paramref name="low"/>, <paramref name="high"/>).</summary>
    public double Range(double low, double high) => low + (high - low) * Unit();

    private double Unit()
    {
        uint x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return x / 4294967296.0;
    }
}
