/*
 * Checks that KeystrokeSequence turns text into the keys of a two-set keyboard, and that those
 * keys build the same text again. For and IsTypable are tested on chosen cases. The word list then
 * goes the whole way round: For gives the keys, TypeInto presses them on an AutomateKR, and the
 * result is compared with the word. A last pair of tests guards the word list's coverage and the
 * refusal of unknown keys.
 */
using CatQuiz.Game.Hangul;

namespace CatQuiz.Game.Tests.Hangul;

public class KeystrokeSequenceTests
{
    /// <summary>
    /// The sequence starts in Korean, so "TV 보기" needs this key before T and again before q; the
    /// space between them needs no switch.
    /// </summary>
    private const string Lang = KeystrokeSequence.LanguageKey;

    /// <summary>
    /// Capitals are shifted keys (R is ㄲ), and compound letters take two: 괜 is r, h, o, s, where ㅗ
    /// and ㅐ join into ㅙ.
    /// </summary>
    public static TheoryData<string, string[]> Sequences => new()
    {
        { "고양이", ["r", "h", "d", "i", "d", "d", "l"] },
        { "까치", ["R", "k", "c", "l"] },
        { "얘기", ["d", "O", "r", "l"] },
        { "예쁘다", ["d", "P", "Q", "m", "e", "k"] },
        { "괜찮아", ["r", "h", "o", "s", "c", "k", "s", "g", "d", "k"] },
        { "읊다", ["d", "m", "f", "v", "e", "k"] },
        { "닭 값", ["e", "k", "f", "r", " ", "r", "k", "q", "t"] },
        { "ㅋㅋ", ["z", "z"] },
        { "1등!", ["1", "e", "m", "d", "!"] },
        { "TV 보기", [Lang, "T", "V", " ", Lang, "q", "h", "r", "l"] },
        { "", [] },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void For_gives_the_two_set_keys(string text, string[] keys) =>
        Assert.Equal(keys, KeystrokeSequence.For(text));

    [Theory]
    [InlineData("€")]
    [InlineData("가\r\n나")]
    [InlineData("가:")]
    [InlineData("é")]
    public void For_rejects_a_character_with_no_key(string text) =>
        Assert.Throws<ArgumentException>(() => KeystrokeSequence.For(text));

    /// <summary>
    /// False also covers text whose keys exist but join differently: ㄱㅏ would come back as 가.
    /// </summary>
    [Theory]
    [InlineData("고양이", true)]
    [InlineData("", true)]
    [InlineData("ㄱ", true)]
    [InlineData("ㅒ", true)]
    [InlineData("ㅋㅋ", true)]
    [InlineData("☆사랑♡", true)]
    [InlineData("100%", true)]
    [InlineData("TV", true)]
    [InlineData("읊조리다", true)]
    [InlineData("여덟 번째", true)]
    [InlineData("여덟번째", true)]
    [InlineData("ㄱㅏ", false)]
    [InlineData("ㄳ", false)]
    [InlineData("ㅘ", false)]
    [InlineData("가\r\n", false)]
    [InlineData("a:b", false)]
    public void IsTypable_says_whether_the_keys_compose_back(string text, bool typable) =>
        Assert.Equal(typable, KeystrokeSequence.IsTypable(text));

    [Fact]
    public void Every_listed_word_types_back_to_itself()
    {
        var automaton = new AutomateKR();
        var wrong = new List<string>();
        foreach (string word in KoreanWords.All)
        {
            // One automaton serves the whole list, so the previous word must be cleared first.
            automaton.Clear();
            KeystrokeSequence.TypeInto(automaton, KeystrokeSequence.For(word));
            // The last syllable is still being composed when the keys run out, so it is read from
            // ingWord.
            string typed = automaton.completeText + automaton.ingWord;
            if (typed != word)
                wrong.Add($"{word} -> {typed}");
        }
        Assert.Empty(wrong);
    }

    [Fact]
    public void Word_list_covers_every_vowel_and_final()
    {
        // Only whole syllables pass, so spaces never reach the default branch below and count as
        // index 0.
        var syllables = KoreanWords.All.SelectMany(w => w).Where(HangulJamo.IsSyllable).ToArray();
        var parts = syllables.Select(s => HangulJamo.TryDecompose(s, out int i, out int m, out int f) ? (i, m, f) : default).ToArray();

        Assert.Equal(HangulJamo.InitialCount, parts.Select(p => p.i).Distinct().Count());
        Assert.Equal(HangulJamo.MedialCount, parts.Select(p => p.m).Distinct().Count());
        Assert.Equal(HangulJamo.FinalCount, parts.Select(p => p.f).Distinct().Count());
    }

    [Fact]
    public void TypeInto_rejects_a_key_the_keyboard_lacks() =>
        Assert.Throws<ArgumentException>(() => KeystrokeSequence.TypeInto(new AutomateKR(), ["r", "Enter"]));
}
