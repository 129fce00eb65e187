using CatQuiz.Game.Hangul;

namespace CatQuiz.Game.Tests.Hangul;

/// <summary>
/// Beyond the word list: seeded random runs of any of the 11,172 syllables, typed by their standard keystrokes,
/// compose back to themselves, a ㄼ or ㄹ final before an initial ㅂ or ㅍ included.
/// </summary>
public sealed class RandomSyllableTypingTests
{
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
            if (!KeystrokeSequence.IsTypable(text))
            {
                wrong.Add(text);
            }
        }

        Assert.True(wrong.Count == 0, $"{wrong.Count} runs typed wrongly, e.g. {string.Join(" ", wrong.Take(20))}");
    }
}
