/*
 * Plays the daily problem through the real screens: a DailyButton opens DailyScreen, PlayToday or
 * a calendar day starts the play screen, and a right answer comes back to a celebration and then a
 * card to share. The constructor hands the scene a table holding a problem for the test day alone,
 * and tests that need another day change the table, the clock or the saved values first. Progress
 * is shared by the screens, so the tests read it both from the saved values and from what the
 * button, calendar and card show.
 */
using CatQuiz.Engine.Input;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Daily;
using CatQuiz.Game.Play;
using CatQuiz.Game.QuizData;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Tests.Play;

/// <summary>오늘의 초성 played from the main screen and the map, on the test clock's day (2026-03-14).</summary>
public sealed class DailyPlayTests
{
    // The publisher's problem of the test day: ㄱㄴ, answered 가나 (two-set keys r k s k).
    private const string Published = "date,problem,hint,answer1,answer2,answer3,answer4,answer5,image\n20260314,ㄱㄴ,처음 두 글자예요.,가나,,,,,\n";

    /// <summary>
    /// With stage 0 the tests begin at the main screen, where the daily button is.
    /// </summary>
    private readonly PlayStage stage = new(stage: 0);

    /// <summary>
    /// xUnit builds a new instance for each test case, so each starts with a fresh scene and
    /// nothing solved.
    /// </summary>
    public DailyPlayTests() => stage.Game.Scene.Global.DailyProblems.UseDailyDays(CSVReader.StageBinding(Published));

    private DailyScreen Daily => stage.Game.Scene.Screens.DailyScreen.GetComponent<DailyScreen>()!;

    /// <summary>The main screen's "BtnDaily", or the map's.</summary>
    private DailyButton DailyButtonOf(bool onMap = false) =>
        (onMap ? stage.Game.Scene.Screens.StageScreen.Find("TitleBar/" + CatQuiz.Game.Screens.DailyButtonBuilder.Name) : stage.Game.Scene.Screens.MainScreen.Find(CatQuiz.Game.Screens.DailyButtonBuilder.Name))!
            .GetComponent<DailyButton>()!;

    [Fact]
    public void Solving_the_day_stores_it_at_once_with_half_a_point_celebrates_and_takes_the_mark_away()
    {
        var game = stage.Game;
        Assert.True(DailyButtonOf().Mark.ActiveSelf);
        Assert.False(DailyButtonOf().Streak!.ActiveSelf);

        DailyButtonOf().Go();
        game.Host.Advance(0.5f);
        Assert.Equal(("ㄱㄴ", true, false), (Daily.Text_Clue.Text, Daily.BtnPlay.ActiveSelf, Daily.BtnShare.ActiveSelf));
        // The hint stays hidden until the day is solved; the same text is checked again as visible
        // after the celebration.
        Assert.Equal((DailyScreen.WaitingText, false), (Daily.Text_Status.Text, Daily.Text_Hint.Object.ActiveSelf));

        Daily.PlayToday();
        game.Host.Advance(1f);
        Assert.Equal((DailyMode.DailyTitle, false), (stage.Play.Text_Title.Text, stage.Play.GiftBox.ActiveSelf));

        stage.TypeOnScreen("rksk");
        stage.Play.OnKeyBoardReturn();
        game.Host.Advance(0.6f);
        // Looked at 0.6 s after the answer, while the circle is still showing: the solve is saved
        // then, without waiting for the celebration.
        var durable = game.Host.Platform.Prefs.Durable;
        Assert.Equal(1, durable["DailySolved20260314"]);
        Assert.Equal(0.6f, durable["MyCatLoving"]);

        game.Host.Advance(2f);
        Assert.False(stage.Play.Object.ActiveSelf);
        Assert.True(Daily.Celebration.Object.ActiveSelf);
        Assert.Equal("1일 연속!", Daily.Celebration.Text_Streak.Text);

        game.Host.ReleaseKey(Key.Enter); // its one button, with no focus ring
        Assert.False(Daily.Celebration.Object.ActiveSelf);
        Assert.Equal((false, true), (Daily.BtnPlay.ActiveSelf, Daily.BtnShare.ActiveSelf));
        Assert.Equal(("오늘의 낱말 · 가나", "처음 두 글자예요.", true), (Daily.Text_Status.Text, Daily.Text_Hint.Text, Daily.Text_Hint.Object.ActiveSelf));
        // A second try at a solved day must stay on the daily screen with a toast, and the loving
        // must still be 0.6.
        Daily.PlayToday();
        Assert.False(stage.Play.Object.ActiveSelf);
        Assert.Equal(DailyScreen.AlreadySolvedToast, game.Scene.Toast.Massage.Text);
        Assert.Equal(0.6f, game.Scene.Global.MyCatLoving);

        Daily.Back();
        Assert.True(game.Scene.Screens.MainScreen.ActiveSelf);
        Assert.False(DailyButtonOf().Mark.ActiveSelf);
        Assert.Equal((true, "1"), (DailyButtonOf().Streak!.ActiveSelf, DailyButtonOf().Text_Streak!.Text));
        // The map's button carries no streak, so code that uses Streak has to allow for null.
        Assert.Null(DailyButtonOf(onMap: true).Streak);
    }

    /// <summary>On 2027-01-10 with 01-09 solved on time and 01-05 missed: tapping 5 opens its problem as a past day;
    /// solving it stamps the day alone, the streak, the count and the loving stay, and the day does not open again.</summary>
    [Fact]
    public void A_missed_day_tapped_on_the_calendar_plays_as_a_past_day_and_is_stamped_alone()
    {
        var game = stage.Game;
        // Replaces the constructor's table, so that 5 January has a known problem and answer.
        game.Scene.Global.DailyProblems.UseDailyDays(CSVReader.StageBinding(
            "date,problem,hint,answer1,answer2,answer3,answer4,answer5,image\n20270105,ㄱㄴ,처음 두 글자예요.,가나,,,,,\n"));
        game.Clock.Now = new DateTime(2027, 1, 10, 10, 0, 0);
        var progress = game.Scene.Global.Progress;
        // Gives a streak of 1 that the past day could wrongly change; the loving is read after it,
        // so that this solve's own reward is not counted against the past day.
        progress.RecordDailySolve(new DateOnly(2027, 1, 9), hints: 0);
        var loving = progress.Loving;
        DailyButtonOf().Go();
        game.Host.Advance(0.5f);

        // The 11th is tomorrow on this clock. Tapping it must open nothing, or the tap on the 5th
        // would not lead to the past problem checked next.
        Tap(new DateOnly(2027, 1, 11));
        Tap(new DateOnly(2027, 1, 5));
        Assert.Equal((DailyMode.PastTitle, "ㄱㄴ", false), (stage.Play.Text_Title.Text, stage.Play.Text_Problem.Text, Daily.Object.ActiveSelf));
        game.Host.Advance(1f);
        stage.TypeOnScreen("rksk");
        stage.Play.OnKeyBoardReturn();
        game.Host.Advance(3f);

        Assert.True(Daily.Celebration.Object.ActiveSelf);
        Assert.Equal((DailyCelebration.PastTitle, false), (Daily.Celebration.Text_Title.Text, Daily.Celebration.Reward.ActiveSelf));
        var durable = game.Host.Platform.Prefs.Durable;
        // Past days are saved under a key of their own, which keeps them apart from days solved on
        // time.
        Assert.Equal(1, durable["DailyPastSolved20270105"]);
        Assert.False(durable.ContainsKey("DailySolved20270105"));
        Assert.Equal((loving, new DailyRecord(1, 1, 1)), (progress.Loving, progress.Daily(new DateOnly(2027, 1, 10))));
        Assert.Equal(1, durable["RecordProblems"]);
        Daily.Celebration.Close();

        var cell = Cell(new DateOnly(2027, 1, 5));
        Assert.Equal((true, false), (cell.Find("Past")!.ActiveSelf, cell.Find("Paw")!.ActiveSelf));
        // Once solved, the same cell opens the day's card and not the play screen.
        Tap(new DateOnly(2027, 1, 5));
        Assert.False(stage.Play.Object.ActiveSelf);
        Assert.True(Daily.Card.Object.ActiveSelf);
        Assert.Equal("보리냥 초성퀴즈 · 1월 5일 · ✅ 힌트 없이! · 📅 지난 문제", Daily.Card.Shown!.Result);
        Assert.Equal(("지난 문제", false, true), (Daily.Card.Text_Streak.Text, Daily.Card.StreakMark.ActiveSelf, Daily.Card.PastMark.ActiveSelf));
    }

    /// <summary>
    /// Turns a date into its place in the grid by counting days from the first cell of its month's
    /// page. If that cell were 27 December, 5 January would be cell 9. The calendar must be showing
    /// that month.
    /// </summary>
    private SceneObject Cell(DateOnly day) => Daily.Calendar.Cells[day.DayNumber - DailyMonth.FirstCell(day).DayNumber];

    private void Tap(DateOnly day) => Cell(day).GetComponent<Button>()!.Click();

    [Fact]
    public void A_day_without_a_picture_skips_the_picture_hint_and_its_card_tells_the_hints_and_the_streak()
    {
        var game = stage.Game;
        // Solving the 13th makes the 14th the second day in a row, which the card shows as 2일 연속.
        game.Scene.Global.Progress.RecordDailySolve(new DateOnly(2026, 3, 13), hints: 0);
        DailyButtonOf().Go();
        Daily.PlayToday();
        game.Host.Advance(1f);
        // Hint1_Open is called twice, yet the card below counts one hint.
        stage.Play.ProblemHints.Hint1_Open();
        stage.Play.ProblemHints.Hint1_Open();
        game.Scene.Popups.HintPopup.SetActive(false);
        game.Host.Advance(0.3f);
        // The day's row has an empty image column, so the second hint is passed over and the third
        // is offered.
        Assert.Equal((false, true), (stage.Play.ProblemHints.Hints[1].ActiveSelf, stage.Play.ProblemHints.Hints[2].ActiveSelf));
        stage.TypeOnScreen("rksk");
        stage.Play.OnKeyBoardReturn();
        game.Host.Advance(3f);
        Daily.Celebration.Close();

        Daily.OpenCard();

        Assert.True(Daily.Card.Object.ActiveSelf);
        Assert.Equal("보리냥 초성퀴즈 · 3월 14일 · ✅ 힌트 1개 · 🔥 2일 연속\n오늘의 초성, 같이 풀어요!\nhttps://catquiz.example/download", Daily.Card.Shown!.Text);
        Assert.Equal(("3월 14일", "힌트 1개", "2일 연속"), (Daily.Card.Text_Date.Text, Daily.Card.Text_Hints.Text, Daily.Card.Text_Streak.Text));
    }

    /// <summary>Escape on the play screen asks to give up what is being played: a stage, today's problem or a past day's, and a
    /// stage played after today's problem is a stage again.</summary>
    [Theory]
    [InlineData("stage", GiveUpText.StageText)]
    [InlineData("daily", GiveUpText.DailyText)]
    [InlineData("daily then stage", GiveUpText.StageText)]
    [InlineData("past", GiveUpText.PastText)]
    public void The_give_up_popup_names_what_is_being_played(string played, string message)
    {
        var popups = stage.Game.Scene.Popups;
        if (played == "past")
        {
            // Sets the first day to 1 March, so that 13 March lies among the days that can be
            // played. The table has no row for the 13th, so its problem comes from elsewhere.
            stage.Game.Prefs.SetInt("DailyFirstDay", 20260301);
            DailyButtonOf().Go();
            Daily.ChooseDay(new DateOnly(2026, 3, 13));
            stage.Game.Host.Advance(1f);
        }

        // The cases are matched by how they start and end, so "daily then stage" runs this block
        // and the next in order, ending on a stage that follows the daily problem.
        if (played.StartsWith("daily", StringComparison.Ordinal))
        {
            DailyButtonOf().Go();
            Daily.PlayToday();
            stage.Game.Host.Advance(1f);
        }

        if (played.EndsWith("stage", StringComparison.Ordinal))
        {
            stage.Open(1);
        }

        stage.Game.Host.ReleaseKey(Key.Escape);

        Assert.True(popups.GiveUpPopup.ActiveSelf);
        var shown = popups.GiveUpPopup.GetComponent<GiveUpText>()!.Message.Text;
        Assert.Equal(message, shown);
        // The word for stage may appear in the message for a stage and in no other.
        Assert.Equal(played.EndsWith("stage", StringComparison.Ordinal), shown.Contains("스테이지", StringComparison.Ordinal));
    }

    [Fact]
    public void The_back_key_returns_to_the_map_it_was_opened_from_and_a_stage_after_keeps_its_gift_box()
    {
        var screens = stage.Game.Scene.Screens;
        // The map is put up by hand in place of the main screen, so the daily screen has to
        // remember which of the two it came from.
        screens.MainScreen.SetActive(false);
        screens.StageScreen.SetActive(true);
        stage.Game.Host.Advance(1f);

        DailyButtonOf(onMap: true).Go();
        Daily.PlayToday();
        stage.Game.Host.Advance(1f);
        Assert.False(stage.Play.GiftBox.ActiveSelf);
        stage.Play.DoGiveup();
        stage.Game.Scene.Popups.GiveUpPopup.SetActive(false);

        // Setting up a stage has to end the daily mode: the problem becomes null and the gift box,
        // hidden for the daily problem, returns.
        stage.Play.SettingStage(1);
        Assert.True(stage.Play.GiftBox.ActiveSelf);
        Assert.Null(stage.Play.DailyMode.Problem);

        screens.PlayScreen.SetActive(false);
        DailyButtonOf(onMap: true).Go();
        Assert.Equal(25, screens.HandleBackKey());
        // The back key must lead to the map and not to the main screen, as the map's button opened
        // the daily screen.
        Assert.True(screens.StageScreen.ActiveSelf);
        Assert.False(screens.DailyScreen.ActiveSelf);
    }

    [Fact]
    public void At_local_midnight_the_screen_and_the_mark_turn_to_the_new_day()
    {
        var game = stage.Game;
        // With the 14th solved the mark is off, so its return can only come from the change of
        // day.
        game.Scene.Global.Progress.RecordDailySolve(new DateOnly(2026, 3, 14), hints: 0);
        game.Clock.Now = new DateTime(2026, 3, 14, 23, 59, 59);
        DailyButtonOf().Go();
        Daily.Back();
        Assert.False(DailyButtonOf().Mark.ActiveSelf);

        game.Clock.Now = new DateTime(2026, 3, 15, 0, 0, 0);
        // The main screen is not reopened here: a little over a second on the host's clock is
        // enough for the button to notice the new date.
        game.Host.Advance(1.1f);
        Assert.True(DailyButtonOf().Mark.ActiveSelf);

        DailyButtonOf().Go();
        game.Host.Advance(0.1f);
        // The new day is unsolved, so the play button is back along with the new date.
        Assert.Equal(("3월 15일 일요일", true), (Daily.Text_Date.Text, Daily.BtnPlay.ActiveSelf));
    }
}
