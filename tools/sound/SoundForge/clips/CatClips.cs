using SoundForge.Dsp;
using SoundForge.Instruments;
using SoundForge.Render;

namespace SoundForge.Clips;

/// <summary>
/// The cat: meows as a buzz gliding up and down through cat-sized formants, "mi" (closed, bright) to "a"
/// (open) to "ow" (rounded), with the mouth opening at the start and closing at the end; plus its paws.
/// </summary>
internal static class CatClips
{
    private const int Rate = RecipeBook.EffectRate;

    /// <summary>A cat's vocal tract is short, so its formants sit well above a person's.</summary>
    private const double Tract = 1.6;

    /// <summary>"Miaaauu": a plaintive, hungry meow that rises and falls.</summary>
    public static Sound MeowHungry() => Meow(0.95, 0.75, 111, 0.2,
        new Curve((0, 520), (0.18, 760), (0.45, 700), (0.75, 430)),
        new VowelPath((0, Vowel.Ee), (0.2, Vowel.Ae), (0.45, Vowel.Ah), (0.75, Vowel.Oo)),
        new Curve((0, 0), (0.06, 0.6), (0.2, 1), (0.55, 0.8), (0.75, 0)).At);

    /// <summary>"Mrraaoww..": a lower, drawn-out, sighing meow.</summary>
    public static Sound MeowSigh() => Meow(1.2, 1.0, 112, 0.35,
        new Curve((0, 430), (0.25, 600), (0.6, 520), (1.0, 360)),
        new VowelPath((0, Vowel.Ee), (0.3, Vowel.Ah), (0.65, Vowel.Aw), (1.0, Vowel.Oo)),
        new Curve((0, 0), (0.1, 0.7), (0.3, 1), (0.75, 0.6), (1.0, 0)).At);

    /// <summary>"Mew-mew!": two short, bright, eager mews.</summary>
    public static Sound MeowChirp()
    {
        var sound = new Sound(Rate, 0.8);
        sound.Add(0, 0.28, MeowVoice(113, 0.15,
            new Curve((0, 700), (0.08, 980), (0.28, 820)),
            new VowelPath((0, Vowel.Ee), (0.1, Vowel.Ae), (0.28, Vowel.Oo)),
            new Curve((0, 0), (0.04, 1), (0.18, 0.8), (0.28, 0)).At, 0.28));
        sound.Add(0.33, 0.32, MeowVoice(114, 0.15,
            new Curve((0, 760), (0.1, 1050), (0.32, 700)),
            new VowelPath((0, Vowel.Ee), (0.12, Vowel.Ae), (0.32, Vowel.Oo)),
            new Curve((0, 0), (0.04, 1), (0.2, 0.8), (0.32, 0)).At, 0.32));
        return sound;
    }

    /// <summary>"Mrrp!": a rolled, purring start that lifts into a happy chirp.</summary>
    public static Sound HappyTrill()
    {
        var shape = new Curve((0, 0), (0.03, 0.8), (0.3, 1), (0.42, 0.7), (0.5, 0));
        return Meow(0.65, 0.5, 115, 0.2,
            new Curve((0, 420), (0.15, 520), (0.35, 820), (0.5, 760)),
            new VowelPath((0, Vowel.Oo), (0.15, Vowel.Ee), (0.35, Vowel.Ae), (0.5, Vowel.Ah)),
            t => shape.At(t) * Trill(t));
    }

    /// <summary>"Mew...": a soft, breathy meow that droops.</summary>
    public static Sound SadMew() => Meow(0.9, 0.7, 116, 0.4,
        new Curve((0, 640), (0.12, 700), (0.7, 380)),
        new VowelPath((0, Vowel.Ee), (0.2, Vowel.Eh), (0.7, Vowel.Oo)),
        new Curve((0, 0), (0.08, 1), (0.4, 0.6), (0.7, 0)).At);

    /// <summary>Five soft paw steps over a second, pad thuds with a whisper of fur and claws.</summary>
    public static Sound Steps()
    {
        var rng = new Rng(117);
        var sound = new Sound(Rate, 1.1);
        for (int k = 0; k < 5; k++)
        {
            double at = 0.03 + k * 0.19;
            double level = rng.Range(0.75, 1);
            sound.Add(at, 0.12, Drums.Burst(Rate, rng, k % 2 == 0 ? 900 : 1100, 0.8, 0.018), 0.8 * level);
            sound.Add(at, 0.12, Drums.Thump(k % 2 == 0 ? 170 : 200, 0.025), 0.9 * level);
            sound.Add(at + 0.004, 0.03, Drums.Burst(Rate, rng, 3500, 1.0, 0.004), 0.15 * level);
        }
        return sound;
    }

    /// <summary>The tongue's roll of "mrr": loudness dipping 26 times a second, the dips fading out by 0.2 s.</summary>
    private static double Trill(double t)
    {
        double depth = 0.8 * Math.Clamp((0.2 - t) / 0.08, 0, 1);
        return 1 - depth * (0.5 - 0.5 * Math.Cos(2 * Math.PI * 26 * t));
    }

    private static Sound Meow(double seconds, double length, uint seed, double breath, Curve pitch, VowelPath vowels, Func<double, double> loudness)
    {
        var sound = new Sound(Rate, seconds);
        sound.Add(0, length, MeowVoice(seed, breath, pitch, vowels, loudness, length));
        return sound;
    }

    private static Func<double, double> MeowVoice(uint seed, double breath, Curve pitch, VowelPath vowels, Func<double, double> loudness, double length)
    {
        var voice = Voices.Voice(Rate, new Rng(seed), pitch.At, t => vowels.At(t).Scaled(Tract), loudness, breath, 1.4);
        var mouth = new Curve((0, 900), (0.12 * length, 6000), (0.7 * length, 4500), (length, 1200));
        var lips = new Biquad(Rate);
        int sample = 0;
        return t =>
        {
            if (sample++ % 16 == 0)
                lips.LowPass(mouth.At(t), 0.8);
            return lips.Process(voice(t));
        };
    }
}
