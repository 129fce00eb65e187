using SoundForge.Dsp;
using SoundForge.Instruments;
using SoundForge.Render;

namespace SoundForge.Clips;

/// <summary>Right and wrong: the ding, the cheer, the stage fanfare and the buzzer.</summary>
internal static class AnswerClips
{
    private const int Rate = RecipeBook.EffectRate;

    /// <summary>"Ding-DING!": two bright bells a fourth apart.</summary>
    public static Sound RightDing()
    {
        var sound = new Sound(Rate, 1.9);
        sound.Add(0, 0.9, Tones.Bell(Note.Hz("G6"), 0.18, 2, 1.6, 0.05), 0.8);
        sound.Add(0.08, 1.6, Tones.Bell(Note.Hz("C7"), 0.45, 2, 1.6, 0.06));
        sound.Add(0.08, 1.6, Tones.Bell(Note.Hz("C6"), 0.35, 1, 1.0, 0.05), 0.4);
        Reverb.Apply(sound, 0.25, 0.8);
        return sound;
    }

    /// <summary>
    /// "Yeah!": a crowd of voices gliding from "ee" to "ah", a scatter of hand claps and a bright brass chord
    /// underneath.
    /// </summary>
    public static Sound RightCheer()
    {
        var sound = new Sound(Rate, 1.7);
        var spec = new CrowdSpec(
            71, 14, 150, 380, 1.1,
            new Curve((0, 0.95), (0.15, 1.15), (0.6, 1.05), (1, 0.85)),
            new VowelPath((0, Vowel.Ee), (0.15, Vowel.Eh), (0.5, Vowel.Ae), (1, Vowel.Ah)),
            new Curve((0, 0), (0.08, 1), (0.5, 0.8), (1, 0))) { OnsetSpread = 0.15 };
        Voices.Crowd(sound, 0, spec);
        Claps(sound, new Rng(72), 60, 1.3, 0.35);
        sound.Add(0.02, 0.3 + Brass.Release, Brass.Chord(Rate, ["C5", "E5", "G5"], 0.3, 0.8), 0.25);
        return sound;
    }

    /// <summary>
    /// The stage fanfare: brass triplets up the C major chord, "da-DAA da-DAAA", timpani under the first and last
    /// notes and a cymbal on the last.
    /// </summary>
    public static Sound StageClearFanfare()
    {
        var sound = new Sound(Rate, 4.4);
        (double At, string Note, double Length)[] melody =
            [(0, "G4", 0.08), (0.11, "C5", 0.08), (0.22, "E5", 0.08), (0.33, "G5", 0.28), (0.66, "E5", 0.1), (0.8, "G5", 1.1)];
        foreach (var (at, note, length) in melody)
            sound.Add(at, length + Brass.Release, Brass.Note(Rate, Note.Hz(note), length), 0.7);
        sound.Add(0.8, 1.1 + Brass.Release, Brass.Chord(Rate, ["C4", "E4", "G4", "C5"], 1.1, 0.7), 0.6);
        sound.Add(0, 0.6, Drums.Thump(Note.Hz("G2"), 0.25), 0.6);
        sound.Add(0.8, 1.8, Drums.Thump(Note.Hz("C2"), 0.4), 0.7);
        sound.Add(0.8, 3.2, Airs.Shimmer(Rate, new Rng(81), 0.01, 0.5), 0.1);
        Reverb.Apply(sound, 0.25, 1.2);
        return sound;
    }

    /// <summary>"Bzz-bzzt": two low, beating buzzer notes, the second a little flatter.</summary>
    public static Sound WrongBuzz()
    {
        var sound = new Sound(Rate, 0.65);
        sound.Add(0, 0.22, Buzz(147, 0.17));
        sound.Add(0.23, 0.35, Buzz(139, 0.3));
        return sound;
    }

    private static Func<double, double> Buzz(double hz, double length)
    {
        var square = new Oscillator(Rate, Wave.Square);
        var saw = new Oscillator(Rate, Wave.Saw);
        var tone = new Biquad(Rate).LowPass(1400, 0.7);
        return t => Env.Adsr(t, 0.005, 0.05, 0.8, length, 0.04)
            * tone.Process(0.5 * square.Next(hz) + 0.5 * saw.Next(hz * 1.06));
    }

    /// <summary>Claps at random moments, thinning out over <paramref name="spread"/> seconds.</summary>
    private static void Claps(Sound sound, Rng rng, int count, double spread, double gain)
    {
        for (int i = 0; i < count; i++)
        {
            double at = spread * Math.Pow(rng.Range(0, 1), 1.6);
            sound.Add(at, 0.05, Drums.Burst(Rate, rng, rng.Range(1000, 2200), 1.0, 0.006), gain * rng.Range(0.4, 1));
        }
    }
}
