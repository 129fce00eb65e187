using SoundForge.Dsp;

namespace SoundForge.Instruments;

/// <summary>
/// Voices by source and filter: a band-limited buzz (the vocal folds) with a breath of noise, through formant
/// resonators (the mouth). Pitch, vowel and loudness are functions of time, so one voice can glide "mi-aow".
/// </summary>
internal static class Voices
{
    public static Func<double, double> Voice(
        int rate,
        Rng rng,
        Func<double, double> pitch,
        Func<double, Vowel> vowel,
        Func<double, double> loudness,
        double breath = 0.15,
        double bandwidth = 1)
    {
        var folds = new Oscillator(rate, Wave.Saw, rng.Range(0, 1));
        var tilt = new OnePole(rate, 2800);
        var mouth = new Formant(rate, bandwidth);
        double jitter = 0;
        return t =>
        {
            jitter = 0.999 * jitter + 0.001 * rng.Noise();
            double buzz = tilt.LowPass(folds.Next(pitch(t) * (1 + 0.4 * jitter)));
            return loudness(t) * mouth.Process(buzz + breath * rng.Noise(), vowel(t));
        };
    }

    /// <summary>Adds a crowd: many voices with their own pitch, timing and vibrato, sharing one pitch and vowel shape.</summary>
    public static void Crowd(Sound sound, double at, CrowdSpec spec)
    {
        var rng = new Rng(spec.Seed);
        for (int i = 0; i < spec.Voices; i++)
        {
            double baseHz = rng.Range(spec.LowHz, spec.HighHz);
            double onset = rng.Range(0, spec.OnsetSpread);
            double length = spec.Length * rng.Range(1 - spec.LengthJitter, 1 + spec.LengthJitter);
            double vibratoHz = rng.Range(4.5, 6.5);
            double vibratoPhase = rng.Range(0, 2 * Math.PI);
            double tract = rng.Range(0.92, 1.12) * (baseHz > 250 ? 1.12 : 1);
            var voice = Voice(
                sound.Rate,
                new Rng(spec.Seed * 7919 + (uint)i),
                t => baseHz * spec.Pitch.At(t / length) * (1 + spec.Vibrato * Math.Sin(2 * Math.PI * vibratoHz * t + vibratoPhase)),
                t => spec.Vowels.At(t / length).Scaled(tract),
                t => spec.Loudness.At(t / length),
                spec.Breath);
            sound.Add(at + onset, length, voice, rng.Range(0.6, 1) / Math.Sqrt(spec.Voices));
        }
    }
}
