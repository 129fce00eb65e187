namespace CatQuiz.Formats.Quiz;

/// <summary>
/// Pairs of answers that mean the same thing: a daily problem whose answer is one of a pair while a stage or another
/// day already asks for the other would be the same problem twice. Kept short, for the pairs a writer reaches for.
/// </summary>
public static class SameMeaningAnswers
{
    public static IReadOnlyList<(string, string)> Pairs { get; } =
    [
        ("해돋이", "일출"),
        ("해넘이", "일몰"),
        ("설날", "구정"),
        ("추석", "한가위"),
        ("사진기", "카메라"),
        ("텔레비전", "티브이"),
        ("바닷가", "해변"),
        ("이", "치아"),
        ("목도리", "머플러"),
        ("반창고", "밴드"),
        ("달력", "캘린더"),
        ("생일", "탄생일"),
    ];

    /// <summary>The answers that mean the same as <paramref name="answer"/> (spaces dropped); pure.</summary>
    public static IEnumerable<string> Of(string answer)
    {
        foreach (var (a, b) in Pairs)
        {
            if (a == answer)
            {
                yield return b;
            }
            else if (b == answer)
            {
                yield return a;
            }
        }
    }
}
