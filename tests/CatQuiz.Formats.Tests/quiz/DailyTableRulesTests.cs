using CatQuiz.Formats.Quiz;

namespace CatQuiz.Formats.Tests.Quiz;

public class DailyTableRulesTests
{
    [Theory]
    // days since the first daily day on the server's date, daily problems solved, whether that many can be
    // (a player east of the server already has tomorrow's problem, and today's as well)
    [InlineData(0, 2, true)]
    [InlineData(0, 3, false)]
    [InlineData(364, 366, true)]
    [InlineData(364, 367, false)]
    [InlineData(-30, 0, true)]
    [InlineData(-30, 1, false)]
    public void A_player_can_have_solved_the_days_so_far_and_one_ahead(int daysSoFar, int solved, bool possible) =>
        Assert.Equal(possible, solved <= DailyTableRules.MostSolvedBy(DailyTableRules.FirstDay.AddDays(daysSoFar)));
}
