using static CatQuiz.Game.Hangul.HAN_STATUS;

namespace CatQuiz.Game.Hangul;

// Backspace on the character being composed: the character itself is taken apart, whatever keystrokes built it.
public sealed partial class AutomateKR
{
    // A final goes back to its first part (닭 -> 달, and a shifted ㄲ or ㅆ loses one half: 갂 -> 각) or goes
    // whole (각 -> 가); a syllable with no final loses its whole vowel (과 -> ㄱ); a lone jamo goes.
    private HAN_STATUS DownGradeIngWordStatus(string word)
    {
        if (!HangulJamo.TryDecompose(word[0], out int initial, out int medial, out int final))
        {
            ingWord = "";
            return HS_FIRST;
        }
        m_nPhonemez[0] = initial;
        if (final == 0)
        {
            ingWord = SOUND_TEXT[initial];
            return HS_FIRST_V;
        }
        m_nPhonemez[1] = medial + FIRST_VOWEL_CODE;
        int finalCode = final + NO_FINAL_CODE;
        foreach (var (first, _, whole) in DIVIDE_JONG_CONSON)
        {
            if (whole == finalCode)
            {
                m_nPhonemez[2] = first;
                ingWord = CombineHangle(2);
                return HS_END_EXCEPTION;
            }
        }
        ingWord = CombineHangle(1);
        return HS_MIDDLE_STATE;
    }
}
