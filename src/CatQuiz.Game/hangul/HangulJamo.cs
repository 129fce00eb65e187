namespace CatQuiz.Game.Hangul;

/// <summary>
/// Hangul arithmetic: composing and decomposing precomposed syllables (U+AC00 + initial x 588 + medial x 28 + final)
/// and the compatibility jamo (U+3131 to U+3163) that stand for single letters. Indices are the Unicode ones:
/// initial 0-18, medial 0-20, final 0-27 with 0 meaning "no final". Pure functions, no state.
/// </summary>
public static class HangulJamo
{
    public const char SyllableFirst = Chosung.SyllableFirst;
    public const char SyllableLast = Chosung.SyllableLast;
    public const int SyllableCount = 11172;
    public const int InitialCount = 19;
    public const int MedialCount = 21;
    public const int FinalCount = 28;
    public const int SyllablesPerInitial = Chosung.SyllablesPerInitial;

    public const char CompatibilityFirst = '\u3131';
    public const char CompatibilityLast = '\u3163';

    /// <summary>The 19 initial consonants as compatibility jamo, in initial-index order.</summary>
    public const string Initials = Chosung.Initials;

    /// <summary>The 21 vowels as compatibility jamo, in medial-index order.</summary>
    public const string Medials = "ㅏㅐㅑㅒㅓㅔㅕㅖㅗㅘㅙㅚㅛㅜㅝㅞㅟㅠㅡㅢㅣ";

    /// <summary>The 27 final consonants as compatibility jamo; final index i is at position i - 1.</summary>
    public const string Finals = "ㄱㄲㄳㄴㄵㄶㄷㄹㄺㄻㄼㄽㄾㄿㅀㅁㅂㅄㅅㅆㅇㅈㅊㅋㅌㅍㅎ";

    // One string per syllable, made the first time it is asked for, so composing never allocates twice.
    private static readonly string?[] s_syllableTexts = new string?[SyllableCount];

    public static bool IsSyllable(char c) => c >= SyllableFirst && c <= SyllableLast;

    public static bool IsCompatibilityJamo(char c) => c >= CompatibilityFirst && c <= CompatibilityLast;

    /// <summary>The syllable of the three indices; out-of-range indices are an error.</summary>
    public static char Compose(int initial, int medial, int final) =>
        (char)(SyllableFirst + SyllableIndex(initial, medial, final));

    /// <summary>The syllable of the three indices as a one-character string, shared between calls.</summary>
    public static string ComposeText(int initial, int medial, int final)
    {
        int index = SyllableIndex(initial, medial, final);
        return s_syllableTexts[index] ??= ((char)(SyllableFirst + index)).ToString();
    }

    /// <summary>Splits a syllable into its indices; false (and zeros) for any other character.</summary>
    public static bool TryDecompose(char syllable, out int initial, out int medial, out int final)
    {
        int a = syllable - SyllableFirst;
        if ((uint)a >= SyllableCount)
        {
            initial = medial = final = 0;
            return false;
        }
        initial = a / SyllablesPerInitial;
        medial = a / FinalCount % MedialCount;
        final = a % FinalCount;
        return true;
    }

    /// <summary>Initial index of a compatibility consonant, or -1 (compound finals and vowels have none).</summary>
    public static int InitialIndexOf(char jamo) => Initials.IndexOf(jamo);

    /// <summary>Medial index of a compatibility vowel, or -1.</summary>
    public static int MedialIndexOf(char jamo) => Medials.IndexOf(jamo);

    /// <summary>Final index (1-27) of a compatibility consonant, or -1 (ㄸ, ㅃ, ㅉ and vowels have none).</summary>
    public static int FinalIndexOf(char jamo)
    {
        int position = Finals.IndexOf(jamo);
        return position < 0 ? -1 : position + 1;
    }

    /// <summary>The chosung form of a text, as clues are written (<see cref="Chosung.Of"/>).</summary>
    public static string ChosungOf(string text) => Chosung.Of(text);

    private static int SyllableIndex(int initial, int medial, int final)
    {
        if ((uint)initial >= InitialCount)
            throw new ArgumentOutOfRangeException(nameof(initial), initial, "An initial index is 0 to 18.");
        if ((uint)medial >= MedialCount)
            throw new ArgumentOutOfRangeException(nameof(medial), medial, "A medial index is 0 to 20.");
        if ((uint)final >= FinalCount)
            throw new ArgumentOutOfRangeException(nameof(final), final, "A final index is 0 to 27.");
        return initial * SyllablesPerInitial + medial * FinalCount + final;
    }
}
