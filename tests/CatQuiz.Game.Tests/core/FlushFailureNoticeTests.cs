/*
 * Follows the storage-full toast and a toast asked for during the splash through simulated time.
 * The first test switches the preference store between refusing and taking writes, and looks at
 * the toast text and the durable values after each flush. Time moves only through Host.Advance, so
 * each check depends on the advance before it.
 */
using CatQuiz.Game.Core;
using CatQuiz.Game.Services;
using CatQuiz.Game.Tests.Scene;
using CatQuiz.Game.Tests.Services;

namespace CatQuiz.Game.Tests.Core;

/// <summary>
/// A store that refuses writes during play: the player is told once per spell, not under a full-screen ad but
/// right after it, and the writes kept pending are saved by the first flush that can.
/// </summary>
public sealed class FlushFailureNoticeTests
{
    [Fact]
    public void A_failed_flush_under_an_interstitial_is_told_once_after_it_closes_and_saved_when_the_disk_takes_writes()
    {
        var game = HouseGame.Start();
        var prefs = game.Host.Platform.Prefs;
        var ads = game.Scene.Global.Outside.Ads;
        ads.ShowAd();
        // Goes just past the ad's delay, so that its card is up before the flush fails.
        game.Host.Advance(AdMob.ShowDelay + 0.05f);
        Assert.True(game.Card().IsShowing);

        prefs.RefusesWrites = true;
        prefs.SetInt("StageComplete1", 10);
        prefs.Flush();
        game.Host.Advance(3f);
        // Three seconds with the card open must not bring the toast; it is due only once the card
        // closes.
        Assert.NotEqual(Global.StorageFullToast, game.Toast());

        game.Card().Close();
        game.Host.Advance(0.1f);
        Assert.Equal(Global.StorageFullToast, game.Toast());

        // Empties the toast, so a second telling in the same spell would show as text.
        game.Scene.Toast.Massage.Text = "";
        prefs.SetInt("StageComplete2", 10);
        prefs.Flush();
        game.Host.Advance(3f);
        Assert.Equal("", game.Toast());

        prefs.RefusesWrites = false;
        prefs.Flush();
        // One successful flush saves both stages, including the one whose first flush failed under
        // the ad.
        Assert.Equal((10, 10), ((int)prefs.Durable["StageComplete1"], (int)prefs.Durable["StageComplete2"]));

        // The successful flush ended the spell, so a new failure is told again.
        prefs.RefusesWrites = true;
        prefs.SetInt("StageComplete3", 10);
        prefs.Flush();
        game.Host.Advance(0.1f);
        Assert.Equal(Global.StorageFullToast, game.Toast());
    }

    [Fact]
    public void A_toast_told_during_the_splash_waits_for_it_to_close()
    {
        var game = new TestGame(online: false).Start();
        // Asked for while the splash is still up. The toast is held back and appears shortly after
        // the splash closes.
        game.Scene.Global.ShowToastWhenSeen(Global.ProgressNotKeptToast);
        game.Host.Advance(0.5f);
        Assert.True(game.Scene.Splash.Object.ActiveSelf);
        Assert.NotEqual(Global.ProgressNotKeptToast, game.Scene.Toast.Massage.Text);

        game.RunPastSplash();
        game.Host.Advance(0.1f);
        Assert.Equal(Global.ProgressNotKeptToast, game.Scene.Toast.Massage.Text);
    }
}
