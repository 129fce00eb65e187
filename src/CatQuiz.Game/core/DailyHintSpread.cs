namespace CatQuiz.Game.Core;

/// <summary>
/// The daily problems solved by the hints each took: entry h of <see cref="Days"/> counts the days solved with h
/// hints, the last entry those with <see cref="Most"/> or more; <see cref="Today"/> is the entry of today's solve,
/// null while today is unsolved.
/// </summary>
public sealed record DailyHintSpread(IReadOnlyList<int> Days, int? Today)
{
    /// <summary>The hints of the last entry, which also counts the days that took more.</summary>
    public const int Most = 3;

    /// <summary>The entry of a solve with <paramref name="hints"/> hints. Pure.</summary>
    public static int EntryOf(int hints) => Math.Clamp(hints, 0, Most);
}
