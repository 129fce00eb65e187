namespace SoundForge.Dsp;

/// <summary>The first three formant frequencies of a vowel, in Hz.</summary>
internal readonly record struct Vowel(double F1, double F2, double F3)
{
    public static readonly Vowel Ah = new(730, 1090, 2440);
    public static readonly Vowel Aw = new(570, 840, 2410);
    public static readonly Vowel Oo = new(300, 870, 2240);
    public static readonly Vowel Oh = new(450, 800, 2600);
    public static readonly Vowel Eh = new(530, 1840, 2480);
    public static readonly Vowel Ee = new(270, 2290, 3010);
    public static readonly Vowel Ae = new(660, 1720, 2410);
    public static readonly Vowel Uh = new(640, 1190, 2390);

    /// <summary>The same vowel from a shorter (factor above 1) or longer vocal tract.</summary>
    public Vowel Scaled(double factor) => new(F1 * factor, F2 * factor, F3 * factor);
}
