/*
 * Puts the game into a named state, lets it run for a second and searches the shown part of the
 * scene for labels lying over buttons. Board prepares what the leaderboard service will answer,
 * and Show opens the matching screen, card or panel and returns the object to search. A second
 * test tries the search itself on a hand-made panel.
 */
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Daily;
using CatQuiz.Game.Platform;
using CatQuiz.Game.Tests.Services;

namespace CatQuiz.Game.Tests.Scene;

/// <summary>No text of the daily screen, its share card or the leaderboard panel lies on a button, in the states
/// that show the most text, in the usual window and in a tall one.</summary>
public sealed class LabelButtonOverlapTests
{
    private const string LongName = "가나다라마바사아자차카타파하가나다라마바사";

    /// <summary>
    /// Seven states at two window heights give 14 rows.
    /// </summary>
    public static TheoryData<string, int> States()
    {
        var data = new TheoryData<string, int>();
        foreach (var state in new[] { "daily to solve", "daily solved", "share card", "board full, own row below", "board without own score", "board empty", "board offline" })
        {
            data.Add(state, 960);
            data.Add(state, 1250);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(States))]
    public void No_label_lies_on_a_button(string state, int height)
    {
        var services = new HeldGameServices { Board = Board(state) };
        var game = new TestGame(height: height, services: _ => services).Start();
        game.RunPastSplash();
        var root = Show(game, state);
        game.Host.Advance(1f);

        // The search skips hidden labels, so a root that failed to open would report no overlap
        // and pass; this check rules that out.
        Assert.True(root.ActiveInHierarchy, state);
        var overlaps = LabelsOverButtons.Find(root, game.Host.Platform.Fonts);
        Assert.True(overlaps.Count == 0, state + ":\n" + string.Join("\n", overlaps));
    }

    /// <summary>The check itself, on a small panel: a label over a button is found, a caption inside its button is
    /// not, and neither is a label beside the button or a hidden one.</summary>
    [Fact]
    public void The_check_finds_a_label_on_a_button_and_nothing_else()
    {
        var game = new TestGame().Start();
        var panel = CatQuiz.Game.Scene.Ui.Node(game.Scene.Screens.MainScreen, "Fixture", CatQuiz.Game.Scene.Ui.Center, default, new(1000, 1000));
        var button = CatQuiz.Game.Scene.Ui.Node(panel, "Button", CatQuiz.Game.Scene.Ui.Bottom, new(0, 40), new(560, 160));
        CatQuiz.Game.Scene.Ui.Clicks(button, () => { });
        CatQuiz.Game.Scene.Ui.Text(CatQuiz.Game.Scene.Ui.Fill(button, "Caption"), "풀기", 56, Color.White);
        Line(panel, "Over", 130, "오늘의 초성을 풀었어요!");
        Line(panel, "Beside", 260, "오늘의 초성을 풀었어요!");
        Line(panel, "Hidden", 130, "숨은 글").SetActive(false);
        Line(panel, "Empty", 130, "");

        Assert.Equal(["Fixture/Over \"오늘의 초성을 풀었어요!\" over Fixture/Button"], LabelsOverButtons.Find(panel, game.Host.Platform.Fonts));
    }

    private static SceneObject Line(SceneObject panel, string name, float y, string text)
    {
        var line = CatQuiz.Game.Scene.Ui.Node(panel, name, CatQuiz.Game.Scene.Ui.Bottom, new(0, y), new(900, 90));
        CatQuiz.Game.Scene.Ui.Text(line, text, 52, Color.Black);
        return line;
    }

    /// <summary>
    /// A null page stands for the offline board and is also given to the daily states, which do not
    /// open the board. A null second argument means no own score. The full board pairs long names
    /// with six-digit scores, and the own rank 123456 lies far outside the 20 listed.
    /// </summary>
    private static LeaderboardPage? Board(string state) => state switch
    {
        "board full, own row below" => new(
            [.. Enumerable.Range(1, 20).Select(r => new LeaderboardEntry(r, LongName, 999999 - r))], new(123456, LongName, 5)),
        "board without own score" => new([.. Enumerable.Range(1, 3).Select(r => new LeaderboardEntry(r, LongName, 9999 - r))], null),
        "board empty" => new([], null),
        _ => null,
    };

    private static SceneObject Show(TestGame game, string state)
    {
        var screens = game.Scene.Screens;
        var daily = screens.DailyScreen.GetComponent<DailyScreen>()!;
        var progress = game.Scene.Global.Progress;
        var today = DateOnly.FromDateTime(game.Clock.Now);
        if (state is "daily solved" or "share card")
        {
            // Records twelve days in a row, oldest first: day 0 is today minus 11 and day 11 is
            // today. This happens before the daily screen opens, so it opens on a day already
            // solved.
            for (var day = 0; day < 12; day++)
            {
                progress.RecordDailySolve(today.AddDays(day - 11), hints: 12);
            }
        }

        if (state.StartsWith("board", StringComparison.Ordinal))
        {
            game.Scene.Main.GoLeaderboard();
            return game.Scene.Popups.ServicePanel.Object;
        }

        daily.Open(screens.MainScreen);
        if (state == "share card")
        {
            daily.OpenCard();
            return daily.Card.Object;
        }

        return screens.DailyScreen;
    }
}
