namespace CatQuiz.Game.QuizData;

/// <summary>
/// Which problem each day has: the publisher's for a day its table covers, else the built-in pool's, taken in
/// pool order one per day from <see cref="PoolStart"/> and round again. The answer depends on the date and the
/// two tables only, so every game with the same tables plays the same problem on the same local date.
/// </summary>
public sealed class DailyBook
{
    /// <summary>The day that plays the pool's first problem.</summary>
    public static readonly DateOnly PoolStart = DailyTableRules.FirstDay;

    private readonly IReadOnlyList<StageRow> pool;
    private readonly IReadOnlyDictionary<int, StageRow> published;

    /// <param name="pool">The built-in problems, in the order the days take them; at least one.</param>
    /// <param name="published">The publisher's problems by yyyyMMdd day.</param>
    public DailyBook(IReadOnlyList<StageRow> pool, IReadOnlyDictionary<int, StageRow> published)
    {
        if (pool.Count == 0)
        {
            throw new ArgumentException("the daily pool holds no problem", nameof(pool));
        }

        this.pool = pool;
        this.published = published;
    }

    /// <summary>The problem of <paramref name="date"/>. Pure.</summary>
    public DailyProblem ProblemFor(DateOnly date)
    {
        if (published.TryGetValue(DailyTableRules.DayOf(date), out var row))
        {
            return new DailyProblem(date, row, Published: true, "the published problem");
        }

        var index = (date.DayNumber - PoolStart.DayNumber) % pool.Count;
        index = index < 0 ? index + pool.Count : index;
        return new DailyProblem(date, pool[index], Published: false, $"built-in problem {index + 1}");
    }

    /// <summary>The same pool with other publisher's days. Pure.</summary>
    public DailyBook WithPublished(IReadOnlyDictionary<int, StageRow> days) => new(pool, days);

    /// <summary>The publisher's table by day, from a table the rules accept; empty for an empty table. Pure.</summary>
    public static Dictionary<int, StageRow> ByDay(IReadOnlyList<StageRow> table) =>
        table.ToDictionary(row => (int)row[DailyTableRules.DateColumn]);
}
