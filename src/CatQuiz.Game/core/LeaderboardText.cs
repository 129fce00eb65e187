using System.Globalization;
using System.Text;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Core;

/// <summary>The leaderboard panel's lines: rank, cat name and the loving (score / 10), then the player's own rank.</summary>
public static class LeaderboardText
{
    /// <summary>The text of a page; a failed load says so. Pure.</summary>
    public static string Of(LeaderboardPage? page)
    {
        if (page is null)
        {
            return "순위를 불러오지 못했어요.\n잠시 후 다시 해 보세요.";
        }

        var text = new StringBuilder();
        foreach (var entry in page.Top)
        {
            text.Append(Line(entry)).Append('\n');
        }

        if (page.Top.Count == 0)
        {
            text.Append("아직 순위가 없어요.\n");
        }

        text.Append('\n').Append(page.Me is { } me ? "내 순위: " + Line(me) : "스테이지를 깨면 순위에 올라요.");
        return text.ToString();
    }

    private static string Line(LeaderboardEntry entry) =>
        string.Create(CultureInfo.InvariantCulture, $"{entry.Rank}위  {entry.Name}  ♥ {entry.Score / 10.0:0.#}");
}
