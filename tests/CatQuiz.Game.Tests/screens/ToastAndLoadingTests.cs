/*
 * Checks three small overlays in a settled game: the toast's timing, the busy overlay's time-out
 * into a toast, and the version line of the information popup. Settled brings the game past its
 * start-up, and each test then triggers one overlay and reads it at chosen moments of the host's
 * clock.
 */
using System.Numerics;
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Screens;

public sealed class ToastAndLoadingTests
{
    /// <summary>
    /// The stored 10 keeps the first-run explanation from opening, and the extra 3 s let the
    /// start-up run out so that it does not disturb the timings.
    /// </summary>
    private static TestGame Settled()
    {
        var game = new TestGame(online: false, prefs => prefs.SetInt(PreferenceKeys.FirstIntroFlag.Name, 10)).Start();
        game.RunPastSplash();
        game.Host.Advance(3f);
        return game;
    }

    [Theory]
    // seconds after the call, expected scale (0 hidden, 1 fully shown)
    [InlineData(0.02f, 0.0f, 0.95f)]
    [InlineData(0.32f, 1.0f, 1.0f)]
    [InlineData(1.08f, 1.0f, 1.0f)]
    [InlineData(1.34f, 0.0f, 0.0f)]
    public void A_toast_pops_in_stays_and_shrinks_away(float after, float min, float max)
    {
        var game = Settled();
        var toast = game.Scene.Toast;
        toast.SetMassage("안녕");
        game.Host.Advance(after);

        Assert.Equal("안녕", toast.Massage.Text);
        // The scale shows the phase: still growing at 0.02 s, full from 0.32 to 1.08 s, gone by
        // 1.34 s.
        Assert.InRange(toast.Rect.Scale.X, min - 0.001f, max + 0.001f);
    }

    [Fact]
    public void A_second_toast_cuts_off_the_first_and_leaves_on_its_own_clock()
    {
        var game = Settled();
        var toast = game.Scene.Toast;
        toast.SetMassage("하나");
        game.Host.Advance(0.5f);
        Assert.Equal(Vector2.One, toast.Rect.Scale);

        toast.SetMassage("둘");
        Assert.Equal(Vector2.Zero, toast.Rect.Scale);
        // This is 1.58 s after the first toast, which would have been gone by 1.34 s, so a full
        // scale proves that its shrinking was cancelled.
        game.Host.Advance(1.08f);
        Assert.Equal(Vector2.One, toast.Rect.Scale);
        game.Host.Advance(0.26f);
        Assert.Equal(Vector2.Zero, toast.Rect.Scale);
        Assert.Equal("둘", toast.Massage.Text);
    }

    [Theory]
    [InlineData(9.9f, false)]
    [InlineData(10.05f, true)]
    public void The_busy_overlay_turns_into_a_toast_after_ten_seconds(float openFor, bool timedOut)
    {
        var game = Settled();
        var loading = game.Scene.Popups.Loading;
        loading.GetComponent<Loading>()!.SetTingLoading("저장에 실패했어요.");
        game.Host.Advance(openFor);
        if (!timedOut)
        {
            Assert.True(loading.ActiveSelf);
            loading.SetActive(false);
            // Time runs on to 10.9 s, past the limit, to show that an overlay closed in time
            // raises no late toast.
            game.Host.Advance(1f);
        }

        Assert.False(loading.ActiveSelf);
        Assert.Equal(timedOut ? "저장에 실패했어요." : "", game.Scene.Toast.Massage.Text);
    }

    [Fact]
    public void The_information_popup_shows_the_app_and_quiz_versions()
    {
        var game = Settled();
        game.Prefs.SetInt("QuizVersion", 104);
        game.Scene.Popups.CopyRightPopup.SetActive(true);
        Assert.Equal("v1.0.5 / q104", game.Scene.Popups.CopyRightPopup.GetComponent<CopyInforPop>()!.version.Text);
    }
}
