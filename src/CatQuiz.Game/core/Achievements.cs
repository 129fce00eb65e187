using System.Globalization;
using CatQuiz.Formats.Publisher;

namespace CatQuiz.Game.Core;

/// <summary>
/// The achievements of the game, in the panel's order, and the step that stamps the ones the progress now reaches
/// with the day they were reached. A stamped achievement stays reached whatever the progress does later.
/// </summary>
public static class Achievements
{
    /// <summary>Every achievement; numbers run 1..Count and never change, and achievement N has the id at N - 1 of
    /// the publisher server's list (<see cref="AchievementIds.All"/>).</summary>
    public static IReadOnlyList<Achievement> All { get; } =
    [
        Of(1, "첫 스테이지 클리어", "스테이지를 하나 깨 보세요.", f => f.StagesCleared >= 1),
        Stages(2, 10),
        Stages(3, 30),
        Stages(4, 60),
        Of(5, "힌트 없이 클리어", "힌트를 쓰지 않고 스테이지를 깨 보세요.", f => f.ClearedWithoutHint),
        Streak(6, 3),
        Streak(7, 7),
        Streak(8, 30),
        Of(9, "선물 모두 받기", "선물을 모두 받아 보세요.", f => f.AllGifts),
        Of(10, "장소 모두 받기", "장소를 모두 받아 보세요.", f => f.AllPlaces),
        Of(11, "문제 100개 풀기", "문제를 100개 맞혀 보세요.", f => f.Problems >= 100),
        Of(12, "지난 문제 풀기", "달력에서 지난 문제를 풀어 보세요.", f => f.PastDaySolved),
    ];

    /// <summary>The achievement of a publisher-server id, or null for an id the game does not have. Pure.</summary>
    public static Achievement? ById(string id) => All.FirstOrDefault(a => a.Id == id);

    /// <summary>
    /// Stamps every achievement not reached before that <paramref name="facts"/> reach with <paramref name="today"/>
    /// (pending) and returns them, in order; the others keep their day.
    /// </summary>
    public static IReadOnlyList<Achievement> Stamp(Progress progress, AchievementFacts facts, DateOnly today)
    {
        var reached = new List<Achievement>();
        foreach (var achievement in All)
        {
            if (progress.AchievementDate(achievement.Number) is null && achievement.IsReached(facts))
            {
                progress.ReachAchievement(achievement.Number, today);
                reached.Add(achievement);
            }
        }

        return reached;
    }

    private static Achievement Of(int number, string name, string condition, Func<AchievementFacts, bool> isReached) =>
        new(number, AchievementIds.All[number - 1], name, condition, isReached);

    private static Achievement Stages(int number, int count) => Of(
        number,
        string.Create(CultureInfo.InvariantCulture, $"스테이지 {count}개 깨기"),
        string.Create(CultureInfo.InvariantCulture, $"스테이지를 {count}개 깨 보세요."),
        f => f.StagesCleared >= count);

    private static Achievement Streak(int number, int days) => Of(
        number,
        string.Create(CultureInfo.InvariantCulture, $"{days}일 연속 풀이"),
        string.Create(CultureInfo.InvariantCulture, $"오늘의 초성을 {days}일 연속으로 풀어 보세요."),
        f => f.BestStreak >= days);
}
