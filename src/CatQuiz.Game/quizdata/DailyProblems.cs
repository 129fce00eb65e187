using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Sequences;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.QuizData;

/// <summary>
/// The owner of the daily problems: which problem each day has (the publisher's days over the built-in pool). Its
/// creation reads the built-in pool and the publisher's stored days; its first run asks the publisher for new days
/// when online and an address is set. Reached through the component's own game (<c>this.DailyProblems</c>).
/// </summary>
public sealed class DailyProblems : Component
{
    private DailyBook? dailyBook;

    /// <summary>Which problem each day has.</summary>
    public DailyBook DailyBook => dailyBook ?? throw new InvalidOperationException("the daily problems are read when the game is created");

    /// <summary>Today's problem. Reads only.</summary>
    public DailyProblem TodaysProblem => DailyBook.ProblemFor(this.Today);

    /// <summary>Replaces the publisher's days with a table just downloaded (changes state).</summary>
    public void UseDailyDays(IReadOnlyList<StageRow> table) => dailyBook = DailyBook.WithPublished(DailyBook.ByDay(table));

    /// <summary>Creation: reads the built-in daily problems and the publisher's stored days.</summary>
    protected override void OnCreate()
    {
        var cipher = Cipher();
        var pool = DailyTables.ReadPool(QuizResources.ReadText(DailyTables.PoolResource), cipher);
        dailyBook = new DailyBook(pool, DailyTables.ReadPublished(Platform.Preferences, cipher, Platform.Log));
    }

    /// <summary>First run: asks the publisher for its daily problems when online and an address is set; a new table
    /// replaces the days in play at once.</summary>
    protected override void OnFirstRun()
    {
        if (this.Config.Servers.DailyURL.Length == 0 || !Platform.IsNetworkReachable)
        {
            return;
        }

        StartSequence(FetchDailyDays(new DailyUpdate(Platform.Preferences, Platform.Web, Platform.Log, Cipher())), nameof(FetchDailyDays));
    }

    private AESCrypto Cipher() => this.QuizBook.Cipher;

    private IEnumerator<Wait?> FetchDailyDays(DailyUpdate update)
    {
        var answer = update.AskCurrent(this.Config.Servers.DailyURL);
        yield return Wait.For(answer);
        if (update.ReadAnswer(answer) is not { } download)
        {
            yield break;
        }

        var file = update.SendTableRequest(download);
        yield return Wait.For(file);
        if (update.Install(file, download) is { } table)
        {
            UseDailyDays(table);
        }
    }
}
