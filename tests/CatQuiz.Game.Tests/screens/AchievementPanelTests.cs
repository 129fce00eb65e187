/*
 * Plays through the achievements with a headless game: the panel opened offline, the tenth clear
 * and its replay, and a cloud load of an older save. Progress made beforehand is written to the
 * preferences in the prefs callback, so it is in place before the game starts and counts as old
 * progress. What was reached is read from the game's log through Reached, and what the player is
 * told from the toast's text. Simulated time is advanced by hand, so a toast has its chance to
 * appear before the tests look for it or for its absence.
 */
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Tests.Play;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Screens;

/// <summary>The achievements as a player meets them: the panel, the toast of a new one, and a cloud load.</summary>
public sealed class AchievementPanelTests
{
    /// <summary>
    /// A one-row stage table for stage 10 whose answer is 고양이; Clear types exactly that word, so
    /// the two must change together.
    /// </summary>
    private const string StageTen = "10,ㄱㅇㅇ,야옹 하고 울어요,고양이,,,,,cat_face\n";

    /// <summary>
    /// The day the tests expect for anything reached during the run; the panel's text and the
    /// stored number spell the same day, so all three go together.
    /// </summary>
    private static readonly DateOnly Today = new(2026, 3, 14);

    /// <summary>
    /// Stores the value 10 for stages 1 to the given count, which the game reads as cleared. Stage
    /// numbers are 1-based, and a count of 0 writes nothing.
    /// </summary>
    private static void Cleared(Engine.Platform.IPreferenceStore prefs, int stages)
    {
        for (var stage = 1; stage <= stages; stage++)
        {
            prefs.SetInt("StageComplete" + stage, 10);
        }
    }

    /// <summary>
    /// Cuts the ids out of the log lines with this prefix, in log order and with duplicates kept,
    /// so an achievement reached twice would show up as an extra id.
    /// </summary>
    private static List<string> Reached(TestGame game) =>
        [.. game.Log.Where(l => l.StartsWith("[Achievements] reached ", StringComparison.Ordinal)).Select(l => l["[Achievements] reached ".Length..])];

    [Fact]
    public void The_panel_opens_from_the_leaderboard_offline_with_the_day_of_each_reached_and_the_rest_greyed()
    {
        var game = new TestGame(online: false, prefs: p =>
        {
            Cleared(p, 1);
            p.SetInt("FirstIntroFlag", 10);
        }).Start();
        // The popups are used only once the splash has run its course.
        game.RunPastSplash();
        var popups = game.Scene.Popups;
        popups.ServicePanel.Object.SetActive(true);
        popups.ServicePanel.OpenAchievements();
        game.Host.Advance(1f);

        var panel = popups.AchievementPanel;
        Assert.True(panel.Object.ActiveInHierarchy);
        // Being offline must not turn the opening into the network refusal.
        Assert.NotEqual(Global.NetworkToast, ToastMassage.Instance!.Massage.Text);
        Assert.Equal("1 / " + Achievements.All.Count, panel.Count.Text);
        // One clear reaches the first achievement only, so the second has an empty day, the locked
        // tint and another name colour.
        Assert.Equal(["2026.03.14", ""], panel.Days.Take(2).Select(d => d.Text));
        Assert.Equal(Color(1f), panel.Pictures[0].Color);
        Assert.Equal(AchievementPanel.Locked, panel.Pictures[1].Color);
        Assert.NotEqual(panel.Names[0].Color, panel.Names[1].Color);
        // the leaderboard panel's box, covered whole, is not drawn meanwhile and comes back as the back key closes it
        var box = popups.ServicePanel.Object.FindChild("InnerBox")!;
        Assert.False(box.ActiveSelf);
        game.Host.ReleaseKey(Engine.Input.Key.Escape);
        game.Host.Advance(0.5f);
        Assert.Equal((false, true, true), (panel.Object.ActiveSelf, popups.ServicePanel.Object.ActiveSelf, box.ActiveSelf));

        // reached at start, from progress made before: no toast for it
        Assert.Equal(["first-clear"], Reached(game));
        // Leaves a late toast five more seconds to show itself before its absence is checked.
        game.Host.Advance(5f);
        Assert.DoesNotContain(AchievementWatch.ReachedToast, ToastMassage.Instance!.Massage.Text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(true, "stages-10")]
    [InlineData(false, "stages-10 no-hint-clear")]
    public void The_tenth_first_clear_reaches_its_achievement_as_it_is_stored_with_one_toast_and_a_replay_none(bool hint, string reached)
    {
        // Nine clears are stored beforehand, so solving stage 10 is the tenth clear and crosses
        // the threshold during play.
        var stage = new PlayStage(stage: 10, table: StageTen, prefs: p => Cleared(p, 9));
        var game = stage.Game;
        Assert.Equal(["first-clear"], Reached(game));
        Assert.Equal(0, game.Prefs.GetInt("AchievementReached2"));
        // what the achievement holds at the very write that stores the tenth clear
        int? whenStored = null;
        // The handler runs inside the write of the clear and keeps only the first value it sees. A
        // 0 here would mean the clear was announced before its achievement was stored, so stopping
        // the game between the two could lose it.
        game.Scene.Global.Progress.Changed += change =>
        {
            if (change.Key == PreferenceKeys.StageComplete && whenStored is null)
            {
                whenStored = game.Prefs.GetInt("AchievementReached2");
            }
        };
        Clear(stage, hint);
        // A day is stored as year × 10000 + month × 100 + day, and 0 stands for not reached, as
        // checked before the solve.
        Assert.Equal(20260314, whenStored);
        Assert.True(game.Scene.Screens.FinishScreen.ActiveSelf);
        Assert.Equal("first-clear " + reached, string.Join(" ", Reached(game)));
        // Reading again after the simulated restart shows that the day was saved and not just held
        // in memory.
        game.Host.Platform.Prefs.SimulateRestart();
        Assert.Equal(20260314, game.Prefs.GetInt("AchievementReached2"));

        var toasts = new List<string>();
        // Samples the toast every 0.1 s for 10 s and notes a text only when it differs from the
        // last one noted, so a toast that stays up counts once. Without a hint two toasts follow
        // each other and both are caught.
        for (var i = 0; i < 100; i++)
        {
            game.Host.Advance(0.1f);
            var text = ToastMassage.Instance!.Massage.Text;
            if (text.StartsWith(AchievementWatch.ReachedToast, StringComparison.Ordinal) && (toasts.Count == 0 || toasts[^1] != text))
            {
                toasts.Add(text);
            }
        }

        Assert.Equal(reached.Split(' ').Select(id => AchievementWatch.ReachedToast + Achievements.ById(id)!.Name), toasts);

        // The replay solves the same stage again; the list of reached ids must not grow.
        stage.Open(10);
        Clear(stage, hint);
        Assert.Equal("first-clear " + reached, string.Join(" ", Reached(game)));
    }

    [Fact]
    public void A_cloud_load_of_an_older_save_relocks_nothing_takes_its_earlier_days_and_toasts_none()
    {
        var game = new TestGame(online: false, prefs: p => Cleared(p, 10)).Start();
        game.RunPastSplash();
        var global = game.Scene.Global;
        var older = new SaveData { MyCatName = "나비", MyCatLoving = 1f };
        // The save keeps parallel lists with one entry per stage, so each pass adds to all five.
        // The total runs 0.3, 0.6, 0.9.
        for (var k = 0; k < 3; k++)
        {
            older.StageComplete.Add(10);
            older.StageCompleteWord.Add(0);
            older.StageCompleteFace.Add(2);
            older.StageCompleteAddLoving.Add(0.3f);
            older.StageCompleteTotalLoving.Add(0.3f * (k + 1));
        }

        // Only the first achievement has a day in the older save, and an earlier one. After the
        // load it takes that day, while the second keeps today although just 3 clears remain.
        older.AchievementDays = [20260101];
        // The save goes through JSON and back, so the load takes the form a cloud record has.
        var loaded = global.ReadCloudRecord(global.ObjectToJson(older), out var fault);
        Assert.Null(fault);
        loaded!.ParsingData(global);
        game.Host.Advance(5f);

        var progress = game.Scene.Global.Progress;
        Assert.Equal(3, progress.ClearedCount());
        Assert.Equal(new DateOnly(2026, 1, 1), progress.AchievementDate(1));
        Assert.Equal(Today, progress.AchievementDate(2));
        Assert.Equal(["first-clear", "stages-10"], Reached(game));
        Assert.DoesNotContain(AchievementWatch.ReachedToast, ToastMassage.Instance!.Massage.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Solves the open stage, after opening its first hint if asked. The hint popup is closed again
    /// before the answer is typed.
    /// </summary>
    private static void Clear(PlayStage stage, bool hint)
    {
        if (hint)
        {
            stage.Play.ProblemHints.Hint1_Open();
            stage.Game.Scene.Popups.HintPopup.SetActive(false);
        }

        // These are the keys of 고양이 on the two-set Korean keyboard: rh, did, dl.
        stage.Solve("rhdiddl");
    }

    private static Engine.Widgets.Color Color(float v) => new(v, v, v, 1f);
}
