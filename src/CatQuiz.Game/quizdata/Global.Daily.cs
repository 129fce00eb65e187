using CatQuiz.Engine.Sequences;
using CatQuiz.Game.QuizData;

namespace CatQuiz.Game.Core;

public sealed partial class Global
{
    private DailyBook? dailyBook;

    /// <summary>Which problem each day has (the publisher's days over the built-in pool).</summary>
    public DailyBook DailyBook => dailyBook ?? throw new InvalidOperationException("the daily problems are read when the game state is created");

    /// <summary>The device's local date, from the game's wall clock; the day changes at local midnight. Reads only.</summary>
    public DateOnly Today => DateOnly.FromDateTime(Outside.Clock.Now);

    /// <summary>Today's problem. Reads only.</summary>
    public DailyProblem TodaysProblem => DailyBook.ProblemFor(Today);

    /// <summary>Reads the built-in daily problems and the publisher's stored days (changes state).</summary>
    private void DailyLoad(AESCrypto cipher)
    {
        var pool = DailyTables.ReadPool(QuizResources.ReadText(DailyTables.PoolResource), cipher);
        dailyBook = new DailyBook(pool, DailyTables.ReadPublished(Platform.Preferences, cipher, Platform.Log));
    }

    /// <summary>Asks the publisher for its daily problems when online and an address is set; a new table replaces the
    /// days in play at once (changes state).</summary>
    private void StartDailyUpdate()
    {
        if (Config.Servers.DailyURL.Length == 0 || NetwordTest(false) || quizCipher is not { } cipher)
        {
            return;
        }

        StartSequence(FetchDailyDays(new DailyUpdate(Platform.Preferences, Platform.Web, Platform.Log, cipher)), nameof(StartDailyUpdate));
    }

    private IEnumerator<Wait?> FetchDailyDays(DailyUpdate update)
    {
        var answer = update.AskCurrent(Config.Servers.DailyURL);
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

    /// <summary>Replaces the publisher's days with a table just downloaded (changes state).</summary>
    public void UseDailyDays(IReadOnlyList<StageRow> table)
    {
        dailyBook = DailyBook.WithPublished(DailyBook.ByDay(table));
    }
}
