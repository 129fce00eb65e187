namespace SoundForge.Dsp;

/// <summary>Equal-tempered pitch: MIDI note numbers and note names ("C5", "F#4", "Bb3") to Hz.</summary>
internal static class Note
{
    public static double Hz(double midi) => 440 * Math.Pow(2, (midi - 69) / 12);

    public static double Hz(string name) => Hz(Midi(name));

    public static int Midi(string name)
    {
        if (name.Length < 2)
            throw new FormatException($"not a note name: '{name}'");
        int pitchClass = PitchClass(name, out int used);
        if (!int.TryParse(name.AsSpan(used), out int octave))
            throw new FormatException($"note '{name}' has no octave");
        return 12 * (octave + 1) + pitchClass;
    }

    /// <summary>The pitch class (C = 0) at the start of <paramref name="text"/>; <paramref name="used"/> is its length.</summary>
    public static int PitchClass(string text, out int used)
    {
        int pc = char.ToUpperInvariant(text[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"not a note letter: '{text}'"),
        };
        used = 1;
        if (text.Length > 1 && text[1] == '#')
        {
            pc++;
            used = 2;
        }
        else if (text.Length > 1 && text[1] == 'b')
        {
            pc--;
            used = 2;
        }
        return (pc + 12) % 12;
    }
}
