using SoundForge.Dsp;

namespace SoundForge.Music;

/// <summary>A chord by its name ("C", "Am", "F#m"): its root and the notes a ukulele or a bass takes from it.</summary>
internal sealed class Chord
{
    private readonly int _root;
    private readonly bool _minor;

    public Chord(string name)
    {
        _root = Note.PitchClass(name, out int used);
        string quality = name[used..];
        _minor = quality switch
        {
            "" => false,
            "m" => true,
            _ => throw new FormatException($"unknown chord '{name}'"),
        };
    }

    /// <summary>The root as a bass note between E2 and D#3.</summary>
    public int BassRoot => 40 + (_root - 4 + 12) % 12;

    /// <summary>Root, third and fifth placed between C4 and B4, lowest first, with the lowest again an octave up.</summary>
    public IReadOnlyList<string> Voicing()
    {
        int[] pitches = [.. new[] { 0, _minor ? 3 : 4, 7 }.Select(i => 60 + (_root + i) % 12).Order()];
        return [.. pitches.Append(pitches[0] + 12).Select(Name)];
    }

    private static string Name(int midi) =>
        new[] { "C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B" }[midi % 12] + (midi / 12 - 1);
}
