using SoundForge.Dsp;
using SoundForge.Instruments;
using SoundForge.Render;

namespace SoundForge.Music;

/// <summary>
/// The title music: a bright 48-second loop in C major at 120 beats a minute, three eight-bar sections
/// (theme, bridge, theme with a new ending) over marimba melody, ukulele, bass, claps and hats. Everything is
/// rendered past the loop's end and the overhang is folded onto its start, so ringing notes and the room carry
/// straight across the seam.
/// </summary>
internal static class MainTheme
{
    private const int Rate = RecipeBook.MusicRate;
    private const double Beat = 0.5;
    private const double Tail = 4;

    private static readonly string[] Chords =
        "C G Am F C G F G  F G Em Am Dm Em F G  C G Am F C G F G".Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private const string Theme =
        "G4/e C5/e E5/q D5/e C5/e E5/q | D5/q. B4/e G4/h | A4/e C5/e E5/q D5/e C5/e A5/q | G5/q. F5/e E5/q C5/q | "
        + "G4/e C5/e E5/q D5/e C5/e G5/q | A5/e G5/e F5/e E5/e D5/h";

    private const string FirstEnding = "C5/q A4/e C5/e F5/q E5/e D5/e | D5/q E5/e D5/e B4/q r/q";

    private const string Bridge =
        "A5/q A5/e G5/e F5/q A5/q | G5/q. F5/e D5/h | E5/q G5/e B5/e B5/q A5/e G5/e | A5/q. E5/e C5/q E5/q | "
        + "F5/q F5/e E5/e D5/q F5/q | E5/q. D5/e B4/h | C5/e D5/e E5/e F5/e A5/q G5/q | G5/h r/e G4/e B4/e D5/e";

    private const string SecondEnding = "C6/q A5/e F5/e A5/q G5/e F5/e | D5/q G5/q B4/e D5/e G5/e r/e";

    public static Sound Render()
    {
        double loopSeconds = Chords.Length * Score.BeatsPerBar * Beat;
        var tonal = new Sound(Rate, loopSeconds + Tail);
        var rhythm = new Sound(Rate, loopSeconds + Tail);
        var rng = new Rng(2024);
        AddMelody(tonal);
        for (int bar = 0; bar < Chords.Length; bar++)
        {
            var chord = new Chord(Chords[bar]);
            double start = bar * Score.BeatsPerBar * Beat;
            AddUkulele(tonal, start, chord, rng);
            AddBass(rhythm, start, chord);
            AddDrums(rhythm, start, bar, rng);
        }
        Reverb.Apply(tonal, 0.2, 1.3);
        rhythm.Mix(tonal, 0);
        return rhythm.WrappedTo(loopSeconds);
    }

    /// <summary>Which of the three sections a bar belongs to: 0 theme, 1 bridge, 2 theme again.</summary>
    private static int Section(int bar) => bar / 8;

    private static void AddMelody(Sound tonal)
    {
        var melody = Score.Parse(string.Join(" | ", Theme, FirstEnding, Bridge, Theme, SecondEnding));
        foreach (var note in melody)
        {
            double at = note.Beat * Beat;
            double hz = Note.Hz(note.Midi);
            double length = note.Beats * Beat * 0.9;
            int section = Section((int)(note.Beat / Score.BeatsPerBar));
            double malletLevel = section == 1 ? 0.25 : 0.4;
            tonal.Add(at, 1.8, Band.Mallet(hz, section == 2 ? 0.3 : 0.15), malletLevel);
            if (section > 0)
                tonal.Add(at, length + Band.Release, Band.Lead(Rate, hz, length), section == 1 ? 0.16 : 0.09);
        }
    }

    /// <summary>A full strum on the downbeat and light ones on the off-beats of beats 2, 3 and 4.</summary>
    private static void AddUkulele(Sound tonal, double start, Chord chord, Rng rng)
    {
        var notes = chord.Voicing();
        Tones.Strum(tonal, start, notes, 0.012, 0.8, rng, 0.32);
        foreach (double beat in new[] { 1.5, 2.5, 3.5 })
            Tones.Strum(tonal, start + beat * Beat, notes, 0.008, 0.3, rng, 0.2);
    }

    /// <summary>Root, fifth, root; root, fifth, octave: the bounce of the bass in every bar.</summary>
    private static void AddBass(Sound rhythm, double start, Chord chord)
    {
        (double Beat, int Interval, double Beats)[] pattern = [(0, 0, 0.9), (1, 7, 0.45), (1.5, 0, 0.45), (2, 0, 0.9), (3, 7, 0.45), (3.5, 12, 0.45)];
        foreach (var (beat, interval, beats) in pattern)
        {
            double length = beats * Beat;
            rhythm.Add(start + beat * Beat, length + Band.Release, Band.Bass(Rate, Note.Hz(chord.BassRoot + interval), length), 0.35);
        }
    }

    /// <summary>Kick on 1 and 3, claps on 2 and 4, hats on every eighth; the bridge adds a shaker and a push on 2-and.</summary>
    private static void AddDrums(Sound rhythm, double start, int bar, Rng rng)
    {
        int section = Section(bar);
        var kicks = section == 1 ? new[] { 0, 2, 2.5 } : [0, 2];
        foreach (double beat in kicks)
            rhythm.Add(start + beat * Beat, 0.5, Drums.Kick(Rate), 0.55);
        foreach (double beat in new[] { 1.0, 3.0 })
            rhythm.Add(start + beat * Beat, 0.3, Drums.Clap(Rate, rng), 0.25);
        if (bar % 8 == 7)
        {
            rhythm.Add(start + 3.5 * Beat, 0.3, Drums.Clap(Rate, rng), 0.15);
            rhythm.Add(start + 3.75 * Beat, 0.3, Drums.Clap(Rate, rng), 0.2);
        }
        for (int eighth = 0; eighth < 8; eighth++)
            rhythm.Add(start + eighth * 0.5 * Beat, 0.12, Drums.Hat(Rate, rng, 0.025, 6000), eighth % 2 == 1 ? 0.08 : 0.05);
        if (section == 0)
            return;
        for (int sixteenth = 1; sixteenth < 16; sixteenth += 2)
            rhythm.Add(start + sixteenth * 0.25 * Beat, 0.08, Drums.Hat(Rate, rng, 0.012, 4500), 0.035);
    }
}
