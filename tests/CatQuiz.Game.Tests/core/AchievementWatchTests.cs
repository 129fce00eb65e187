/*
 * Plays one write at a time against a running game and checks which achievements it stamps. Each
 * case seeds the preferences, starts the game and runs past the splash, then Write turns the
 * case's words into calls on Progress or a load through Global.ReplaceProgress. Reached reads the
 * ids back from the game's log, and the stamped dates are read from Progress.
 */
using CatQuiz.Game.Core;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Core;

/// <summary>The watch stamps what each kind of write reaches, in play and in a cloud load, on 2026-03-14.</summary>
public sealed class AchievementWatchTests
{
    private static readonly DateOnly Today = new(2026, 3, 14);

    public static TheoryData<string, string, string> Writes => new()
    {
        // stored before the start, the write after it, the achievements it reaches
        { "DailySolved20260312=1 DailySolved20260313=1", "solve today", "streak-3" },
        { "RecordProblems=99", "answer", "problems-100" },
        { "RecordProblems=98", "answer", "" },
        { "DailyFirstDay=20260301", "solve 2026-03-10 later", "first-past-day" },
        { "", "grant every gift", "all-gifts" },
        { "", "grant every place", "all-places" },
        { "", "load 2026-03-02 solved later", "first-past-day" },
        { "", "load 100 answers and three days in a row", "streak-3 problems-100" },
    };

    [Theory]
    [MemberData(nameof(Writes))]
    public void Each_kind_of_write_stamps_what_it_reaches_on_the_day(string stored, string write, string reached)
    {
        // The stored values go in before Start, so the game finds them as earlier progress:
        // "RecordProblems=99" becomes one integer preference, and an empty text seeds nothing.
        var game = new TestGame(online: false, prefs: p =>
        {
            foreach (var pair in stored.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                p.SetInt(pair.Split('=')[0], int.Parse(pair.Split('=')[1], System.Globalization.CultureInfo.InvariantCulture));
            }
        }).Start();
        game.RunPastSplash();
        var progress = game.Scene.Global.Progress;
        // Ids logged during the start are counted here and skipped below, so only those the write
        // causes are compared.
        var before = Reached(game).Count;

        Write(game.Scene.Global, progress, write);

        Assert.Equal(reached, string.Join(" ", Reached(game).Skip(before)));
        // For a case that reaches nothing, splitting "" gives one empty word, which matches no id,
        // and the loop checks no date.
        foreach (var achievement in Achievements.All.Where(a => reached.Split(' ').Contains(a.Id)))
        {
            Assert.Equal(Today, progress.AchievementDate(achievement.Number));
        }
    }

    private static void Write(Global global, Progress progress, string write)
    {
        switch (write)
        {
            // With the 12th and 13th stored as solved, the 14th makes a run of three.
            case "solve today": Assert.True(progress.RecordDailySolve(Today, 0)); break;
            case "answer": progress.CountAnswer(firstTry: true); break;
            case "solve 2026-03-10 later": Assert.True(progress.RecordPastSolve(new DateOnly(2026, 3, 10), Today, 1)); break;
            case "grant every gift":
                // Gifts are numbered from 1 up to the count, places below from 0 up to one less
                // than the count.
                for (var gift = 1; gift <= progress.GiftStage.Count; gift++)
                {
                    progress.GrantGift(gift);
                }

                break;
            case "grant every place":
                for (var place = 0; place < progress.PlaceStage.Count; place++)
                {
                    progress.GrantPlace(place);
                }

                break;
            case "load 2026-03-02 solved later": global.ReplaceProgress(() => progress.RestorePastDays([20260302], Today)); break;
            default:
                // Both restores run inside one ReplaceProgress. The problems are restored first,
                // yet the case expects streak-3 before problems-100.
                global.ReplaceProgress(() =>
                {
                    progress.RestorePlayed(new Formats.Save.PlayRecordSave { RecordProblems = 100 });
                    progress.RestoreDaily(new Formats.Save.DailySave { DailySolved = [20260312, 20260313, 20260314], DailyHints = [0, 0, 0], DailyStreak = 3, DailyBestStreak = 3 }, Today);
                });
                break;
        }
    }

    /// <summary>
    /// Keeps the log's order and cuts off the prefix, so the rest of the line must be exactly the
    /// id.
    /// </summary>
    private static List<string> Reached(TestGame game) =>
        [.. game.Log.Where(l => l.StartsWith("[Achievements] reached ", StringComparison.Ordinal)).Select(l => l["[Achievements] reached ".Length..])];
}
