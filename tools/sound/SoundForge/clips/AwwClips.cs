using SoundForge.Dsp;
using SoundForge.Instruments;
using SoundForge.Render;

namespace SoundForge.Clips;

/// <summary>
/// Four different "aww"s of disappointment after a wrong answer: voices sliding down in pitch while the vowel
/// closes from "ah" towards "oo".
/// </summary>
internal static class AwwClips
{
    private const int Rate = RecipeBook.EffectRate;

    /// <summary>A mixed crowd, "aaww", over a second.</summary>
    public static Sound Crowd() => Render(1.5, new CrowdSpec(
        101, 12, 140, 330, 1.2,
        new Curve((0, 1.12), (0.25, 1.08), (1, 0.72)),
        new VowelPath((0, Vowel.Ae), (0.35, Vowel.Aw), (1, Vowel.Oo)),
        new Curve((0, 0), (0.12, 1), (0.6, 0.75), (1, 0))) { OnsetSpread = 0.1 });

    /// <summary>Children, higher and quicker, "ohh".</summary>
    public static Sound Kids() => Render(1.1, new CrowdSpec(
        202, 10, 280, 460, 0.85,
        new Curve((0, 1.15), (0.2, 1.1), (1, 0.75)),
        new VowelPath((0, Vowel.Ah), (0.5, Vowel.Aw), (1, Vowel.Oh)),
        new Curve((0, 0), (0.1, 1), (0.55, 0.8), (1, 0))) { OnsetSpread = 0.06, Vibrato = 0.02 });

    /// <summary>A small group's "uh-oh": a short "uh", then a lower "oh" that sinks.</summary>
    public static Sound UhOh()
    {
        var sound = new Sound(Rate, 1.1);
        Voices.Crowd(sound, 0, new CrowdSpec(
            303, 4, 250, 290, 0.22,
            new Curve((0, 1), (0.5, 1.04), (1, 1.0)),
            new VowelPath((0, Vowel.Uh), (1, Vowel.Uh)),
            new Curve((0, 0), (0.15, 1), (0.7, 0.9), (1, 0))) { OnsetSpread = 0.02, LengthJitter = 0.05 });
        Voices.Crowd(sound, 0.3, new CrowdSpec(
            304, 4, 200, 232, 0.6,
            new Curve((0, 1), (0.2, 0.98), (1, 0.78)),
            new VowelPath((0, Vowel.Oh), (1, Vowel.Oo)),
            new Curve((0, 0), (0.1, 1), (0.6, 0.7), (1, 0))) { OnsetSpread = 0.02, LengthJitter = 0.05 });
        return sound;
    }

    /// <summary>A long, deep, wobbling "awwww".</summary>
    public static Sound Sigh() => Render(2.0, new CrowdSpec(
        404, 8, 100, 190, 1.6,
        new Curve((0, 1.05), (0.15, 1.1), (1, 0.7)),
        new VowelPath((0, Vowel.Ah), (0.4, Vowel.Aw), (1, Vowel.Oo)),
        new Curve((0, 0), (0.15, 1), (0.7, 0.7), (1, 0))) { OnsetSpread = 0.12, Vibrato = 0.025 });

    private static Sound Render(double seconds, CrowdSpec spec)
    {
        var sound = new Sound(Rate, seconds);
        Voices.Crowd(sound, 0, spec);
        return sound;
    }
}
