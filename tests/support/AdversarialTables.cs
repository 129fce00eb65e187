using System.Text;

namespace CatQuiz.Tests.Support;

/// <summary>Seeded random texts made to trip a table scanner: quotes in odd numbers, separators at line ends,
/// every line break and their pairs, backslashes and cells that almost or barely read as numbers.</summary>
internal static class AdversarialTables
{
    private static readonly string[] Pieces =
    [
        ",", ",", ",", "\"", "\"", "\"\"", "\\", "\\\"", "\r", "\n", "\r\n", "\n\r", "\r\r", "\n\n", ",\n", ",\r\n",
        "\",", ",\"", " ", "\t", "\0", "a", "고양이", "ㄱㅇㅇ", "x y", "0", "7", "12", " 12", "-0", "+5", "007", "1e5",
        "1E+3", "2.50", ".5", "5.", "1,000", "1,234.5", "2147483648", "-2147483649", "1e50", "NaN", "Infinity",
        "٣", "١٢", "۱۲", "１２", "\u3000", "\u00a0", "0x1F", "3-", "1.5.2", "e", "E", ".", "-", "+",
    ];

    public static IEnumerable<string> Generate(int seed, int count)
    {
        var random = new Random(seed);
        for (int n = 0; n < count; n++)
        {
            var text = new StringBuilder();
            int length = random.Next(0, 60);
            for (int p = 0; p < length; p++)
            {
                text.Append(Pieces[random.Next(Pieces.Length)]);
            }

            yield return text.ToString();
        }
    }
}
