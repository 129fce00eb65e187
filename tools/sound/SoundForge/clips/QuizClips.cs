using SoundForge.Dsp;
using SoundForge.Instruments;
using SoundForge.Render;

namespace SoundForge.Clips;

/// <summary>A problem appearing, the three hints and the "ta-da".</summary>
internal static class QuizClips
{
    private const int Rate = RecipeBook.EffectRate;

    /// <summary>"Pa-ra-ping": three rising celesta bells as the problem panel pops in.</summary>
    public static Sound QuizChime()
    {
        var sound = new Sound(Rate, 2.2);
        string[] notes = ["E5", "G5", "C6"];
        for (int i = 0; i < notes.Length; i++)
        {
            double hz = Note.Hz(notes[i]);
            sound.Add(i * 0.1, 1.8, Tones.Bell(hz, i == 2 ? 0.45 : 0.25, 2, 1.4, 0.08));
            sound.Add(i * 0.1, 1.2, Tones.Mallet(hz / 2, 0.2), 0.35);
        }
        Reverb.Apply(sound, 0.25, 0.9);
        return sound;
    }

    /// <summary>The air the panel pushes as it grows: a whoosh sweeping upwards.</summary>
    public static Sound QuizWhoosh()
    {
        var sound = new Sound(Rate, 0.65);
        var centre = new Curve((0, 400), (0.45, 3200));
        var loudness = new Curve((0, 0), (0.3, 1), (0.6, 0));
        sound.Add(0, 0.65, Airs.Whoosh(Rate, new Rng(41), centre, loudness, 1.0));
        return sound;
    }

    /// <summary>A quick "bling": four glassy pings upwards over a breath of shimmer.</summary>
    public static Sound HintSparkle1()
    {
        var rng = new Rng(51);
        var sound = new Sound(Rate, 1.4);
        Airs.Sparkle(sound, 0, ["G6", "C7", "E7", "G7"], 0.045, rng);
        sound.Add(0, 0.6, Airs.Shimmer(Rate, rng, 0.1, 0.15, 7000), 0.08);
        Reverb.Apply(sound, 0.3, 0.8);
        return sound;
    }

    /// <summary>A twinkling glissando, two octaves of pentatonic pings, for a picture appearing.</summary>
    public static Sound HintSparkle2()
    {
        var rng = new Rng(52);
        var sound = new Sound(Rate, 1.7);
        Airs.Sparkle(sound, 0, ["C6", "D6", "E6", "G6", "A6", "C7", "D7", "E7", "G7"], 0.035, rng);
        sound.Add(0, 0.5, Airs.Whoosh(Rate, rng, new Curve((0, 1500), (0.35, 6000)), new Curve((0, 0), (0.25, 0.25), (0.4, 0))));
        Reverb.Apply(sound, 0.35, 1.0);
        return sound;
    }

    /// <summary>"Bwoop-plink-plink": a magic upward slide and two bells as a letter turns over.</summary>
    public static Sound HintSparkle3()
    {
        var sound = new Sound(Rate, 1.4);
        sound.Add(0, 0.16, Tones.Sweep(Rate, Wave.Sine, new Curve((0, 500), (0.12, 1800)), t => Env.Perc(t, 0.01, 0.06)), 0.6);
        sound.Add(0.1, 1.0, Tones.Bell(Note.Hz("A6"), 0.18, 3.5, 1.8, 0.05), 0.8);
        sound.Add(0.19, 1.0, Tones.Bell(Note.Hz("E7"), 0.22, 3.5, 1.8, 0.05), 0.8);
        Reverb.Apply(sound, 0.25, 0.7);
        return sound;
    }

    /// <summary>"Ta-DAA!": a short brass pickup on G and a held C major chord with a cymbal.</summary>
    public static Sound Tada()
    {
        var sound = new Sound(Rate, 2.6);
        sound.Add(0, 0.09 + Brass.Release, Brass.Chord(Rate, ["G4", "B4", "D5"], 0.09));
        sound.Add(0.15, 0.75 + Brass.Release, Brass.Chord(Rate, ["C5", "E5", "G5", "C6"], 0.75));
        sound.Add(0.15, 2.2, Airs.Shimmer(Rate, new Rng(61), 0.005, 0.35), 0.1);
        Reverb.Apply(sound, 0.2, 1.0);
        return sound;
    }
}
