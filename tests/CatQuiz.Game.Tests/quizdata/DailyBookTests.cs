/*
 * Checks which daily problem belongs to a date. The first test asks a DailyBook built from two
 * tiny tables, where a published row for the exact date wins and other dates take the pool's rows
 * in turn. The second starts whole games at set clock times to show that the choice depends on the
 * date alone.
 */
using CatQuiz.Game.QuizData;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.QuizData;

public sealed class DailyBookTests
{
    // A pool of three, and the publisher's table covering 2027-01-02 only.
    private static readonly List<StageRow> Pool = CSVReader.StageBinding(
        "day,problem,hint,answer1,answer2,answer3,answer4,answer5,image\n1,ㄱ,a,가,,,,,\n2,ㄴ,b,나,,,,,\n3,ㄷ,c,다,,,,,\n");

    private static readonly List<StageRow> Published = CSVReader.StageBinding(
        "date,problem,hint,answer1,answer2,answer3,answer4,answer5,image\n20270102,ㅍ,p,파,,,,,\n");

    /// <summary>
    /// The turn counts days from 2026-01-01, modulo 3. 2027-01-01 is 365 days on, remainder 2, so
    /// it gets the third row; 2025-12-31 wraps backwards to the third as well. The published day
    /// still uses up its turn: 2027-01-03 is day 367, remainder 1, giving 나.
    /// </summary>
    [Theory]
    // date, expected answer, published
    [InlineData("2026-01-01", "가", false)]
    [InlineData("2026-01-02", "나", false)]
    [InlineData("2026-01-03", "다", false)]
    [InlineData("2026-01-04", "가", false)]
    [InlineData("2025-12-31", "다", false)]
    [InlineData("2027-01-01", "다", false)]
    [InlineData("2027-01-02", "파", true)]
    [InlineData("2027-01-03", "나", false)]
    public void A_date_plays_the_publishers_problem_when_covered_else_the_pools_in_turn(string date, string answer, bool published)
    {
        var book = new DailyBook(Pool, DailyBook.ByDay(Published));

        var problem = book.ProblemFor(DateOnly.Parse(date, System.Globalization.CultureInfo.InvariantCulture));

        Assert.Equal((answer, published), ((string)problem.Row["answer1"], problem.Published));
    }

    [Fact]
    public void Two_fresh_games_on_one_date_get_one_problem_and_the_next_day_another()
    {
        static string Answer(DateTime now)
        {
            var game = new TestGame(online: false);
            // The clock is set before Start so that the game already starts up on the wanted date.
            game.Clock.Now = now;
            game.Start();
            return (string)game.Scene.Global.DailyProblems.TodaysProblem.Row["answer1"];
        }

        var christmasMorning = Answer(new DateTime(2026, 12, 25, 0, 0, 1));
        Assert.Equal(christmasMorning, Answer(new DateTime(2026, 12, 25, 23, 59, 59)));
        // Answers are compared, not rows, so the problems of these two neighbouring days need
        // different first answers.
        Assert.NotEqual(christmasMorning, Answer(new DateTime(2026, 12, 26, 0, 0, 0)));
    }
}
