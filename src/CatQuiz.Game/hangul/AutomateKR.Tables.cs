using System.Collections.Frozen;

namespace CatQuiz.Game.Hangul;

// The automaton's constant data. A jamo code is a position in SOUND_TABLE: 0-18 initials, 19-39 vowels,
// 40 "no final", 41-67 finals. Every table here is shared by all instances and never changes.
public sealed partial class AutomateKR
{
    /// <summary>Every jamo, indexed by its code: 19 initials, 21 vowels, a space for "no final", 27 finals.</summary>
    public const string SOUND_TABLE =
        "ㄱㄲㄴㄷㄸㄹㅁㅂㅃㅅㅆㅇㅈㅉㅊㅋㅌㅍㅎㅏㅐㅑㅒㅓㅔㅕㅖㅗㅘㅙㅚㅛㅜㅝㅞㅟㅠㅡㅢㅣ ㄱㄲㄳㄴㄵㄶㄷㄹㄺㄻㄼㄽㄾㄿㅀㅁㅂㅄㅅㅆㅇㅈㅊㅋㅌㅍㅎ";

    private const int FIRST_VOWEL_CODE = 19;
    private const int LAST_VOWEL_CODE = 39;
    private const int NO_FINAL_CODE = 40;

    // The two-set layout: lower-case keys and the jamo code of each; upper case types the same jamo except on
    // the seven shifted keys.
    private const string LAYOUT_KEYS = "qwertyuiopasdfghjklzxcvbnm";
    private static readonly int[] LAYOUT_LOWER = [7, 12, 3, 0, 9, 31, 25, 21, 20, 24, 6, 2, 11, 5, 18, 27, 23, 19, 39, 15, 16, 14, 17, 36, 32, 37];
    private static readonly int[] LAYOUT_UPPER = [8, 13, 4, 1, 10, 31, 25, 21, 22, 26, 6, 2, 11, 5, 18, 27, 23, 19, 39, 15, 16, 14, 17, 36, 32, 37];

    /// <summary>The two-set layout: each of the 52 Latin letters and the jamo code it types.</summary>
    public static readonly FrozenDictionary<char, int> HANGULE_KEY_TABLE = BuildKeyTable();

    // The final code of each initial consonant (-1: ㄸ, ㅃ and ㅉ are never finals), and its inverse.
    private static readonly int[] FINAL_OF_INITIAL = [41, 42, 44, 47, -1, 48, 56, 57, -1, 59, 60, 61, 62, -1, 63, 64, 65, 66, 67];
    private static readonly int[] INITIAL_OF_FINAL = BuildInitialOfFinal();

    // Vowel being composed + typed vowel -> new vowel; the repeat rules step ㅏ ㅑ, ㅓ ㅕ, ㅗ ㅛ, ㅜ ㅠ, ㅣ ㅡ ㅢ.
    private static readonly (int Current, int Typed, int Mixed)[] MIXED_VOWEL =
    [
        (19, 19, 21), (21, 19, 19), (19, 39, 20), (21, 39, 22),
        (23, 23, 25), (25, 23, 23), (23, 39, 24), (25, 39, 26),
        (27, 27, 31), (31, 27, 27), (27, 19, 28), (27, 20, 29), (28, 39, 29), (27, 39, 30),
        (32, 32, 36), (36, 32, 32), (32, 23, 33), (32, 24, 34), (32, 39, 35),
        (39, 39, 37), (37, 39, 38), (38, 39, 39),
    ];

    // Final being composed + typed consonant's final -> compound final. ㄿ is ㄹ + ㅍ, as on every two-set
    // keyboard; after ㄼ an ㅂ starts the next syllable (여덟번).
    private static readonly (int Current, int Typed, int Mixed)[] MIXED_JONG_CONSON =
    [
        (41, 59, 43), (44, 62, 45), (44, 67, 46), (48, 41, 49), (48, 56, 50), (48, 57, 51),
        (48, 66, 54), (48, 59, 52), (48, 65, 53), (48, 67, 55), (57, 59, 58),
    ];

    // The two parts of each final that splits, looked up by the final; ㄲ and ㅆ only split on backspace.
    private static readonly (int First, int Second, int Final)[] DIVIDE_JONG_CONSON =
    [
        (41, 41, 42), (41, 59, 43), (44, 62, 45), (44, 67, 46), (48, 41, 49), (48, 56, 50), (48, 57, 51),
        (48, 66, 54), (48, 59, 52), (48, 65, 53), (48, 67, 55), (57, 59, 58), (59, 59, 60),
    ];

    // Each jamo of SOUND_TABLE as a string of its own, so composing a jamo allocates nothing.
    private static readonly string[] SOUND_TEXT = [.. SOUND_TABLE.Select(static c => c.ToString())];

    private static FrozenDictionary<char, int> BuildKeyTable()
    {
        var table = new Dictionary<char, int>(2 * LAYOUT_KEYS.Length);
        for (int i = 0; i < LAYOUT_KEYS.Length; i++)
        {
            table.Add(LAYOUT_KEYS[i], LAYOUT_LOWER[i]);
            table.Add(char.ToUpperInvariant(LAYOUT_KEYS[i]), LAYOUT_UPPER[i]);
        }
        return table.ToFrozenDictionary();
    }

    private static int[] BuildInitialOfFinal()
    {
        var table = new int[SOUND_TABLE.Length];
        Array.Fill(table, -1);
        for (int initial = 0; initial < FINAL_OF_INITIAL.Length; initial++)
        {
            if (FINAL_OF_INITIAL[initial] > 0)
                table[FINAL_OF_INITIAL[initial]] = initial;
        }
        return table;
    }
}
