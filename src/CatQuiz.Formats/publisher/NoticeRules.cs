/*
 * Gathers the faults of a notice text as messages, going on after each one so that a single call
 * reports several. The size, {노출}, {버전} and {Cross} checks run on every text, while the title,
 * body and button checks run only for a notice that is shown. Tag values come from Value, which
 * CrossRules also uses, along with IsWebLink, for the promotion settings.
 */
using System.Text;
using CatQuiz.Shared;

namespace CatQuiz.Formats.Publisher;

/// <summary>What makes a notice text publishable: every tag the game reads holds what the game expects.</summary>
public static class NoticeRules
{
    /// <summary>The faults of a notice text, none when it may be published. Pure.</summary>
    public static IReadOnlyList<string> Problems(string text)
    {
        var problems = new List<string>();
        // Counts UTF-8 bytes, not characters: a Hangul syllable takes three, so Korean text
        // reaches the limit sooner.
        if (Encoding.UTF8.GetByteCount(text) > PublisherLimits.MaxTextBytes)
        {
            problems.Add($"the text is over {PublisherLimits.MaxTextBytes} bytes");
        }

        var display = Value(text, "노출");
        if (!IsNumber(display))
        {
            problems.Add("{노출} must be a number (1 shows the notice)");
        }

        var version = Value(text, "버전");
        if (!TaggedText.IsEmpty(version) && !IsNumber(version))
        {
            problems.Add("{버전} must be empty or a number");
        }

        // A missing {Cross} passes, but one that is present and empty is a fault, unlike {버전}.
        if (Value(text, "Cross") is { } cross && !IsNumber(cross))
        {
            problems.Add("{Cross} must be a number (0 allows the promotion)");
        }

        // A value that is no number falls back to 0 and also returns here, already reported above.
        if (TaggedText.ToInt(display) != 1)
        {
            return problems;
        }

        foreach (var tag in new[] { "제목", "내용", "버튼1" })
        {
            if (TaggedText.IsEmpty(Value(text, tag)))
            {
                problems.Add($"{{{tag}}} must not be empty");
            }
        }

        var buttons = Value(text, "버튼개수");
        if (!IsNumber(buttons) || TaggedText.ToInt(buttons) is not (1 or 2))
        {
            problems.Add("{버튼개수} must be 1 or 2");
        }
        else if (TaggedText.ToInt(buttons) == 2)
        {
            if (TaggedText.IsEmpty(Value(text, "버튼2")))
            {
                problems.Add("{버튼2} must not be empty with two buttons");
            }

            if (!IsWebLink(Value(text, "버튼2링크")))
            {
                problems.Add("{버튼2링크} must be an http or https link");
            }
        }

        return problems;
    }

    /// <summary>True for an absolute http or https address; pure.</summary>
    public static bool IsWebLink(string? link) => WebAddress.Is(link?.Trim());

    internal static string? Value(string text, string tag) => TaggedText.FindKeyValue(text, "{" + tag + "}", "{/" + tag + "}");

    /// <summary>
    /// int.MinValue marks a failed parse, so null, "" and "1.5" are no numbers, and neither is
    /// "-2147483648".
    /// </summary>
    internal static bool IsNumber(string? value) => TaggedText.ToInt(value, int.MinValue) != int.MinValue;
}
