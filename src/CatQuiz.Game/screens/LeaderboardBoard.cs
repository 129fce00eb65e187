using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The leaderboard inside the service panel: while loading a line saying so; then up to twenty rows with the
/// player's own row marked, and the player's own row again under the list when it is further down; an empty board
/// and a board that could not be loaded each have a state of their own.
/// </summary>
public sealed class LeaderboardBoard : Component
{
    public SceneObject Loading = null!;

    /// <summary>The rows of the first places, in rank order.</summary>
    public List<LeaderboardRow> Rows = [];

    /// <summary>The player's own row under the list, when it is not among <see cref="Rows"/>.</summary>
    public LeaderboardRow OwnRow = null!;

    /// <summary>"스테이지를 깨면 순위에 올라요." under the list, for a player without a score.</summary>
    public SceneObject NoScore = null!;

    public SceneObject Empty = null!;

    /// <summary>The state of a board that could not be loaded (no network, a refused or unreadable answer).</summary>
    public SceneObject Offline = null!;

    /// <summary>Shows the loading line and nothing else (changes state).</summary>
    public void ShowLoading() => Only(Loading);

    /// <summary>Shows a loaded page; null (a load that failed in any way) shows the offline state (changes state).</summary>
    public void ShowPage(LeaderboardPage? page)
    {
        if (page is null)
        {
            Only(Offline);
            return;
        }

        Only(page.Top.Count == 0 ? Empty : null);
        var shown = page.Top.Take(Rows.Count).ToList();
        for (var i = 0; i < shown.Count; i++)
        {
            Rows[i].Show(shown[i], shown[i] == page.Me);
        }

        if (page.Me is { } me && !shown.Contains(me))
        {
            OwnRow.Show(me, mine: true);
        }

        NoScore.SetActive(page.Me is null && shown.Count > 0);
    }

    /// <summary>Hides every row and state but <paramref name="state"/>.</summary>
    private void Only(SceneObject? state)
    {
        foreach (var row in Rows)
        {
            row.Object.SetActive(false);
        }

        OwnRow.Object.SetActive(false);
        NoScore.SetActive(false);
        foreach (var other in new[] { Loading, Empty, Offline })
        {
            other.SetActive(other == state);
        }
    }
}
