/*
 * Checks saving to and loading from the cloud, from the player's name and clears to the daily
 * record and play counts. HeldGameServices stands in for the server: it keeps one slot with its
 * revision and holds each call until a test lets it go through Answer. A save and a load each take
 * two calls, so Answer(game, services, 2) carries one through, and stopping after one leaves room
 * to change the slot or let time run out. Tests usually save, alter the device's preferences,
 * load, and then compare the preferences and screens with what was saved.
 */
using System.Text;
using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;
using CatQuiz.Game.Tests.Rooms;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Services;

public sealed class CloudSaveTests
{
    private const string Name = "나(비){냥}";

    [Fact]
    public void A_save_and_a_load_bring_back_the_name_clears_and_album()
    {
        var services = new HeldGameServices();
        var game = Started(services, Cleared(3));
        game.Scene.Global.SaveToCloud();
        Answer(game, services, 2);

        Assert.Equal("게임을 저장했어요!", Toast(game));
        Assert.Equal("2026-03-14 10:00:00", game.Prefs.GetString("DataSaveTime"));
        Assert.Contains("\\u0028비\\u0029\\u007B냥\\u007D", Encoding.UTF8.GetString(services.Data!), StringComparison.Ordinal);

        // The device now differs in three ways: another name, stage 2 lost and stage 5 gained. The
        // load must undo all three, so it replaces the clears and does not merge them.
        game.Prefs.SetString("MyCatName", "딴이름");
        game.Prefs.SetInt("StageComplete2", 0);
        game.Prefs.SetInt("StageComplete5", 10);
        game.Scene.Global.LoadFromCloud();
        Answer(game, services, 2);

        Assert.True("저장한 게임을 불러왔어요!" == Toast(game), string.Join("\n", game.Log));
        Assert.Equal((Name, Name), (game.Scene.Global.MyCatName, game.Prefs.GetString("MyCatName")));
        Assert.Equal([10, 10, 10, 0, 0], Enumerable.Range(1, 5).Select(n => game.Prefs.GetInt("StageComplete" + n)));
        // Compared without a tolerance, so the number must come through the save text unchanged.
        Assert.Equal(0.3f, game.Prefs.GetFloat("StageCompleteAddLoving3"));
        Assert.Equal(5.5f, game.Scene.Global.MyCatLoving);
        Assert.False(game.Scene.Popups.Loading.ActiveSelf);
    }

    /// <summary>
    /// The board listens to progress changes and nothing else. It must be rebuilt once by the load
    /// as a whole, not once for each stage written.
    /// </summary>
    [Fact]
    public void A_load_rebuilds_a_screen_that_only_subscribed_and_every_screen_that_shows_progress()
    {
        var services = new HeldGameServices();
        var game = Started(services, Cleared(3));
        var board = new SceneObject("ClearsBoard", game.Host.Root).AddComponent<ClearsBoard>();
        game.Scene.Global.SaveToCloud();
        Answer(game, services, 2);

        game.Prefs.SetString("MyCatName", "딴이름");
        game.Prefs.SetInt("StageComplete3", 0);
        game.Scene.Global.LoadFromCloud();
        Answer(game, services, 2);

        Assert.Equal((3, 1), (board.Shown, board.Rebuilds));
        var screens = game.Scene.Screens;
        Assert.Equal(Name, screens.SettingScreen.GetComponent<CatQuiz.Game.Screens.SettingScreen>()!.CatName.Text);
        // LastCleared counts from 0, so 2 stands for the third stage, the one removed before the
        // load.
        Assert.Equal(2, screens.StageScreen.GetComponent<CatQuiz.Game.Play.StageScreen>()!.LastCleared);
        Assert.Equal(3, screens.AlbumScreen.GetComponent<CatQuiz.Game.Rooms.AlbumScreen>()!.Buttons.Count);
    }

    [Fact]
    public void The_daily_record_rides_along_and_an_older_save_leaves_the_devices()
    {
        var services = new HeldGameServices();
        var game = Started(services, Cleared(1));
        var progress = game.Scene.Global.Progress;
        progress.RecordDailySolve(new DateOnly(2026, 3, 13), hints: 2);
        progress.RecordDailySolve(new DateOnly(2026, 3, 14), hints: 0);
        game.Scene.Global.SaveToCloud();
        Answer(game, services, 2);
        var saved = services.Data!;

        // Day 10 is added and day 13 wiped after the save. The load brings 13 back and drops 10,
        // leaving days 13 and 14, a run of two.
        progress.RecordDailySolve(new DateOnly(2026, 3, 10), hints: 1);
        game.Prefs.SetInt("DailySolved20260313", 0);
        game.Scene.Global.LoadFromCloud();
        Answer(game, services, 2);
        Assert.Equal([0, 0, 0, 1, 1], Enumerable.Range(10, 5).Select(d => game.Prefs.GetInt("DailySolved202603" + d)));
        Assert.Equal(2, game.Prefs.GetInt("DailyHints20260313"));
        Assert.Equal(new DailyRecord(2, 2, 2), progress.Daily(new DateOnly(2026, 3, 14)));

        var older = new SaveData();
        // Read returns null when the text was accepted, and fills the object it is given.
        Assert.Null(SaveRecordText.Read(Encoding.UTF8.GetString(saved), older));
        services.Data = Encoding.UTF8.GetBytes(SaveRecordText.Write(older));
        progress.RecordDailySolve(new DateOnly(2026, 3, 12), hints: 0);
        game.Scene.Global.LoadFromCloud();
        Answer(game, services, 2);
        // Day 12, recorded after the save, survives this load, unlike day 10 in the load before.
        // Together with 13 and 14 it makes three days in a row, so a save without daily data
        // leaves the device's own in place.
        Assert.Equal(new DailyRecord(3, 3, 3), progress.Daily(new DateOnly(2026, 3, 14)));
    }

    /// <summary>On 2027-01-10 with 01-05 played later: the stamp rides along a save and a load, and a device whose
    /// first day is later takes the loaded days in its range.</summary>
    [Fact]
    public void A_past_day_stamp_rides_along_and_an_older_save_leaves_the_devices()
    {
        var services = new HeldGameServices();
        var game = Started(services, Cleared(1));
        var today = new DateOnly(2027, 1, 10);
        game.Clock.Now = new DateTime(2027, 1, 10, 10, 0, 0);
        var progress = game.Scene.Global.Progress;
        // Days are stored as whole numbers in year, month, day order, so 20270101 is 1 January
        // 2027.
        game.Prefs.SetInt("DailyFirstDay", 20270101);
        progress.RecordDailySolve(new DateOnly(2027, 1, 9), hints: 0);
        Assert.True(progress.RecordPastSolve(new DateOnly(2027, 1, 5), today, hints: 1));
        game.Scene.Global.SaveToCloud();
        Answer(game, services, 2);
        var saved = services.Data!;

        // The device loses the stamp of day 5, gains one for day 6 and gets a first day of 8
        // January, so each of the three must be put right by the load.
        game.Prefs.SetInt("DailyPastSolved20270105", 0);
        game.Prefs.SetInt("DailyPastSolved20270106", 1);
        game.Prefs.SetInt("DailyFirstDay", 20270108);
        game.Scene.Global.LoadFromCloud();
        Answer(game, services, 2);
        Assert.Equal([1, 0], new[] { 5, 6 }.Select(d => game.Prefs.GetInt("DailyPastSolved2027010" + d)));
        // The first day moves back to 5 January, the earliest day the load brought, and not as far
        // as the 1 January held when the save was made.
        Assert.Equal(new DateOnly(2027, 1, 5), progress.DailyFirstDay(today));
        // Day 9 was solved on its own day and day 5 later, yet the three numbers are 1: a day
        // played late adds to none of them.
        Assert.Equal(new DailyRecord(1, 1, 1), progress.Daily(today));

        var older = new SaveData();
        Assert.Null(SaveRecordText.Read(Encoding.UTF8.GetString(saved), older));
        services.Data = Encoding.UTF8.GetBytes(SaveRecordText.Write(older));
        game.Prefs.SetInt("DailyPastSolved20270106", 1);
        game.Scene.Global.LoadFromCloud();
        Answer(game, services, 2);
        // Both stamps remain, since a save without such stamps must not clear the device's.
        Assert.Equal([1, 1], new[] { 5, 6 }.Select(d => game.Prefs.GetInt("DailyPastSolved2027010" + d)));
    }

    /// <summary>
    /// Counts made after the save must vanish with the load, because the loaded record takes the
    /// place of the device's and is not added to it.
    /// </summary>
    [Fact]
    public void The_players_record_rides_along_a_crash_and_a_load_and_an_older_save_leaves_the_devices()
    {
        var services = new HeldGameServices();
        var game = Started(services, Cleared(1));
        var progress = game.Scene.Global.Progress;
        progress.CountStageCleared();
        progress.CountAnswer(firstTry: false);
        progress.CountAnswer(firstTry: true);
        progress.CountHint(HintKind.Text);
        progress.AddPlayTime(125);
        game.Scene.Global.SaveToCloud();
        Answer(game, services, 2);
        var saved = services.Data!;
        var today = new DateOnly(2026, 3, 14);
        // the game clock keeps adding whole seconds played while the test's time passes
        var expected = progress.Record(today) with { SecondsPlayed = 0 };
        // One stage, two answers of which one was right at the first try, and one text hint: the
        // record is checked before it serves as the expected value below.
        Assert.Equal((1, 2, 1, 1), (expected.StagesCleared, expected.Problems, expected.FirstTry, expected.TextHints));

        game.Host.Platform.Prefs.SimulateRestart();
        progress.CountHint(HintKind.Letter);
        progress.CountAnswer(firstTry: true);
        game.Scene.Global.LoadFromCloud();
        Answer(game, services, 2);
        // A second restart follows the load, so the loaded record must have been written to
        // lasting storage and not just held in memory.
        game.Host.Platform.Prefs.SimulateRestart();
        Assert.Equal(expected, progress.Record(today) with { SecondsPlayed = 0 });
        // The 125 seconds added by hand are the floor; up to ten more may come from the game's own
        // clock while the test runs.
        Assert.InRange(progress.Record(today).SecondsPlayed, 125, 135);

        var older = new SaveData();
        Assert.Null(SaveRecordText.Read(Encoding.UTF8.GetString(saved), older));
        services.Data = Encoding.UTF8.GetBytes(SaveRecordText.Write(older));
        progress.CountHint(HintKind.Picture);
        game.Scene.Global.LoadFromCloud();
        Answer(game, services, 2);
        // The picture hint was counted after the last load, and a save without the player's record
        // has to leave it standing.
        Assert.Equal(expected with { PictureHints = 1 }, progress.Record(today) with { SecondsPlayed = 0 });
    }

    /// <summary>
    /// Six cleared stages include stage 5, which earns the first gift. The loaded record clears
    /// stage 1 alone, so the gift must go from memory and from the preferences.
    /// </summary>
    [Fact]
    public void A_chosen_gift_the_loaded_record_no_longer_earns_becomes_none()
    {
        var services = new HeldGameServices { Revision = 1 };
        var game = Started(services, Cleared(6));
        Assert.Equal(1, game.Scene.Global.MyGift);
        var record = new SaveData { MyCatName = "나비", MyCatLoving = 1f };
        // The five lists run side by side, with entry 0 describing stage 1, so each gets one value
        // to keep their lengths equal.
        record.StageComplete.Add(10);
        record.StageCompleteWord.Add(0);
        record.StageCompleteFace.Add(2);
        record.StageCompleteAddLoving.Add(0.9f);
        record.StageCompleteTotalLoving.Add(1f);
        services.Data = Encoding.UTF8.GetBytes(SaveRecordText.Write(record));
        game.Scene.Global.LoadFromCloud();
        Answer(game, services, 2);

        Assert.Equal((0, 0), (game.Scene.Global.MyGift, game.Prefs.GetInt("MyGift")));
        Assert.Equal(0, game.Prefs.GetInt("GetGiftNumber1"));
    }

    /// <summary>
    /// The rows go from empty text to records that are well formed but hold a value that must be
    /// refused: a face of 99, or an empty name. Nothing may be applied in part, so the name and the
    /// clears stay as they were.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("()")]
    [InlineData("not a record")]
    [InlineData("(\"MyCatName\":\"a\",\"MyCatLoving\":1.0,\"StageComplete\":[10],\"StageCompleteWord\":[0],\"StageCompleteFace\":[99],\"StageCompleteAddLoving\":[1.0],\"StageCompleteTotalLoving\":[1.0])")]
    [InlineData("(\"MyCatName\":\"\",\"MyCatLoving\":1.0,\"StageComplete\":[],\"StageCompleteWord\":[],\"StageCompleteFace\":[],\"StageCompleteAddLoving\":[],\"StageCompleteTotalLoving\":[])")]
    public void A_slot_that_is_not_a_sound_record_changes_nothing(string text)
    {
        var services = new HeldGameServices { Revision = 1, Data = Encoding.UTF8.GetBytes(text) };
        var game = Started(services, Cleared(3));
        game.Scene.Global.LoadFromCloud();
        Answer(game, services, 2);

        Assert.Equal("저장한 게임을 불러오지 못했어요.", Toast(game));
        Assert.Equal(Name, game.Prefs.GetString("MyCatName"));
        Assert.Equal([10, 10, 10], Enumerable.Range(1, 3).Select(n => game.Prefs.GetInt("StageComplete" + n)));
    }

    /// <summary>
    /// The settings screen is opened before the save, so the new time must reach a screen that is
    /// already showing.
    /// </summary>
    [Fact]
    public void A_written_save_shows_its_time_on_the_open_settings_screen()
    {
        var services = new HeldGameServices();
        var game = Started(services, Cleared(1));
        game.Scene.Main.GoSetting();
        game.Scene.Global.SaveToCloud();
        Answer(game, services, 2);

        Assert.Equal("2026-03-14 10:00:00", game.Setting().DataSaveTime.Text);
    }

    /// <summary>
    /// The first call tells the game that the slot is at revision 4. The test then raises it to 5,
    /// as another device would, so the write based on 4 is refused and the slot's bytes, the shown
    /// failure and the old save time must agree.
    /// </summary>
    [Fact]
    public void A_save_over_a_revision_written_meanwhile_fails_and_keeps_the_save_time()
    {
        var services = new HeldGameServices { Revision = 4, Data = [1] };
        var game = Started(services, Cleared(2));
        game.Prefs.SetString("DataSaveTime", "2026-01-01 00:00:00");
        game.Scene.Global.SaveToCloud();
        Answer(game, services, 1);
        services.Revision = 5;
        Answer(game, services, 1);

        Assert.Equal("게임을 저장하지 못했어요.", Toast(game));
        Assert.Equal("2026-01-01 00:00:00", game.Prefs.GetString("DataSaveTime"));
        Assert.Equal([1], services.Data);
    }

    /// <summary>
    /// The overlay gives up within 10.1 s. An answer let go after that must not apply the loaded
    /// name or, for a save, replace the failure message and record a save time.
    /// </summary>
    [Fact]
    public void Answers_after_the_overlay_gave_up_are_dropped()
    {
        var services = new HeldGameServices { Revision = 1 };
        var game = Started(services, Cleared(2));
        services.Data = Encoding.UTF8.GetBytes(SaveRecordText.Write(new SaveData { MyCatName = "다른냥" }));
        game.Scene.Global.LoadFromCloud();
        Answer(game, services, 1);
        game.Host.Advance(10.1f);
        Assert.Equal("저장한 게임을 불러오지 못했어요.", Toast(game));
        Answer(game, services, 1);
        Assert.Equal(Name, game.Prefs.GetString("MyCatName"));

        game.Scene.Global.SaveToCloud();
        Answer(game, services, 1);
        game.Host.Advance(10.1f);
        Answer(game, services, 1);
        Assert.Equal("게임을 저장하지 못했어요.", Toast(game));
        // The key was not set in this test, so the empty string here means that no save time was
        // written.
        Assert.Equal("", game.Prefs.GetString("DataSaveTime"));
    }

    /// <summary>
    /// A new profile shows a loving of 0.1 before anything is stored. The save must carry that
    /// value, or loading it over a profile with 5.5 would show something the player never saw.
    /// </summary>
    [Fact]
    public void A_fresh_profile_saved_and_loaded_over_another_shows_the_loving_the_player_saw()
    {
        var services = new HeldGameServices();
        var fresh = Started(services, _ => { });
        Assert.Equal(0.1f, new SaveData(fresh.Scene.Global.Progress, fresh.Scene.Global.Today).MyCatLoving);
        fresh.Scene.Global.SaveToCloud();
        Answer(fresh, services, 2);

        // Both games are given the same services object, so the second one finds the slot written
        // by the first.
        var other = Started(services, Cleared(3));
        other.Scene.Global.LoadFromCloud();
        Answer(other, services, 2);

        Assert.Equal("저장한 게임을 불러왔어요!", Toast(other));
        Assert.Equal(0.1f, other.Scene.Global.MyCatLoving);
        // Hiding and showing the main screen makes it draw its text again from the loaded value.
        other.Scene.Main.Object.SetActive(false);
        other.Scene.Main.Object.SetActive(true);
        Assert.Contains("♥</color> 0.1", other.Scene.Main.Text_MyCatLoving.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// The preferences are filled in before the start, so the game comes up with them as if left by
    /// an earlier run. A caller may pass one services object to several games to share its slot.
    /// </summary>
    private static TestGame Started(HeldGameServices services, Action<IPreferenceStore> prefs)
    {
        var game = new TestGame(prefs: prefs, services: _ => services).Start();
        game.RunPastSplash();
        return game;
    }

    /// <summary>
    /// Builds the preferences of a player who has cleared stages 1 to the given number. The added
    /// loving differs by stage, 0.1 for the first and 0.3 for the third, so values that land on the
    /// wrong stage can be told apart.
    /// </summary>
    private static Action<IPreferenceStore> Cleared(int stages) => prefs =>
    {
        prefs.SetString("MyCatName", Name);
        prefs.SetFloat("MyCatLoving", 5.5f);
        for (int n = 1; n <= stages; n++)
        {
            prefs.SetInt("StageComplete" + n, 10);
            prefs.SetInt("StageCompleteWord" + n, 0);
            prefs.SetInt("StageCompleteFace" + n, 2);
            prefs.SetFloat("StageCompleteAddLoving" + n, 0.1f * n);
            prefs.SetFloat("StageCompleteTotalLoving" + n, 0.1f * n);
        }

        prefs.Flush();
    };

    /// <summary>
    /// Lets the given number of service calls through, one after another. The step before each
    /// release gives the game the chance to send its next call, which may depend on the answer
    /// before it; the step after the loop lets it act on the last answer. Asking for more calls
    /// than the game makes fails with a message.
    /// </summary>
    private static void Answer(TestGame game, HeldGameServices services, int calls)
    {
        for (int i = 0; i < calls; i++)
        {
            game.Host.Step();
            Assert.True(services.Waiting > 0, "no call is waiting");
            services.Release();
        }

        game.Host.Step();
    }

    private static string Toast(TestGame game) => game.Scene.Toast.Massage.Text;
}
