/*
 * Turns jamo codes 0-39 into syllables by running a state machine over the slots of m_nPhonemez.
 * JamoKey hands the key to the handler for the current state, which updates the slots, leaves any
 * finished character in m_completeWord and returns the next state. Only then is ingWord rebuilt
 * from the slots, so a handler must build the finished text before it overwrites the slots that
 * text is read from.
 */
using static CatQuiz.Game.Hangul.HAN_STATUS;

namespace CatQuiz.Game.Hangul;

// A jamo keystroke: one transition per state, then the composed character is rebuilt from the slots and the
// character the keystroke completed (if any) is committed.
public sealed partial class AutomateKR
{
    private string JamoKey(int nKeyCode)
    {
        m_completeWord = "";
        // The field is assigned only after the handler returns, so FromFinal can still read the
        // old state from m_nStatus.
        m_nStatus = m_nStatus switch
        {
            HS_FIRST => FromNothing(nKeyCode),
            HS_FIRST_V => FromInitial(nKeyCode),
            HS_FIRST_C => FromLoneVowel(nKeyCode),
            HS_MIDDLE_STATE => FromInitialVowel(nKeyCode),
            HS_END_STATE or HS_END_EXCEPTION => FromFinal(nKeyCode),
            _ => throw new InvalidOperationException($"The automaton is in state {m_nStatus}, which no keystroke leaves."),
        };
        CombineIngWord(m_nStatus);
        if (m_completeWord.Length > 0)
            completeText = string.Concat(completeText, m_completeWord);
        return m_completeWord;
    }

    private static bool IsConsonant(int code) => code < FIRST_VOWEL_CODE;

    private HAN_STATUS FromNothing(int key)
    {
        m_nPhonemez[0] = key;
        return IsConsonant(key) ? HS_FIRST_V : HS_FIRST_C;
    }

    private HAN_STATUS FromInitial(int key)
    {
        // Two consonants never merge here: ㄱ then ㅅ commits ㄱ and starts ㅅ, and ㄳ forms only as a
        // final.
        if (IsConsonant(key))
            return CompleteAndStart(SOUND_TEXT[m_nPhonemez[0]], key);
        m_nPhonemez[1] = key;
        return HS_MIDDLE_STATE;
    }

    // Lone vowels never mix: the next jamo, consonant or vowel, completes this one.
    private HAN_STATUS FromLoneVowel(int key) => CompleteAndStart(SOUND_TEXT[m_nPhonemez[0]], key);

    private HAN_STATUS FromInitialVowel(int key)
    {
        if (IsConsonant(key))
        {
            int final = ToFinal(key);
            // ToFinal gives -1 for ㄸ, ㅃ and ㅉ, so 가 + ㄸ commits 가 and starts ㄸ.
            if (final < 1)
                return CompleteAndStart(CombineHangle(1), key);
            m_nPhonemez[2] = final;
            return HS_END_STATE;
        }
        // On success the mixed vowel is in currentCode: 고 + ㅏ looks up (27, 19), gets 28 and
        // becomes 과.
        if (!MixVowel(m_nPhonemez[1], key))
            return CompleteAndStart(CombineHangle(1), key);
        m_nPhonemez[1] = currentCode;
        return HS_MIDDLE_STATE;
    }

    private HAN_STATUS FromFinal(int key)
    {
        if (IsConsonant(key))
            return MixFinal(ToFinal(key)) ? HS_END_EXCEPTION : CompleteAndStart(CombineHangle(2), key);
        if (m_nStatus == HS_END_EXCEPTION)
        {
            DecomposeConsonant(key);
        }
        else
        {
            // A single final moves whole to the new syllable: 한 + ㅏ gives 하나.
            m_completeWord = CombineHangle(1);
            m_nPhonemez[0] = ToInitial(m_nPhonemez[2]);
            m_nPhonemez[1] = key;
        }
        return HS_MIDDLE_STATE;
    }

    // A vowel after a mixed final: its first part stays, its second part starts the new syllable
    // (닭 + ㅏ gives 달가). A final that is not in the table moves whole.
    private void DecomposeConsonant(int vowel)
    {
        int final = m_nPhonemez[2];
        foreach (var (first, second, whole) in DIVIDE_JONG_CONSON)
        {
            if (whole != final)
                continue;
            // The parts come from the table, not from what MixFinal stored: ㄿ is built as ㄼ + ㅂ
            // but splits into ㄹ and ㅍ, so 읊 + ㅓ gives 을퍼.
            m_nPhonemez[3] = first;
            m_nPhonemez[4] = second;
            m_completeWord = CombineHangle(3);
            m_nPhonemez[0] = ToInitial(second);
            m_nPhonemez[1] = vowel;
            return;
        }
        // Reached when backspace has left a single final in HS_END_EXCEPTION: 닭, backspace, ㅏ goes
        // through 달 to 다라.
        m_completeWord = CombineHangle(1);
        m_nPhonemez[0] = ToInitial(final);
        m_nPhonemez[1] = vowel;
    }

    /// <summary>
    /// The caller's text is built before the call, so overwriting slot 0 here can't alter it.
    /// </summary>
    private HAN_STATUS CompleteAndStart(string completed, int key)
    {
        m_completeWord = completed;
        m_nPhonemez[0] = key;
        return IsConsonant(key) ? HS_FIRST_V : HS_FIRST_C;
    }

    private bool MixVowel(int currentC, int inputCode)
    {
        currentCode = currentC;
        foreach (var (current, typed, mixed) in MIXED_VOWEL)
        {
            if (current == currentC && typed == inputCode)
            {
                currentCode = mixed;
                return true;
            }
        }
        return false;
    }

    private bool MixFinal(int nKeyCode)
    {
        // Rejects the -1 of a consonant that is never a final, which makes FromFinal commit the
        // syllable and start a new one.
        if (nKeyCode <= NO_FINAL_CODE)
            return false;
        foreach (var (current, typed, mixed) in MIXED_JONG_CONSON)
        {
            if (current == m_nPhonemez[2] && typed == nKeyCode)
            {
                // Slot 2 is saved before the mixed code replaces it: 달 + ㄱ stores 48 and 41, then
                // puts 49 (ㄺ) in slot 2.
                m_nPhonemez[3] = m_nPhonemez[2];
                m_nPhonemez[4] = nKeyCode;
                m_nPhonemez[2] = mixed;
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The unsigned comparison turns a negative code into a huge one, so a single test covers both
    /// ends of the range.
    /// </summary>
    private static int ToFinal(int code) => (uint)code < (uint)FINAL_OF_INITIAL.Length ? FINAL_OF_INITIAL[code] : -1;

    /// <summary>
    /// Compound finals such as ㄳ also give -1, so they must be split before a part can become an
    /// initial.
    /// </summary>
    private static int ToInitial(int code) => (uint)code < (uint)INITIAL_OF_FINAL.Length ? INITIAL_OF_FINAL[code] : -1;

    private void CombineIngWord(HAN_STATUS status)
    {
        ingWord = status switch
        {
            HS_FIRST or HS_FIRST_V or HS_FIRST_C => SOUND_TEXT[m_nPhonemez[0]],
            HS_MIDDLE_STATE or HS_END => CombineHangle(1),
            _ => CombineHangle(2),
        };
    }

    // 1: slots 0, 1 and no final; 2: slots 0, 1, 2; 3: slots 0, 1, 3.
    private string CombineHangle(int selector) => selector switch
    {
        1 => CombineHangle(m_nPhonemez[0], m_nPhonemez[1], NO_FINAL_CODE),
        2 => CombineHangle(m_nPhonemez[0], m_nPhonemez[1], m_nPhonemez[2]),
        3 => CombineHangle(m_nPhonemez[0], m_nPhonemez[1], m_nPhonemez[3]),
        _ => "",
    };

    /// <summary>
    /// Shifts the codes to Unicode indices: 18, 19, 44 becomes 18, 0, 4, which is 한; code 40
    /// becomes final 0.
    /// </summary>
    private static string CombineHangle(int cho, int jung, int jong) =>
        HangulJamo.ComposeText(cho, jung - FIRST_VOWEL_CODE, jong - NO_FINAL_CODE);
}
