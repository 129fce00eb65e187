using static CatQuiz.Game.Hangul.HAN_STATUS;

namespace CatQuiz.Game.Hangul;

/// <summary>
/// Composes Hangul syllables from single two-set keystrokes. The text a box shows is always
/// <see cref="completeText"/> followed by <see cref="ingWord"/>: the committed text and the one character still
/// being composed. Each text box owns one; main thread only.
/// </summary>
public sealed partial class AutomateKR
{
    // Control keystrokes for SetKeyCode(int).
    public const int KEY_CODE_SPACE = -1;
    public const int KEY_CODE_ENTER = -2;
    public const int KEY_CODE_BACKSPACE = -3;

    // The Hangul Syllables block, U+AC00 to U+D7A3.
    public const int BASE_CODE = HangulJamo.SyllableFirst;
    public const int LIMIT_MIN = HangulJamo.SyllableFirst;
    public const int LIMIT_MAX = HangulJamo.SyllableLast;

    /// <summary>The character being composed, or empty. Reading it changes nothing.</summary>
    public string ingWord { get; private set; } = "";

    /// <summary>The committed text. Reading it changes nothing.</summary>
    public string completeText { get; private set; } = "";

    private HAN_STATUS m_nStatus = HS_FIRST;

    // Slot 0 initial (the lone vowel in HS_FIRST_C), 1 vowel, 2 final, 3 and 4 the parts of the last mixed or
    // split final. Slots are never cleared; each state reads only the ones it uses.
    private readonly int[] m_nPhonemez = new int[5];

    private string m_completeWord = "";

    // Result register of MixVowel.
    private int currentCode;

    /// <summary>Changes state: back to nothing composed and no text. The slots keep their values.</summary>
    public void Clear()
    {
        m_nStatus = HS_FIRST;
        completeText = "";
        ingWord = "";
        m_completeWord = "";
    }

    /// <summary>The current state. Changes nothing.</summary>
    public HAN_STATUS GetStatus() => m_nStatus;

    /// <summary>
    /// The jamo a Latin key types on the two-set layout (the key's label), or the character 0 for any other key.
    /// Static; changes nothing.
    /// </summary>
    public static char GetHangulSound(char key) =>
        HANGULE_KEY_TABLE.TryGetValue(key, out int code) ? SOUND_TABLE[code] : '\0';

    /// <summary>
    /// Changes state: one keystroke given as a two-set Latin letter (upper case = shifted). Any other character
    /// is an error and changes nothing. Returns the character this keystroke completed, or empty.
    /// </summary>
    public string SetKeyCode(char key)
    {
        if (!HANGULE_KEY_TABLE.TryGetValue(key, out int code))
            throw new ArgumentException($"'{key}' (U+{(int)key:X4}) is not a key of the two-set layout.", nameof(key));
        return SetKeyCode(code);
    }

    /// <summary>
    /// Changes state: one keystroke, a jamo code 0-39 or KEY_CODE_SPACE, KEY_CODE_ENTER, KEY_CODE_BACKSPACE. Any
    /// other code is an error and changes nothing. Returns the character this keystroke completed, or empty
    /// (always empty for the control keys).
    /// </summary>
    public string SetKeyCode(int nKeyCode)
    {
        if (nKeyCode < KEY_CODE_BACKSPACE || nKeyCode > LAST_VOWEL_CODE)
            throw new ArgumentOutOfRangeException(nameof(nKeyCode), nKeyCode, "A keystroke is a jamo code 0-39 or a control key code.");
        return nKeyCode < 0 ? ControlKey(nKeyCode) : JamoKey(nKeyCode);
    }

    /// <summary>
    /// Changes state: commits a character that is not composed (letter, digit, punctuation, symbol) after the
    /// character being composed; nothing is composed afterwards.
    /// </summary>
    public void SetKeyString(char str)
    {
        completeText = string.Concat(completeText.AsSpan(), ingWord.AsSpan(), new ReadOnlySpan<char>(in str));
        ingWord = "";
        m_nStatus = HS_FIRST;
    }

    private string ControlKey(int nKeyCode)
    {
        m_completeWord = "";
        m_nStatus = HS_FIRST;
        switch (nKeyCode)
        {
            case KEY_CODE_SPACE:
                CommitIngWord(" ");
                break;
            case KEY_CODE_ENTER:
                CommitIngWord("\r\n");
                break;
            default:
                Backspace();
                break;
        }
        return "";
    }

    private void CommitIngWord(string tail)
    {
        completeText = string.Concat(completeText, ingWord, tail);
        ingWord = "";
    }

    private void Backspace()
    {
        if (ingWord.Length > 0)
        {
            m_nStatus = DownGradeIngWordStatus(ingWord);
        }
        else if (completeText.Length > 0)
        {
            int cut = completeText.EndsWith("\r\n", StringComparison.Ordinal) ? 2 : 1;
            completeText = completeText[..^cut];
        }
    }
}
