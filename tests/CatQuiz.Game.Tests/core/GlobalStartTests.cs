/*
 * Checks the state the game is in right after its start, and what Global does when progress is
 * replaced or the network is tested. Each test starts a TestGame offline or online, with
 * preferences seeded where needed, then reads Global, the scene's objects and the stored values.
 * The key IsSaveDataRefresh1 at 100 marks the start's migration as done, and tests that must not
 * trigger it store that value first.
 */
using CatQuiz.Game.Core;
using CatQuiz.Game.QuizData;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Core;

public sealed class GlobalStartTests
{
    [Fact]
    public void A_fresh_installation_starts_with_the_defaults_and_records_the_starting_place()
    {
        var game = new TestGame(online: false).Start();
        var global = game.Scene.Global;

        Assert.Equal(("보리냥", 0.1f, 0, 0), (global.MyCatName, global.MyCatLoving, global.MyGift, global.MyPlace));
        Assert.Equal((1, 1, 1), (global.IsSound, global.IsBGM, global.IsVibration));
        Assert.Equal(59, game.Host.Engine.TargetFrameRate);
        Assert.False(game.Host.Engine.Input.MultiTouchEnabled);
        Assert.NotEmpty(global.QuizBook.StageAllData);

        // Reads what has really been saved, without the test flushing: the start must keep its
        // migration mark and the starting place by itself.
        var durable = game.Host.Platform.Prefs.Durable;
        Assert.Equal(100, durable["IsSaveDataRefresh1"]);
        Assert.Equal(100, durable["GetPlaceNumber0"]);
        // The starting place is granted without a "new" mark, as the player has not earned it.
        Assert.False(durable.ContainsKey("PlaceNewMark"));
        Assert.Equal("bg/place_alley", game.Scene.Screens.BGPlace.Sprite);
    }

    [Fact]
    public void The_migration_runs_once_per_installation()
    {
        var game = new TestGame(online: false, prefs =>
        {
            // With the mark already set, the eight cleared stages below must not bring a gift at
            // the start, so GetGiftNumber1 stays 0.
            prefs.SetInt("IsSaveDataRefresh1", 100);
            prefs.SetInt("MyPlace", 1);
            for (var stage = 1; stage <= 8; stage++)
            {
                prefs.SetInt("StageComplete" + stage, 10);
            }
        }).Start();

        Assert.Equal(0, game.Prefs.GetInt("GetGiftNumber1"));
        Assert.Equal(1, game.Scene.Global.MyPlace);
        Assert.Equal("bg/place_playground", game.Scene.Screens.BGPlace.Sprite);
    }

    [Fact]
    public void A_place_that_does_not_exist_shows_the_starting_place()
    {
        var game = new TestGame(online: false, prefs =>
        {
            prefs.SetInt("IsSaveDataRefresh1", 100);
            // No such place exists, so the start shows the alley and logs the number.
            prefs.SetInt("MyPlace", 99);
        }).Start();

        Assert.Equal("bg/place_alley", game.Scene.Screens.BGPlace.Sprite);
        Assert.Contains(game.Log, line => line.Contains("place 99 does not exist", StringComparison.Ordinal));
    }

    [Fact]
    public void Replacing_progress_grants_again_hides_the_load_question_and_tells_the_player()
    {
        var game = new TestGame(online: false).Start();
        // Opened here so that the closing by ReplaceProgress can be seen.
        game.Scene.Popups.DataLoadPopup.SetActive(true);
        for (var stage = 1; stage <= 5; stage++)
        {
            game.Prefs.SetInt("StageComplete" + stage, 10);
        }

        // The action is empty because the clears were stored directly above. The gift that follows
        // thus comes from ReplaceProgress granting again after the action.
        game.Scene.Global.ReplaceProgress(() => { });

        Assert.Equal(1, game.Scene.Global.MyGift);
        Assert.False(game.Scene.Popups.DataLoadPopup.ActiveSelf);
        Assert.Equal("저장한 게임을 불러왔어요!", game.Scene.Toast.Massage.Text);
    }

    /// <summary>
    /// True means offline. The flag changes only the toast, which needs both: offline with the flag
    /// false returns true and shows nothing.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    public void The_network_test_reports_offline_and_toasts_only_when_asked(bool offline, bool isMsn, bool result)
    {
        var game = new TestGame(online: !offline).Start();
        Assert.Equal(result, game.Scene.Global.NetwordTest(isMsn));
        Assert.Equal(offline && isMsn ? "인터넷 연결을 확인해 주세요." : "", game.Scene.Toast.Massage.Text);
    }
}
