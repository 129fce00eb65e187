using System.Diagnostics.CodeAnalysis;

namespace CatQuiz.Game.Hangul;

/// <summary>
/// The keys a player presses on the on-screen keyboard to type a text, and whether a text can be typed there at
/// all. A key is a one-character string as the text box receives it: in Korean mode a Latin letter is a two-set
/// key (upper case = with shift, for ㄲ ㄸ ㅃ ㅆ ㅉ ㅒ ㅖ); in English mode it is that letter; " " is the space
/// key; a digit, punctuation mark, ☆ or ♡ is the key that types it (with shift where the character is a shifted
/// one); <see cref="LanguageKey"/> switches between Korean and English. Sequences start in Korean mode.
/// Stateless.
/// </summary>
public static class KeystrokeSequence
{
    /// <summary>The Korean/English switch key.</summary>
    public const string LanguageKey = "한/영";

    /// <summary>
    /// Characters of the digit, punctuation and symbol keys: the US layout's digit and punctuation keys with
    /// their shifted characters (the semicolon and apostrophe keys have none), then ☆ and ♡.
    /// </summary>
    public const string OtherKeyCharacters = "1234567890`-=[]\\,./;'!@#$%^&*()~_+{}|<>?☆♡";

    // Standard two-set keys of each jamo by Unicode index; compound vowels and finals are typed as their parts.
    private const string InitialKeys = "rRseEfaqQtTdwWczxvg";
    private static readonly string[] MedialKeys =
        ["k", "o", "i", "O", "j", "p", "u", "P", "h", "hk", "ho", "hl", "y", "n", "nj", "np", "nl", "b", "m", "ml", "l"];
    private static readonly string[] FinalKeys =
    [
        "", "r", "R", "rt", "s", "sw", "sg", "e", "f", "fr", "fa", "fq", "ft", "fx", "fv", "fg",
        "a", "q", "qt", "t", "T", "d", "w", "c", "z", "x", "v", "g",
    ];

    /// <summary>The keys that type <paramref name="text"/>; a character with no key on the keyboard is an error.</summary>
    public static string[] For(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (TryFor(text, out var keys, out char missing))
            return keys;
        throw new ArgumentException($"'{missing}' (U+{(int)missing:X4}) has no key on the on-screen keyboard.", nameof(text));
    }

    /// <summary>
    /// True when typing the keys of <paramref name="text"/> gives back exactly that text: every character has a
    /// key and the automaton composes them as written. Lone jamo that would merge ("ㄱㅏ"), compound jamo on
    /// their own ("ㄳ", "ㅘ") and line breaks fail.
    /// </summary>
    public static bool IsTypable(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (!TryFor(text, out var keys, out _))
            return false;
        var automaton = new AutomateKR();
        TypeInto(automaton, keys);
        return string.Concat(automaton.completeText, automaton.ingWord) == text;
    }

    /// <summary>Presses <paramref name="keys"/> on <paramref name="automaton"/>, starting in Korean mode; changes its state.</summary>
    public static void TypeInto(AutomateKR automaton, IEnumerable<string> keys)
    {
        ArgumentNullException.ThrowIfNull(automaton);
        ArgumentNullException.ThrowIfNull(keys);
        bool korean = true;
        foreach (string key in keys)
        {
            if (key == LanguageKey)
                korean = !korean;
            else if (key == " ")
                automaton.SetKeyCode(AutomateKR.KEY_CODE_SPACE);
            else if (key.Length == 1 && korean && char.IsAsciiLetter(key[0]))
                automaton.SetKeyCode(key[0]);
            else if (key.Length == 1 && (char.IsAsciiLetter(key[0]) || OtherKeyCharacters.Contains(key[0])))
                automaton.SetKeyString(key[0]);
            else
                throw new ArgumentException($"\"{key}\" is not a key of the on-screen keyboard.", nameof(keys));
        }
    }

    private static bool TryFor(string text, [NotNullWhen(true)] out string[]? keys, out char missing)
    {
        var list = new List<string>(text.Length * 3);
        bool korean = true;
        foreach (char c in text)
        {
            string? typed = KeysOf(c, out bool? needsKorean);
            if (typed is null)
            {
                keys = null;
                missing = c;
                return false;
            }
            if (needsKorean is bool wanted && wanted != korean)
            {
                list.Add(LanguageKey);
                korean = wanted;
            }
            foreach (char key in typed)
                list.Add(key.ToString());
        }
        keys = [.. list];
        missing = '\0';
        return true;
    }

    // The key characters of one character and the mode they need (null: either mode), or null when no key types it.
    private static string? KeysOf(char c, out bool? needsKorean)
    {
        needsKorean = null;
        if (c == ' ' || OtherKeyCharacters.Contains(c))
            return c.ToString();
        if (char.IsAsciiLetter(c))
        {
            needsKorean = false;
            return c.ToString();
        }
        needsKorean = true;
        if (HangulJamo.TryDecompose(c, out int initial, out int medial, out int final))
            return string.Concat(InitialKeys.AsSpan(initial, 1), MedialKeys[medial], FinalKeys[final]);
        return JamoKeys(c);
    }

    private static string? JamoKeys(char jamo)
    {
        int index = HangulJamo.InitialIndexOf(jamo);
        if (index >= 0)
            return InitialKeys[index].ToString();
        index = HangulJamo.FinalIndexOf(jamo);
        if (index >= 0)
            return FinalKeys[index];
        index = HangulJamo.MedialIndexOf(jamo);
        return index >= 0 ? MedialKeys[index] : null;
    }
}
