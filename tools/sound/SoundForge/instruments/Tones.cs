using SoundForge.Dsp;

namespace SoundForge.Instruments;

/// <summary>Pitched voices: FM bells, mallets, plucks and pitch-swept blips.</summary>
internal static class Tones
{
    private const double TwoPi = 2 * Math.PI;

    /// <summary>
    /// An FM bell: a sine carrier modulated at <paramref name="ratio"/> times its pitch, the modulation fading
    /// faster than the tone so the strike is bright and the ring pure. Ratio 3.5 gives glassy sparkle, 1 or 2 a
    /// celesta-like ding.
    /// </summary>
    public static Func<double, double> Bell(double hz, double decay, double ratio = 3.5, double index = 2, double brightDecay = 0.12) =>
        t => SoftStart(t) * Math.Exp(-t / decay)
            * Math.Sin(TwoPi * hz * t + index * Math.Exp(-t / brightDecay) * Math.Sin(TwoPi * hz * ratio * t));

    /// <summary>A wooden mallet bar: the fundamental plus the quickly dying overtones of a marimba bar.</summary>
    public static Func<double, double> Mallet(double hz, double decay) =>
        t => SoftStart(t) * (Math.Exp(-t / decay) * Math.Sin(TwoPi * hz * t)
            + 0.3 * Math.Exp(-t / (decay * 0.2)) * Math.Sin(TwoPi * hz * 3.93 * t)
            + 0.08 * Math.Exp(-t / 0.012) * Math.Sin(TwoPi * hz * 9.2 * t));

    /// <summary>A plucked string that rings for <paramref name="ring"/> seconds to -60 dB.</summary>
    public static Func<double, double> Pluck(int rate, double hz, double ring, double brightness, Rng rng)
    {
        var pluck = new Dsp.Pluck(rate, hz, ring, brightness, rng);
        return t => SoftStart(t) * pluck.Next();
    }

    /// <summary>An oscillator following a pitch contour, shaped by <paramref name="loudness"/>.</summary>
    public static Func<double, double> Sweep(int rate, Wave wave, Curve pitch, Func<double, double> loudness)
    {
        var oscillator = new Oscillator(rate, wave);
        return t => loudness(t) * oscillator.Next(pitch.At(t));
    }

    /// <summary>Strums plucked strings from the lowest note up, <paramref name="spacing"/> seconds apart.</summary>
    public static void Strum(Sound sound, double at, IReadOnlyList<string> notes, double spacing, double ring, Rng rng, double gain = 1)
    {
        for (int i = 0; i < notes.Count; i++)
            sound.Add(at + i * spacing, ring, Pluck(sound.Rate, Note.Hz(notes[i]), ring, 0.6, rng), gain / Math.Sqrt(notes.Count));
    }

    /// <summary>A 2 ms rise so that no voice starts with a step.</summary>
    public static double SoftStart(double t) => t < 0.002 ? t / 0.002 : 1;
}
