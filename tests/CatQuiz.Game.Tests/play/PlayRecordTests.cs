/*
 * Checks the six counters behind the player's record, which are kept as integers in the
 * preferences. The first test plays one event on a fresh stage and compares all six at once, so a
 * counter that moves when it should not fails as surely as one that stays still. The second plays
 * a whole stage, restarts the preferences and reads the totals back through the record panel, as a
 * player would see them.
 */
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Tests.Play;

/// <summary>The player's record counts what happens in play: each kind of event moves its own counter, once.</summary>
public sealed class PlayRecordTests
{
    private const string Rows =
        "1,ㄱㅇㅇ,야옹 하고 울어요,고양이,,,,,cat_face\n" +
        "1,ㅅㄱ,빨간 과일,사과,,,,,cat_face\n";

    /// <summary>
    /// The order matters: Counts joins the values in this order, and the expected strings of the
    /// theory are written to match.
    /// </summary>
    private static readonly string[] Counters =
        ["RecordStages", "RecordProblems", "RecordFirstTry", "RecordTextHints", "RecordPictureHints", "RecordLetterHints"];

    private static string Counts(PlayStage s) => string.Join(" ", Counters.Select(k => s.Game.Prefs.GetInt(k)));

    [Theory]
    // event; the six counters after it: stages, problems, first tries, text, picture and letter hints
    [InlineData("right at once", "0 1 1 0 0 0")]
    [InlineData("wrong, wrong, then right", "0 1 0 0 0 0")]
    [InlineData("an empty answer, then right", "0 1 1 0 0 0")]
    [InlineData("the text hint opened twice", "0 0 0 1 0 0")]
    [InlineData("the picture viewed twice", "0 0 0 0 1 0")]
    [InlineData("two letters revealed", "0 0 0 0 0 2")]
    [InlineData("the stage cleared", "1 2 2 0 0 0")]
    [InlineData("the stage replayed", "0 2 2 0 0 0")]
    public void Each_kind_of_event_moves_its_own_counter_once(string happening, string counts)
    {
        var stage = new PlayStage(table: Rows, prefs: p =>
        {
            if (happening == "the stage replayed")
            {
                // Marks stage 1 as completed before play starts. A replay then leaves the stage
                // counter at 0, while its problems and first tries count again.
                p.SetInt("StageComplete1", 10);
            }
        });
        var play = stage.Play;
        switch (happening)
        {
            case "right at once":
                stage.Solve("rhdiddl");
                break;
            case "wrong, wrong, then right":
                stage.Solve("rk");
                stage.Solve("rk");
                stage.Solve("rhdiddl");
                break;
            case "an empty answer, then right":
                // Confirms an empty box. This does not count as a wrong try, so the right answer
                // after it still counts as a first try.
                play.OnKeyBoardReturn();
                stage.Game.Host.Advance(1f);
                stage.Solve("rhdiddl");
                break;
            case "the text hint opened twice":
                play.ProblemHints.Hint1_Open();
                // A second look at the same text hint adds nothing, just as the second view of the
                // picture does below.
                play.ProblemHints.Hint1_Open();
                break;
            case "the picture viewed twice":
                play.ProblemHints.Hints[1].SetActive(true);
                play.ProblemHints.Hint2_Open();
                play.ProblemHints.ViewHint2();
                play.ProblemHints.Hint2_Open();
                break;
            case "two letters revealed":
                play.ProblemHints.Hints[2].SetActive(true);
                // Letters differ from the other hints: each revealed syllable counts, so two
                // rewards in one problem give 2.
                play.ProblemHints.Hint3_Open();
                play.ProblemHints.ViewWordHint();
                play.ProblemHints.Hint3_Open();
                play.ProblemHints.ViewWordHint();
                break;
            // Serves both the cleared and the replayed stage. They play the same answers, 고양이 and
            // 사과, and differ just in the preference set above.
            default:
                stage.Solve("rhdiddl");
                stage.Solve("tkrhk");
                stage.Game.Host.Advance(1f);
                break;
        }

        Assert.Equal(counts, Counts(stage));
    }

    [Fact]
    public void Stage_one_cleared_with_a_wrong_answer_and_a_text_hint_shows_on_the_record_and_outlives_a_crash()
    {
        var stage = new PlayStage(table: Rows);
        stage.Play.ProblemHints.Hint1_Open();
        stage.Game.Scene.Popups.HintPopup.SetActive(false);
        // The wrong 가 costs the first problem its first try; the second is right at once, so 1 of
        // 2 gives the 50% below.
        stage.Solve("rk");
        stage.Solve("rhdiddl");
        stage.Solve("tkrhk");
        stage.Game.Host.Advance(1f);
        Assert.True(stage.Game.Scene.Screens.FinishScreen.ActiveSelf);

        // The panel is filled after the restart, so a counter that had not been stored by then
        // would show too low a number.
        stage.Game.Host.Platform.Prefs.SimulateRestart();
        var panel = stage.Game.Scene.Popups.RecordPanel;
        panel.Show();
        // Captions and values are paired by position, so a line out of order would put a number
        // under the wrong caption and fail.
        var shown = RecordLines.Captions.Zip(panel.Values, (caption, value) => caption + " " + value.Text).ToList();
        Assert.Contains("클리어한 스테이지 1개", shown);
        Assert.Contains("푼 문제 2개", shown);
        Assert.Contains("한 번에 맞힌 문제 50%", shown);
        Assert.Contains("글 힌트 1번", shown);
        Assert.Contains("그림 힌트 0번", shown);
        Assert.Contains("한 글자 힌트 0번", shown);
    }
}
