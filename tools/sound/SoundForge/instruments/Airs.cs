using SoundForge.Dsp;

namespace SoundForge.Instruments;

/// <summary>Unpitched air: whooshes, shimmers and sparkle showers.</summary>
internal static class Airs
{
    /// <summary>Noise through a band-pass whose centre follows <paramref name="centreHz"/>, shaped by <paramref name="loudness"/>.</summary>
    public static Func<double, double> Whoosh(int rate, Rng rng, Curve centreHz, Curve loudness, double q = 1.2)
    {
        var band = new Biquad(rate);
        int sample = 0;
        return t =>
        {
            if (sample++ % 8 == 0)
                band.BandPass(centreHz.At(t), q);
            return loudness.At(t) * band.Process(rng.Noise());
        };
    }

    /// <summary>A cymbal-like shimmer: high-passed noise with a slow swell and a long fade.</summary>
    public static Func<double, double> Shimmer(int rate, Rng rng, double swell, double decay, double cornerHz = 6000)
    {
        var air = new Biquad(rate).HighPass(cornerHz, 0.7);
        return t => (t < swell ? t / swell : Math.Exp(-(t - swell) / decay)) * air.Process(rng.Noise());
    }

    /// <summary>
    /// A shower of glassy pings: short FM bells on the given notes, one every <paramref name="spacing"/> seconds,
    /// each a little quieter and with a random touch of loudness. Their upper sidebands are filtered off above
    /// 10 kHz, where they would otherwise fold back as fizz.
    /// </summary>
    public static void Sparkle(Sound sound, double at, IReadOnlyList<string> notes, double spacing, Rng rng, double gain = 1)
    {
        var pings = new Sound(sound.Rate, notes.Count * spacing + 0.6);
        for (int i = 0; i < notes.Count; i++)
        {
            double level = gain * rng.Range(0.75, 1) * (1 - 0.35 * i / Math.Max(1, notes.Count - 1));
            pings.Add(i * spacing, 0.6, Tones.Bell(Note.Hz(notes[i]), 0.12, 3.5, 1.6, 0.05), level);
        }
        var first = new Biquad(sound.Rate).LowPass(10000);
        var second = new Biquad(sound.Rate).LowPass(10000);
        pings.Process(x => second.Process(first.Process(x)));
        sound.Mix(pings, at);
    }
}
