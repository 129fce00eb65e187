using System.Globalization;
using System.Text;
using CatQuiz.Formats.Pictures;

namespace CatQuiz.Formats.Publisher;

/// <summary>What makes a promotion settings text publishable: totals within bounds, every app complete, every
/// rotation position naming an app, and every app's picture published as a real PNG the game will show.</summary>
public static class CrossRules
{
    /// <summary>
    /// The faults of a promotion settings text, none when it may be published. <paramref name="picture"/> gives the
    /// bytes of a published picture by file name, or null. Pure apart from that lookup.
    /// </summary>
    public static IReadOnlyList<string> Problems(string text, Func<string, byte[]?> picture)
    {
        var problems = new List<string>();
        if (Encoding.UTF8.GetByteCount(text) > PublisherLimits.MaxTextBytes)
        {
            problems.Add($"the text is over {PublisherLimits.MaxTextBytes} bytes");
        }

        var apps = Total(text, "AppTotal", PublisherLimits.MaxApps, problems);
        var units = Total(text, "UnitTotal", PublisherLimits.MaxUnits, problems);
        for (var n = 0; n < apps; n++)
        {
            var number = n.ToString(CultureInfo.InvariantCulture);
            var banner = NoticeRules.Value(text, "AppBanner_" + number);
            if (TaggedText.IsEmpty(banner))
            {
                problems.Add($"app {number} has no {{AppBanner_{number}}}");
            }
            else if (picture(banner!) is not { } png)
            {
                problems.Add($"app {number}'s picture '{banner}' is not published");
            }
            else if (PictureProblem(png) is { } fault)
            {
                problems.Add($"app {number}'s picture '{banner}': {fault}");
            }

            if (!NoticeRules.IsWebLink(NoticeRules.Value(text, "AppLink_" + number)))
            {
                problems.Add($"{{AppLink_{number}}} must be an http or https link");
            }
        }

        for (var n = 0; n < units; n++)
        {
            var number = n.ToString(CultureInfo.InvariantCulture);
            var app = TaggedText.ToInt(NoticeRules.Value(text, "Unit_" + number), -1);
            if (app < 0 || app >= apps)
            {
                problems.Add($"{{Unit_{number}}} must name an app from 0 to {apps - 1}");
            }
        }

        return problems;
    }

    /// <summary>Why the game would not show the picture, or null. Pure.</summary>
    public static string? PictureProblem(byte[] png) =>
        png.Length < PublisherLimits.MinPictureBytes
            ? $"{png.Length} bytes is under the {PublisherLimits.MinPictureBytes} the game shows"
            : PictureLimits.Refusal(png);

    private static int Total(string text, string tag, int max, List<string> problems)
    {
        var value = NoticeRules.Value(text, tag);
        var total = TaggedText.ToInt(value, -1);
        if (total < 1 || total > max)
        {
            problems.Add($"{{{tag}}} must be a number from 1 to {max}");
            return 0;
        }

        return total;
    }
}
