using SoundForge.Dsp;
using SoundForge.Instruments;
using SoundForge.Render;

namespace SoundForge.Clips;

/// <summary>The stage-clear result: the clear jingle and light burst, the happy jingle and the confetti; the gift box.</summary>
internal static class CelebrationClips
{
    private const int Rate = RecipeBook.EffectRate;

    /// <summary>Bells racing up two octaves of C major and landing on a ringing chord.</summary>
    public static Sound ClearJingle()
    {
        var sound = new Sound(Rate, 2.8);
        string[] run = ["C5", "E5", "G5", "C6", "E6", "G6"];
        for (int i = 0; i < run.Length; i++)
            sound.Add(i * 0.065, 0.6, Tones.Bell(Note.Hz(run[i]), 0.15, 2, 1.4, 0.05), 0.7);
        foreach (string note in new[] { "C6", "E6", "G6", "C7" })
            sound.Add(0.42, 2.0, Tones.Bell(Note.Hz(note), 0.55, 2, 1.2, 0.08), 0.45);
        sound.Add(0.42, 1.6, Tones.Mallet(Note.Hz("C5"), 0.5), 0.4);
        sound.Add(0.42, 1.6, Tones.Mallet(Note.Hz("G5"), 0.5), 0.3);
        Reverb.Apply(sound, 0.25, 1.2);
        return sound;
    }

    /// <summary>The light burst: an upward rush into a cymbal shimmer with high pings falling through it.</summary>
    public static Sound ClearShimmer()
    {
        var rng = new Rng(151);
        var sound = new Sound(Rate, 3.0);
        sound.Add(0, 0.65, Airs.Whoosh(Rate, rng, new Curve((0, 600), (0.5, 5000)), new Curve((0, 0), (0.45, 0.7), (0.6, 0))));
        sound.Add(0, 2.6, Airs.Shimmer(Rate, rng, 0.5, 0.4, 5000), 0.2);
        Airs.Sparkle(sound, 0.45, ["A7", "E7", "G7", "D7", "E7", "C7", "D7", "A6"], 0.06, rng, 0.4);
        Reverb.Apply(sound, 0.3, 1.0);
        return sound;
    }

    /// <summary>A bouncy little tune, "da-da-da-DA-daa da-DAAA", on mallets over ukulele strums.</summary>
    public static Sound HappyJingle()
    {
        var rng = new Rng(161);
        var sound = new Sound(Rate, 3.0);
        (double At, string Note, double Decay)[] tune =
            [(0, "E5", 0.2), (0.18, "G5", 0.2), (0.36, "C6", 0.2), (0.54, "A5", 0.2), (0.72, "C6", 0.35), (1.08, "G5", 0.2), (1.26, "C6", 0.35)];
        foreach (var (at, note, decay) in tune)
        {
            sound.Add(at, decay * 5 + 0.1, Tones.Mallet(Note.Hz(note), decay), 0.6);
            sound.Add(at, decay * 4 + 0.1, Tones.Bell(Note.Hz(note) * 2, decay * 0.7, 2, 0.8, 0.04), 0.2);
        }
        (double At, string[] Notes)[] strums =
            [(0, ["C4", "E4", "G4", "C5"]), (0.54, ["C4", "F4", "A4", "C5"]), (0.9, ["B3", "D4", "G4", "B4"]), (1.26, ["C4", "E4", "G4", "C5"])];
        foreach (var (at, notes) in strums)
            Tones.Strum(sound, at, notes, 0.012, at > 1 ? 1.2 : 0.5, rng, 0.5);
        sound.Add(1.26, 2.6, Airs.Shimmer(Rate, rng, 0.01, 0.4, 7000), 0.06);
        Reverb.Apply(sound, 0.2, 0.7);
        return sound;
    }

    /// <summary>A party popper: the "pop!", then confetti of tiny bells drifting down.</summary>
    public static Sound HappyConfetti()
    {
        var rng = new Rng(171);
        var sound = new Sound(Rate, 2.6);
        sound.Add(0, 0.15, Drums.Burst(Rate, rng, 1800, 0.6, 0.02));
        sound.Add(0, 0.15, Drums.Thump(140, 0.03), 0.7);
        string[] notes = ["A7", "G7", "E7", "G7", "D7", "E7", "C7", "D7", "A6", "C7", "G6", "A6", "E6", "G6"];
        Airs.Sparkle(sound, 0.06, notes, 0.055, rng, 0.35);
        sound.Add(0.05, 2.0, Airs.Shimmer(Rate, rng, 0.05, 0.3, 8000), 0.06);
        Reverb.Apply(sound, 0.3, 0.9);
        return sound;
    }

    /// <summary>A gift box's lid popping off, and a little sparkle from inside.</summary>
    public static Sound BoxOpen()
    {
        var rng = new Rng(181);
        var sound = new Sound(Rate, 1.2);
        sound.Add(0, 0.1, Tones.Sweep(Rate, Wave.Sine, new Curve((0, 180), (0.06, 420)), t => Env.Perc(t, 0.003, 0.04)));
        sound.Add(0, 0.1, Drums.Burst(Rate, rng, 900, 0.8, 0.03), 0.5);
        Airs.Sparkle(sound, 0.08, ["C7", "E7", "G7"], 0.05, rng, 0.4);
        Reverb.Apply(sound, 0.2, 0.6);
        return sound;
    }

    /// <summary>A cardboard box put down: a dull thud.</summary>
    public static Sound BoxClose()
    {
        var rng = new Rng(182);
        var sound = new Sound(Rate, 0.35);
        sound.Add(0, 0.3, Drums.Thump(90, 0.06));
        sound.Add(0, 0.2, Drums.Burst(Rate, rng, 500, 0.7, 0.04), 0.6);
        sound.Add(0, 0.05, Drums.Burst(Rate, rng, 1800, 1.0, 0.01), 0.2);
        return sound;
    }
}
