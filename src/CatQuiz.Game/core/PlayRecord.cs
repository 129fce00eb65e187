namespace CatQuiz.Game.Core;

/// <summary>The player's record (통계) as of one day: what the record keys count and the daily problems' own record.</summary>
public readonly record struct PlayRecord(
    int StagesCleared,
    int Problems,
    int FirstTry,
    int TextHints,
    int PictureHints,
    int LetterHints,
    int DaysPlayed,
    int SecondsPlayed,
    DailyRecord Daily)
{
    /// <summary>The share of problems answered right at the first try, in whole percent rounded half up; null before
    /// the first problem. Pure.</summary>
    public int? FirstTryPercent => Problems <= 0 ? null : (int)Math.Round(100.0 * FirstTry / Problems, MidpointRounding.AwayFromZero);
}
