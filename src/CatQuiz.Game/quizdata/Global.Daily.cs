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

    /// <summary>Replaces the publisher's days with a table just downloaded (changes state).</summary>
    public void UseDailyDays(IReadOnlyList<StageRow> table)
    {
        dailyBook = DailyBook.WithPublished(DailyBook.ByDay(table));
    }
}
