using SoundForge.Dsp;

namespace SoundForge.Music;

/// <summary>
/// Reads a part written as "G4/e C5/e E5/q | D5/q. B4/e G4/h": note name (or r for a rest), a slash and a
/// length (w h q e s, a dot adds half). A bar line checks that the bar holds exactly four beats, so a typing
/// slip shows up as an error instead of a tune that drifts off the beat.
/// </summary>
internal static class Score
{
    public const double BeatsPerBar = 4;

    public static IReadOnlyList<ScoreNote> Parse(string text)
    {
        var notes = new List<ScoreNote>();
        double beat = 0;
        int bar = 1;
        double barStart = 0;
        foreach (string token in text.Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
            {
                CheckBar(beat - barStart, bar);
                bar++;
                barStart = beat;
                continue;
            }
            int slash = token.IndexOf('/', StringComparison.Ordinal);
            if (slash < 1)
                throw new FormatException($"bar {bar}: '{token}' is not note/length");
            double length = Length(token[(slash + 1)..], bar);
            string pitch = token[..slash];
            if (pitch != "r")
                notes.Add(new ScoreNote(beat, Note.Midi(pitch), length));
            beat += length;
        }
        CheckBar(beat - barStart, bar);
        return notes;
    }

    private static double Length(string code, int bar)
    {
        double length = code.TrimEnd('.') switch
        {
            "w" => 4,
            "h" => 2,
            "q" => 1,
            "e" => 0.5,
            "s" => 0.25,
            _ => throw new FormatException($"bar {bar}: unknown length '{code}'"),
        };
        return code.EndsWith('.') ? length * 1.5 : length;
    }

    private static void CheckBar(double beats, int bar)
    {
        if (Math.Abs(beats - BeatsPerBar) > 1e-9)
            throw new FormatException($"bar {bar} holds {beats} beats instead of {BeatsPerBar}");
    }
}
