/*
 * Follows the days and seconds played through stepping, a simulated crash and midnight, by moving
 * the test game's clock and reading the stored records.
 */
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Core;

public sealed class PlayClockTests
{
    [Fact]
    public void Days_and_time_played_are_kept_through_a_crash_a_day_counted_once_and_midnight_starts_another()
    {
        // The stored last day is the day before the test clock's 14 March, so the first step
        // counts a new day.
        var game = new TestGame(online: false, prefs => prefs.SetInt("RecordLastDay", 20260313)).Start();
        game.Host.Step();
        Assert.Equal((1, 20260314), (game.Prefs.GetInt("RecordDaysPlayed"), game.Prefs.GetInt("RecordLastDay")));

        game.Host.Advance(65f);
        game.Host.Platform.Prefs.SimulateRestart();
        // Of 65 seconds played 60 survive the restart, so the time must be saved along the way and
        // not just on leaving.
        Assert.Equal(60, game.Prefs.GetInt("RecordSeconds"));
        Assert.Equal(1, game.Prefs.GetInt("RecordDaysPlayed"));

        game.Clock.Now = new DateTime(2026, 3, 15, 0, 0, 5);
        game.Host.Advance(30f);
        Assert.Equal((2, 20260315), (game.Prefs.GetInt("RecordDaysPlayed"), game.Prefs.GetInt("RecordLastDay")));

        // This game starts on a day already recorded, so the count must stay at 4.
        var again = new TestGame(online: false, prefs =>
        {
            prefs.SetInt("RecordLastDay", 20260314);
            prefs.SetInt("RecordDaysPlayed", 4);
        }).Start();
        again.Host.Advance(1f);
        Assert.Equal(4, again.Prefs.GetInt("RecordDaysPlayed"));
    }
}
