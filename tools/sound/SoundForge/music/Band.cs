using SoundForge.Dsp;
using SoundForge.Instruments;

namespace SoundForge.Music;

/// <summary>The two voices of the music not shared with the effects: a round plucked bass and a soft square lead.</summary>
internal static class Band
{
    /// <summary>A saw through a closing low-pass over a sine an octave below: round, short and bouncy.</summary>
    public static Func<double, double> Bass(int rate, double hz, double length)
    {
        var saw = new Oscillator(rate, Wave.Saw);
        var sub = new Oscillator(rate, Wave.Sine);
        var tone = new Biquad(rate);
        int sample = 0;
        return t =>
        {
            if (sample++ % 8 == 0)
                tone.LowPass(250 + 900 * Math.Exp(-t / 0.08), 1.1);
            double env = Env.Adsr(t, 0.004, 0.25, 0.6, length, 0.05);
            return env * (0.6 * tone.Process(saw.Next(hz)) + 0.5 * sub.Next(hz / 2) * Math.Min(1, t / 0.004));
        };
    }

    /// <summary>A square lead, filtered soft, with a vibrato that comes in as the note is held.</summary>
    public static Func<double, double> Lead(int rate, double hz, double length)
    {
        var square = new Oscillator(rate, Wave.Square);
        var tone = new Biquad(rate).LowPass(2400, 0.6);
        return t =>
        {
            double vibrato = 1 + 0.005 * Math.Sin(2 * Math.PI * 5.8 * t) * Math.Clamp((t - 0.15) / 0.2, 0, 1);
            return Env.Adsr(t, 0.015, 0.2, 0.7, length, 0.08) * tone.Process(square.Next(hz * vibrato));
        };
    }

    /// <summary>How long a voice started by <see cref="Bass"/> or <see cref="Lead"/> keeps sounding after its length.</summary>
    public const double Release = 0.1;

    /// <summary>The melody's mallet with a faint bell an octave up for sparkle.</summary>
    public static Func<double, double> Mallet(double hz, double bellLevel)
    {
        var mallet = Tones.Mallet(hz, 0.35);
        var bell = Tones.Bell(hz * 2, 0.25, 2, 0.8, 0.04);
        return t => mallet(t) + bellLevel * bell(t);
    }
}
