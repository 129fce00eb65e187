/*
 * Drives the leaderboard against game services held by the test, which decide what page a load
 * returns and whether a posted score is taken. Opened starts a game with those services, runs past
 * the splash and opens the board. Describe then boils the board down to one line with the visible
 * rows, the marked row, the player's separate row and the state, which the tests compare as text.
 * The posting test builds its own game instead, because it needs stored progress and looks at the
 * posts made at start and at each opening.
 */
using CatQuiz.Game.Platform;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Tests.Scene;
using CatQuiz.Game.Tests.Services;

namespace CatQuiz.Game.Tests.Screens;

public sealed class LeaderboardPanelTests
{
    /// <summary>
    /// 25 names, one per row in Page, so a page can list at most 25 cats.
    /// </summary>
    private static readonly string[] Cats = ["나비", "치즈", "까망", "보리", "콩이", "두부", "호두", "모카", "라떼", "밤이", "별이", "달이", "구름",
        "솜이", "루루", "망고", "레오", "코코", "토리", "쿠키", "하루", "봄이", "여름", "가을", "겨울"];

    /// <summary>
    /// Each row gives a situation, the page the services return (null for a failed load) and the
    /// line Describe must produce. With 25 cats and the player at 23, twenty rows show and the
    /// player's entry moves to the row below. In the tie both cats have rank 1, and "marked 2" is
    /// the second row's position, not its rank.
    /// </summary>
    public static TheoryData<string, LeaderboardPage?, string> Pages => new()
    {
        { "own row among the first twenty", Page(20, me: 6), "rows 20 · marked 6 · below - · state -" },
        { "own row further down", Page(20, me: 22), "rows 20 · marked - · below 22 · state -" },
        { "more than twenty answered", Page(25, me: 23), "rows 20 · marked - · below 23 · state -" },
        { "no score of its own", Page(3, me: null), "rows 3 · marked - · below - · state no score" },
        { "nobody on the board", Page(0, me: null), "rows 0 · marked - · below - · state empty" },
        { "a failed load", null, "rows 0 · marked - · below - · state offline" },
        {
            "a tie marks only the player's own entry",
            new LeaderboardPage([new(1, "나비", 500), new(1, "보리냥", 500), new(3, "치즈", 100)], new(1, "보리냥", 500)),
            "rows 3 · marked 2 · below - · state -"
        },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void The_board_shows_the_page_in_its_state(string situation, LeaderboardPage? page, string expected)
    {
        var (_, board) = Opened(new HeldGameServices { Board = page });
        // Compared by hand so that a failure names the situation along with what the board showed.
        Assert.True(expected == Describe(board), situation + ": " + Describe(board));
    }

    /// <summary>A load that failed (refused, unreadable, unanswered) is said in a toast as well as by the offline state.</summary>
    [Theory]
    [InlineData(true, "offline", true)]
    [InlineData(false, "-", false)]
    public void A_failed_load_shows_the_offline_state_and_the_failure_toast(bool failed, string state, bool toast)
    {
        var (_, board) = Opened(new HeldGameServices { Board = failed ? null : Page(3, me: 1) });

        Assert.EndsWith("state " + state, Describe(board), StringComparison.Ordinal);
        // The toast is checked both ways: it must carry the failure text after a failed load and
        // must not after a good one.
        Assert.Equal(toast, ToastMassage.Instance!.Massage.Text == CatQuiz.Game.Core.Global.LeaderboardFailedToast);
    }

    [Fact]
    public void A_row_shows_medal_or_rank_the_name_as_typed_and_the_loving_with_a_red_heart()
    {
        // Points are tenths of the loving: 1234 shows as 123.4, 1 as 0.1 and 70 as 7. The tags in
        // the first name must reach the player as typed and not turn it bold, hence the comparison
        // of its plain text. The fourth rank has no medal.
        var page = new LeaderboardPage([new(1, "<b>나비</b>", 1234), new(2, "치즈", 1), new(3, "까망", 0), new(4, "보리", 70)], null);
        var (_, board) = Opened(new HeldGameServices { Board = page });

        var rows = board.Rows.Take(4).Select(r =>
            $"{Medal(r)}{r.Rank.Text} {r.Name.PlainText} {r.Hearts.Text}").ToList();
        Assert.Equal(
        [
            "gold 1 <b>나비</b> <color=#ff0000ff>♥</color> 123.4",
            "silver 2 치즈 <color=#ff0000ff>♥</color> 0.1",
            "bronze 3 까망 <color=#ff0000ff>♥</color> 0",
            "4 보리 <color=#ff0000ff>♥</color> 7",
        ], rows);
    }

    [Fact]
    public void The_offline_state_loads_again_and_the_achievements_open_over_the_board()
    {
        // With no board set, the load fails and the offline state shows.
        var services = new HeldGameServices();
        var (panel, board) = Opened(services);
        Assert.Equal("rows 0 · marked - · below - · state offline", Describe(board));

        // The page is supplied only now, so the rows can come from nothing but the retry.
        services.Board = Page(4, me: 2);
        panel.Leaderboard_Retry();
        Assert.Equal("rows 4 · marked 2 · below - · state -", Describe(board));

        panel.OpenAchievements();
        // The board stays active beneath the achievements.
        Assert.True(panel.Object.ActiveSelf);
        Assert.True(PopupManager.Instance!.AchievementPanel.Object.ActiveSelf);
    }

    /// <summary>
    /// The player's score goes to the board at start and when the board opens, only while the services have not
    /// confirmed that score for this player; the board then shows the player's row. Cleared: stages 1–5 with a
    /// loving of 6.7 (score 67). Expected: the scores posted at start · at the first opening · at the second ·
    /// what the board shows.
    /// </summary>
    [Theory]
    [InlineData("stages cleared offline, then a server", true, "", null, true, "67 · - · - · row ♥ 6.7")]
    [InlineData("the server confirmed this very score", true, "67 p1", 67L, true, "- · - · - · row ♥ 6.7")]
    [InlineData("confirmed for another player", true, "67 p0", null, true, "67 · - · - · row ♥ 6.7")]
    [InlineData("the loving changed since (a cloud load)", true, "50 p1", 50L, true, "67 · - · - · row ♥ 6.7")]
    [InlineData("the server lost the entry", true, "67 p1", null, true, "- · 67 · - · row ♥ 6.7")]
    [InlineData("a refused post is tried at each opening", true, "", null, false, "67 · 67 · 67 · empty")]
    [InlineData("nothing cleared: no score to post", false, "", null, true, "- · - · - · empty")]
    public void The_score_is_posted_when_the_board_has_not_confirmed_it_then_the_row_shows(
        string situation, bool cleared, string confirmed, long? kept, bool takes, string expected)
    {
        // The kept score is what the server already holds for the player, and null means no entry.
        // With posts refused nothing gets stored, so the board stays empty.
        var services = new HeldGameServices { KeepsScores = true, Kept = kept, TakesPosts = takes };
        var game = new TestGame(prefs: p =>
        {
            if (cleared)
            {
                for (var stage = 1; stage <= 5; stage++)
                {
                    p.SetInt("StageComplete" + stage, 10);
                }

                p.SetFloat("MyCatLoving", 6.7f);
            }

            // The confirmation is a score and a player id. "67 p1" matches this player and this
            // score, so nothing is posted at start; "67 p0" and "50 p1" each differ in one part
            // and lead to a post of 67.
            p.SetString("LeaderboardConfirmed", confirmed);
        }, services: _ => services).Start();
        game.RunPastSplash();
        // The first step covers all posts up to here, that is, those made by the start.
        var steps = new List<string> { Posted(services, 0) };
        var panel = game.Scene.Popups.ServicePanel;
        // Two openings tell a post that settles the matter from one repeated each time: a lost
        // entry gives 67 and then nothing, a refused one 67 at both.
        for (var opening = 0; opening < 2; opening++)
        {
            // Counted before the opening so that the step reports only the posts this opening
            // causes.
            var before = services.Posts.Count;
            game.Scene.Main.GoLeaderboard();
            steps.Add(Posted(services, before));
            // Closed again so that the next pass really opens the board anew.
            panel.Close();
        }

        var own = panel.Leaderboard.Rows[0];
        // The player is the only cat on this board, so its row is the first. If that row is
        // missing or unmarked, the full description is put in, to show in the failure what was
        // there.
        steps.Add(panel.Leaderboard.Empty.ActiveSelf ? "empty" : own.Object.ActiveSelf && own.Mine.ActiveSelf ? "row " + own.Hearts.PlainText : Describe(panel.Leaderboard));
        Assert.True(expected == string.Join(" · ", steps), situation + ": " + string.Join(" · ", steps));
    }

    /// <summary>
    /// Lists the posts from the given index on, joined by commas, or "-" when none were added.
    /// </summary>
    private static string Posted(HeldGameServices services, int from) =>
        services.Posts.Count == from ? "-" : string.Join(",", services.Posts.Skip(from));

    /// <summary>A board of <paramref name="count"/> cats, 100 points apart, with the player's own entry at rank
    /// <paramref name="me"/> (inside the list it is that row's entry).</summary>
    private static LeaderboardPage Page(int count, int? me)
    {
        var top = Enumerable.Range(0, count).Select(i => new LeaderboardEntry(i + 1, Cats[i], 3000 - (i * 100))).ToList();
        // Null means no score. A rank within the count returns the very entry from the list; a
        // rank beyond it makes a new entry with 5 points, below all the listed scores.
        LeaderboardEntry? mine = me is not { } rank ? null : rank <= count ? top[rank - 1] : new(rank, "보리냥", 5);
        return new LeaderboardPage(top, mine);
    }

    /// <summary>
    /// The services are handed over before the start, since the game may already call them then.
    /// Opening goes through the main screen's own operation, as a player's tap would.
    /// </summary>
    private static (ServicePanel Panel, LeaderboardBoard Board) Opened(HeldGameServices services)
    {
        var game = new TestGame(services: _ => services).Start();
        game.RunPastSplash();
        game.Scene.Main.GoLeaderboard();
        var panel = game.Scene.Popups.ServicePanel;
        Assert.True(panel.Object.ActiveSelf);
        return (panel, panel.Leaderboard);
    }

    private static string Describe(LeaderboardBoard board)
    {
        var shown = board.Rows.Where(r => r.Object.ActiveSelf).ToList();
        // Positions count from 1 among the visible rows. They equal the ranks only where no ranks
        // are tied.
        var marked = shown.Select((r, i) => (r, i)).Where(x => x.r.Mine.ActiveSelf).Select(x => (x.i + 1).ToString()).ToList();
        // The row below counts only when it is both visible and marked as the player's.
        var below = board.OwnRow.Object.ActiveSelf && board.OwnRow.Mine.ActiveSelf ? board.OwnRow.Rank.Text : "-";
        // Names the first active state in this order, so were two active together, only the
        // earlier one would be reported.
        var state = board.Offline.ActiveSelf ? "offline" : board.Empty.ActiveSelf ? "empty" : board.NoScore.ActiveSelf ? "no score"
            : board.Loading.ActiveSelf ? "loading" : "-";
        return $"rows {shown.Count} · marked {(marked.Count == 0 ? "-" : string.Join(",", marked))} · below {below} · state {state}";
    }

    /// <summary>
    /// Gives the word for the row's first active medal with a trailing space, so it can be put
    /// directly before the rank; with no medal it is empty.
    /// </summary>
    private static string Medal(LeaderboardRow row) =>
        row.Medals.Select((m, i) => m.ActiveSelf ? new[] { "gold ", "silver ", "bronze " }[i] : "").FirstOrDefault(s => s.Length > 0) ?? "";
}
