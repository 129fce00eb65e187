using CatQuiz.Game.Hangul;

namespace CatQuiz.Game.Tests.Hangul;

/// <summary>
/// Beyond the word list: seeded random runs of any of the 11,172 syllables, typed by their standard keystrokes,
/// compose back to themselves. The one run that cannot is a ㄼ final before a ㅂ initial (ㄼ and ㅂ mix into ㄿ),
/// and it must come out differently, not silently the same.
/// </summary>
public sealed class RandomSyllableTypingTests
{
    private const int FinalLieulBieup = 11;
    private const int InitialBieup = 7;

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    public void Random_syllable_runs_type_back_to_themselves(int seed, int length)
    {
        var random = new Random(seed);
        var wrong = new List<string>();
        for (var i = 0; i < 20_000; i++)
        {
            var text = new string([.. Enumerable.Range(0, length).Select(_ => (char)(0xAC00 + random.Next(11_172)))]);
            if (KeystrokeSequence.IsTypable(text) == HasLieulBieupBeforeBieup(text))
            {
                wrong.Add(text);
            }
        }

        Assert.True(wrong.Count == 0, $"{wrong.Count} runs typed wrongly, e.g. {string.Join(" ", wrong.Take(20))}");
    }

    private static bool HasLieulBieupBeforeBieup(string text)
    {
        for (var k = 0; k + 1 < text.Length; k++)
        {
            HangulJamo.TryDecompose(text[k], out _, out _, out var final);
            HangulJamo.TryDecompose(text[k + 1], out var initial, out _, out _);
            if (final == FinalLieulBieup && initial == InitialBieup)
            {
                return true;
            }
        }

        return false;
    }
}
