/*
 * Checks the automaton that composes Hangul syllables from two-set keystrokes. It holds committed
 * text in completeText, the character still being composed in ingWord, and a status that decides
 * what the next key may do. Most tests send a short key string through the helper Type and compare
 * all three. Others check the key tables, what the key methods return, and that a rejected key
 * leaves the state as it was. Each case starts from a new automaton, since earlier keys affect the
 * meaning of later ones.
 */
using CatQuiz.Game.Hangul;
using static CatQuiz.Game.Hangul.HAN_STATUS;

namespace CatQuiz.Game.Tests.Hangul;

/// <summary>
/// In "rkfrk" the keys build ㄱ, 가, 갈 and 갉; the last vowel then needs an initial, so ㄱ leaves the
/// compound final, 갈 is committed and 가 is composed. In "gksk" the single final ㄴ moves whole,
/// giving 하 and 나. Backspace takes one part off a compound final (닭 to 달) but removes a compound
/// vowel at once (과 to ㄱ). Once nothing is being composed it deletes committed text, and the two
/// characters of an Enter go together.
/// </summary>
public class AutomateKRTests
{
    // Golden lines: two-set keys in, committed text and composing character out. A letter is a jamo key
    // (upper case = shifted), ' ' space, '<' backspace, '|' Enter; any other character goes in as a plain string.
    [Theory]
    // a final splits on a vowel: a compound one leaves its first part, a single one moves whole
    [InlineData("rkfrk", "갈", "가", HS_MIDDLE_STATE)]
    [InlineData("qkfqqk", "밟", "바", HS_MIDDLE_STATE)]
    [InlineData("dmfvek", "읊", "다", HS_MIDDLE_STATE)]
    [InlineData("rkfvk", "갈", "파", HS_MIDDLE_STATE)]
    [InlineData("gksk", "하", "나", HS_MIDDLE_STATE)]
    [InlineData("rkrtk", "각", "사", HS_MIDDLE_STATE)]
    [InlineData("rkswk", "간", "자", HS_MIDDLE_STATE)]
    [InlineData("rksgk", "간", "하", HS_MIDDLE_STATE)]
    [InlineData("rkfak", "갈", "마", HS_MIDDLE_STATE)]
    [InlineData("rkfqk", "갈", "바", HS_MIDDLE_STATE)]
    [InlineData("rkftk", "갈", "사", HS_MIDDLE_STATE)]
    [InlineData("rkfxk", "갈", "타", HS_MIDDLE_STATE)]
    [InlineData("rkfgk", "갈", "하", HS_MIDDLE_STATE)]
    [InlineData("rkqtk", "갑", "사", HS_MIDDLE_STATE)]
    [InlineData("rkRk", "가", "까", HS_MIDDLE_STATE)]
    [InlineData("rkTk", "가", "싸", HS_MIDDLE_STATE)]
    // final mixing, and the pairs that do not mix
    [InlineData("rkrt", "", "갃", HS_END_EXCEPTION)]
    [InlineData("rkfv", "", "갎", HS_END_EXCEPTION)]
    [InlineData("rkfqq", "갋", "ㅂ", HS_FIRST_V)]
    [InlineData("duejfqqjs", "여덟", "번", HS_END_STATE)]
    [InlineData("rkrr", "각", "ㄱ", HS_FIRST_V)]
    [InlineData("rktt", "갓", "ㅅ", HS_FIRST_V)]
    [InlineData("rkrtt", "갃", "ㅅ", HS_FIRST_V)]
    [InlineData("rkfvq", "갎", "ㅂ", HS_FIRST_V)]
    [InlineData("rkfvv", "갎", "ㅍ", HS_FIRST_V)]
    [InlineData("rkR", "", "갂", HS_END_STATE)]
    [InlineData("rkE", "가", "ㄸ", HS_FIRST_V)]
    [InlineData("rkQ", "가", "ㅃ", HS_FIRST_V)]
    [InlineData("rkW", "가", "ㅉ", HS_FIRST_V)]
    // vowel mixing and the repeat cycles
    [InlineData("rkk", "", "갸", HS_MIDDLE_STATE)]
    [InlineData("rkkk", "", "가", HS_MIDDLE_STATE)]
    [InlineData("rjj", "", "겨", HS_MIDDLE_STATE)]
    [InlineData("rhh", "", "교", HS_MIDDLE_STATE)]
    [InlineData("rnn", "", "규", HS_MIDDLE_STATE)]
    [InlineData("rnnn", "", "구", HS_MIDDLE_STATE)]
    [InlineData("dll", "", "으", HS_MIDDLE_STATE)]
    [InlineData("dlll", "", "의", HS_MIDDLE_STATE)]
    [InlineData("dllll", "", "이", HS_MIDDLE_STATE)]
    [InlineData("rkl", "", "개", HS_MIDDLE_STATE)]
    [InlineData("rkkl", "", "걔", HS_MIDDLE_STATE)]
    [InlineData("rjl", "", "게", HS_MIDDLE_STATE)]
    [InlineData("rjjl", "", "계", HS_MIDDLE_STATE)]
    [InlineData("rhk", "", "과", HS_MIDDLE_STATE)]
    [InlineData("rho", "", "괘", HS_MIDDLE_STATE)]
    [InlineData("rhkl", "", "괘", HS_MIDDLE_STATE)]
    [InlineData("rhl", "", "괴", HS_MIDDLE_STATE)]
    [InlineData("rnj", "", "궈", HS_MIDDLE_STATE)]
    [InlineData("rnp", "", "궤", HS_MIDDLE_STATE)]
    [InlineData("rnjl", "궈", "ㅣ", HS_FIRST_C)]
    [InlineData("rnl", "", "귀", HS_MIDDLE_STATE)]
    [InlineData("rml", "", "긔", HS_MIDDLE_STATE)]
    [InlineData("rkO", "가", "ㅒ", HS_FIRST_C)]
    [InlineData("rO", "", "걔", HS_MIDDLE_STATE)]
    [InlineData("rP", "", "계", HS_MIDDLE_STATE)]
    // lone jamo never merge with each other
    [InlineData("rr", "ㄱ", "ㄱ", HS_FIRST_V)]
    [InlineData("hk", "ㅗ", "ㅏ", HS_FIRST_C)]
    [InlineData("kr", "ㅏ", "ㄱ", HS_FIRST_V)]
    [InlineData("krk", "ㅏ", "가", HS_MIDDLE_STATE)]
    [InlineData("Rk", "", "까", HS_MIDDLE_STATE)]
    [InlineData("Ek", "", "따", HS_MIDDLE_STATE)]
    [InlineData("Wk", "", "짜", HS_MIDDLE_STATE)]
    // backspace takes the composing character apart
    [InlineData("ekfr<", "", "달", HS_END_EXCEPTION)]
    [InlineData("ekfr<t", "", "닰", HS_END_EXCEPTION)]
    [InlineData("ekfr<<", "", "다", HS_MIDDLE_STATE)]
    [InlineData("ekfr<<<", "", "ㄷ", HS_FIRST_V)]
    [InlineData("ekfr<<<<", "", "", HS_FIRST)]
    [InlineData("rhk<", "", "ㄱ", HS_FIRST_V)]
    [InlineData("rhks<", "", "과", HS_MIDDLE_STATE)]
    [InlineData("r<", "", "", HS_FIRST)]
    [InlineData("k<", "", "", HS_FIRST)]
    [InlineData("rkR<", "", "각", HS_END_EXCEPTION)]
    [InlineData("rkT<k", "가", "사", HS_MIDDLE_STATE)]
    [InlineData("rkrt<k", "가", "가", HS_MIDDLE_STATE)]
    [InlineData("rkfv<", "", "갈", HS_END_EXCEPTION)]
    [InlineData("rkfv<q", "", "갋", HS_END_EXCEPTION)]
    [InlineData("rkqt<q", "갑", "ㅂ", HS_FIRST_V)]
    [InlineData("rks<k", "", "갸", HS_MIDDLE_STATE)]
    [InlineData("<", "", "", HS_FIRST)]
    // space, Enter and backspace over committed text
    [InlineData("rk rk<", "가 ", "ㄱ", HS_FIRST_V)]
    [InlineData("rk rk<<", "가 ", "", HS_FIRST)]
    [InlineData("rk rk<<<", "가", "", HS_FIRST)]
    [InlineData("rk r", "가 ", "ㄱ", HS_FIRST_V)]
    [InlineData("rks k", "간 ", "ㅏ", HS_FIRST_C)]
    [InlineData("rk|", "가\r\n", "", HS_FIRST)]
    [InlineData("rk|rk", "가\r\n", "가", HS_MIDDLE_STATE)]
    [InlineData("rk|<", "가", "", HS_FIRST)]
    [InlineData("rk|<<", "", "", HS_FIRST)]
    // characters committed as they are end the composition
    [InlineData("rkf!k", "갈!", "ㅏ", HS_FIRST_C)]
    [InlineData("1rk", "1", "가", HS_MIDDLE_STATE)]
    [InlineData("rk1<", "가", "", HS_FIRST)]
    [InlineData("rks☆k", "간☆", "ㅏ", HS_FIRST_C)]
    public void Keys_give_committed_and_composing_text(string keys, string complete, string composing, HAN_STATUS status)
    {
        var automaton = new AutomateKR();
        string completedByKeys = Type(automaton, keys);

        Assert.Equal(complete, automaton.completeText);
        Assert.Equal(composing, automaton.ingWord);
        // The same visible character can carry different states: 갈 just typed is in HS_END_STATE,
        // but 갈 left by a backspace from 갎 is in HS_END_EXCEPTION. The text alone would not show
        // the difference.
        Assert.Equal(status, automaton.GetStatus());
        // With letters only, the returned pieces must add up to the committed text. Other lines
        // are left out because space and Enter commit a character without returning it, and
        // backspace can take committed text away.
        if (keys.All(char.IsAsciiLetter))
            Assert.Equal(complete, completedByKeys);
    }

    [Fact]
    public void Every_layout_letter_types_its_label_jamo()
    {
        // Covers all 26 letters, plain and shifted.
        for (char lower = 'a'; lower <= 'z'; lower++)
        {
            foreach (char key in new[] { lower, char.ToUpperInvariant(lower) })
            {
                // A new automaton for each key keeps it from combining with the one before, so
                // ingWord holds just that key's jamo.
                var automaton = new AutomateKR();
                automaton.SetKeyCode(key);
                Assert.Equal(AutomateKR.GetHangulSound(key).ToString(), automaton.ingWord);
            }
        }
    }

    /// <summary>
    /// A letter without a separate shifted jamo gives its plain one, as 'A' gives ㅁ. A character
    /// that is not a layout letter gives '\0', and that includes a jamo such as ㄱ itself.
    /// </summary>
    [Theory]
    [InlineData('r', 'ㄱ')]
    [InlineData('R', 'ㄲ')]
    [InlineData('q', 'ㅂ')]
    [InlineData('Q', 'ㅃ')]
    [InlineData('o', 'ㅐ')]
    [InlineData('O', 'ㅒ')]
    [InlineData('P', 'ㅖ')]
    [InlineData('A', 'ㅁ')]
    [InlineData('l', 'ㅣ')]
    [InlineData('m', 'ㅡ')]
    [InlineData('1', '\0')]
    [InlineData(' ', '\0')]
    [InlineData('ㄱ', '\0')]
    public void GetHangulSound_gives_the_key_label(char key, char jamo) =>
        Assert.Equal(jamo, AutomateKR.GetHangulSound(key));

    [Fact]
    public void Sound_table_lists_initials_vowels_no_final_and_finals()
    {
        // The order matters to code that indexes the table: initials, vowels, one space for "no
        // final", then finals.
        Assert.Equal(HangulJamo.Initials + HangulJamo.Medials + " " + HangulJamo.Finals, AutomateKR.SOUND_TABLE);
        // 26 letters in two cases, so shifted keys have entries of their own.
        Assert.Equal(52, AutomateKR.HANGULE_KEY_TABLE.Count);
    }

    [Theory]
    [InlineData('1')]
    [InlineData(' ')]
    [InlineData('ㄱ')]
    [InlineData('가')]
    public void A_character_outside_the_layout_is_rejected_without_change(char key)
    {
        var automaton = new AutomateKR();
        // Leaves "가 " committed and 갈 composing, so damage to the text, the composition or the
        // status would show.
        Type(automaton, "rk rkf");

        // Assert.Throws wants the exact type: the char overload throws a plain ArgumentException,
        // while the int overload tested below throws ArgumentOutOfRangeException.
        Assert.Throws<ArgumentException>(() => automaton.SetKeyCode(key));
        AssertUnchanged(automaton);
    }

    /// <summary>
    /// The rows lie below and above the accepted codes; int.MaxValue would overflow if anything
    /// were added to it before the range check.
    /// </summary>
    [Theory]
    [InlineData(-4)]
    [InlineData(40)]
    [InlineData(41)]
    [InlineData(int.MaxValue)]
    public void A_code_outside_the_keystrokes_is_rejected_without_change(int code)
    {
        var automaton = new AutomateKR();
        Type(automaton, "rk rkf");

        Assert.Throws<ArgumentOutOfRangeException>(() => automaton.SetKeyCode(code));
        AssertUnchanged(automaton);
    }

    /// <summary>
    /// The three lines stop in different states: a compound final, a lone vowel after an Enter, and
    /// a final left by a backspace.
    /// </summary>
    [Theory]
    [InlineData("rkfr")]
    [InlineData("rk rk|k")]
    [InlineData("rkfv<")]
    public void Clear_empties_the_text_and_starts_afresh(string keys)
    {
        var automaton = new AutomateKR();
        Type(automaton, keys);

        automaton.Clear();
        Assert.Equal(("", "", HS_FIRST), (automaton.completeText, automaton.ingWord, automaton.GetStatus()));

        // A vowel shows leftovers best: a remembered initial or final would join it into a
        // syllable, while a clean start gives a lone ㅏ.
        Type(automaton, "k");
        Assert.Equal(("", "ㅏ"), (automaton.completeText, automaton.ingWord));
    }

    [Fact]
    public void Control_keys_return_nothing_and_jamo_keys_return_what_they_complete()
    {
        var automaton = new AutomateKR();
        // The spread runs the keys at once and in order, so the automaton is in its final state
        // before the first assertion. Only the fifth key completes a character, because it splits
        // 갉.
        string[] returned = [.. "rkfrk".Select(automaton.SetKeyCode)];
        Assert.Equal(["", "", "", "", "갈"], returned);

        // Space commits the composing 가, giving "갈가 ", yet returns an empty string. Backspace then
        // removes the space, and Enter adds the line break seen in the last assertion.
        Assert.Equal("", automaton.SetKeyCode(AutomateKR.KEY_CODE_SPACE));
        Assert.Equal("", automaton.SetKeyCode(AutomateKR.KEY_CODE_BACKSPACE));
        Assert.Equal("", automaton.SetKeyCode(AutomateKR.KEY_CODE_ENTER));
        Assert.Equal("갈가\r\n", automaton.completeText);
    }

    /// <summary>
    /// Expects the state that "rk rkf" leaves, so it fits only tests that typed that line first.
    /// </summary>
    private static void AssertUnchanged(AutomateKR automaton) =>
        Assert.Equal(("가 ", "갈", HS_END_STATE), (automaton.completeText, automaton.ingWord, automaton.GetStatus()));

    // Presses the keys of a golden line; returns what the keystrokes reported as completed.
    private static string Type(AutomateKR automaton, string keys)
    {
        // Gathers the results of letter keys only; what the control keys and plain strings return
        // is not counted.
        var completed = new System.Text.StringBuilder();
        foreach (char key in keys)
        {
            switch (key)
            {
                case ' ':
                    automaton.SetKeyCode(AutomateKR.KEY_CODE_SPACE);
                    break;
                case '<':
                    automaton.SetKeyCode(AutomateKR.KEY_CODE_BACKSPACE);
                    break;
                case '|':
                    automaton.SetKeyCode(AutomateKR.KEY_CODE_ENTER);
                    break;
                default:
                    // A letter is a keystroke that takes part in composition. Anything else, such
                    // as '1' or '☆', goes in as a string, which commits the composing character
                    // first and then itself: "rkf!" gives "갈!".
                    if (char.IsAsciiLetter(key))
                        completed.Append(automaton.SetKeyCode(key));
                    else
                        automaton.SetKeyString(key);
                    break;
            }
        }
        return completed.ToString();
    }
}
