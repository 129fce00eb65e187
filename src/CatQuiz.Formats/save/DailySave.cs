namespace CatQuiz.Formats.Save;

/// <summary>
/// The daily problems' part of a cloud save, carried as members after the seven of <see cref="SaveRecord"/> (readers
/// that know only those ignore them): the solved days as yyyyMMdd with the hints each took, and the streaks.
/// </summary>
public sealed class DailySave
{
    public List<int> DailySolved = [];

    /// <summary>Entry k is the hints the solve of <see cref="DailySolved"/> entry k took.</summary>
    public List<int> DailyHints = [];

    public int DailyStreak;

    public int DailyBestStreak;
}
