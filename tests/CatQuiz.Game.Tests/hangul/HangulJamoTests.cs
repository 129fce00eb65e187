/*
 * Checks the arithmetic between Hangul syllables and their initial, medial and final indices, in
 * both directions and over the whole syllable range. It also covers the lookup of single
 * compatibility jamo and the reduction of a text to its initials. A final index of 0 means that
 * the syllable has none.
 */
using CatQuiz.Game.Hangul;

namespace CatQuiz.Game.Tests.Hangul;

public class HangulJamoTests
{
    [Theory]
    [InlineData(0, 0, 0, '가')]
    [InlineData(0, 0, 1, '각')]
    [InlineData(3, 0, 9, '닭')]
    [InlineData(11, 19, 0, '의')]
    [InlineData(18, 20, 27, '힣')]
    public void Compose_and_decompose_agree_with_unicode(int initial, int medial, int final, char syllable)
    {
        // The code is '가' + (initial * 21 + medial) * 28 + final. For 닭 that is (3 * 21 + 0) * 28
        // + 9 = 1773 places after 가.
        Assert.Equal(syllable, HangulJamo.Compose(initial, medial, final));
        Assert.Equal(syllable.ToString(), HangulJamo.ComposeText(initial, medial, final));
        Assert.True(HangulJamo.TryDecompose(syllable, out int i, out int m, out int f));
        Assert.Equal((initial, medial, final), (i, m, f));
    }

    [Fact]
    public void Every_syllable_decomposes_and_composes_back()
    {
        for (char c = HangulJamo.SyllableFirst; c <= HangulJamo.SyllableLast; c++)
        {
            Assert.True(HangulJamo.TryDecompose(c, out int i, out int m, out int f));
            Assert.Equal(c, HangulJamo.Compose(i, m, f));
        }
        // Same compares references: a repeated call must hand back the same string object, not an
        // equal new one.
        Assert.Same(HangulJamo.ComposeText(5, 6, 7), HangulJamo.ComposeText(5, 6, 7));
    }

    /// <summary>
    /// The last two values are the direct neighbours of the range, one before 가 and one after 힣.
    /// </summary>
    [Theory]
    [InlineData('a')]
    [InlineData('ㄱ')]
    [InlineData('\uABFF')]
    [InlineData('\uD7A4')]
    public void Only_syllables_decompose(char c)
    {
        Assert.False(HangulJamo.IsSyllable(c));
        Assert.False(HangulJamo.TryDecompose(c, out _, out _, out _));
    }

    /// <summary>
    /// 19, 21 and 28 are each one past the last valid index of their position.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(19, 0, 0)]
    [InlineData(0, 21, 0)]
    [InlineData(0, 0, 28)]
    [InlineData(0, -1, 0)]
    public void Compose_rejects_indices_out_of_range(int initial, int medial, int final) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => HangulJamo.Compose(initial, medial, final));

    /// <summary>
    /// -1 means that the jamo cannot stand in that position: ㄸ is no final, and ㄳ is only a final.
    /// </summary>
    [Theory]
    [InlineData('ㄱ', 0, -1, 1)]
    [InlineData('ㄸ', 4, -1, -1)]
    [InlineData('ㄳ', -1, -1, 3)]
    [InlineData('ㄿ', -1, -1, 14)]
    [InlineData('ㅎ', 18, -1, 27)]
    [InlineData('ㅏ', -1, 0, -1)]
    [InlineData('ㅢ', -1, 19, -1)]
    [InlineData('가', -1, -1, -1)]
    public void Compatibility_jamo_map_to_their_positions(char jamo, int initial, int medial, int final)
    {
        Assert.Equal(initial, HangulJamo.InitialIndexOf(jamo));
        Assert.Equal(medial, HangulJamo.MedialIndexOf(jamo));
        Assert.Equal(final, HangulJamo.FinalIndexOf(jamo));
        Assert.Equal(jamo != '가', HangulJamo.IsCompatibilityJamo(jamo));
    }

    [Theory]
    [InlineData("고양이", "ㄱㅇㅇ")]
    [InlineData("까치 2마리!", "ㄲㅊ 2ㅁㄹ!")]
    [InlineData("닭갈비", "ㄷㄱㅂ")]
    [InlineData("ㅋㅋ abc", "ㅋㅋ abc")]
    [InlineData("", "")]
    public void ChosungOf_keeps_only_initials_of_syllables(string text, string chosung) =>
        Assert.Equal(chosung, HangulJamo.ChosungOf(text));
}
