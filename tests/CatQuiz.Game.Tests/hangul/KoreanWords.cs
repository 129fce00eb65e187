namespace CatQuiz.Game.Tests.Hangul;

/// <summary>The list of common Korean words and short phrases in korean_words.txt, one a line.</summary>
internal static class KoreanWords
{
    public static readonly IReadOnlyList<string> All =
        File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "hangul", "korean_words.txt"))
            .Where(line => line.Length > 0)
            .ToArray();
}
