using SoundForge.Dsp;

namespace SoundForge.Instruments;

/// <summary>
/// A brass-section note: two slightly detuned band-limited saws through a low-pass that opens with the attack
/// and settles back, the way a horn's tone brightens as it is blown, with a late, gentle vibrato.
/// </summary>
internal static class Brass
{
    public const double Release = 0.2;

    /// <summary>A note held for <paramref name="length"/> seconds; it sounds for <see cref="Release"/> longer.</summary>
    public static Func<double, double> Note(int rate, double hz, double length, double brightness = 1)
    {
        var upper = new Oscillator(rate, Wave.Saw);
        var lower = new Oscillator(rate, Wave.Saw, 0.37);
        var tone = new Biquad(rate);
        int sample = 0;
        return t =>
        {
            double vibrato = 1 + 0.006 * Math.Sin(2 * Math.PI * 5.5 * t) * Math.Clamp((t - 0.25) / 0.2, 0, 1);
            if (sample++ % 8 == 0)
                tone.LowPass(brightness * (600 + 3600 * Env.Adsr(t, 0.04, 0.3, 0.45, length, Release)), 0.9);
            double saws = 0.5 * (upper.Next(hz * vibrato * 1.003) + lower.Next(hz * vibrato * 0.997));
            return Env.Adsr(t, 0.025, 0.3, 0.75, length, Release) * tone.Process(saws);
        };
    }

    /// <summary>Several notes at once, each voice quieter so the chord sits at the level of one note.</summary>
    public static Func<double, double> Chord(int rate, IReadOnlyList<string> notes, double length, double brightness = 1)
    {
        var voices = notes.Select(n => Note(rate, Dsp.Note.Hz(n), length, brightness)).ToArray();
        double gain = 1 / Math.Sqrt(voices.Length);
        return t => gain * voices.Sum(v => v(t));
    }
}
