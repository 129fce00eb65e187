/*
 * Checks the scrolling explanation that opens after the splash when the game starts offline and
 * its flag is not set. A test starts the game, runs past the splash, advances the clock to a
 * chosen moment, and reads the popup, the position of its text and the stored flag. The text
 * stands still for HoldSeconds, then moves up to ScrollEndY, after which the popup closes by
 * itself.
 */
using CatQuiz.Engine.Input;
using CatQuiz.Engine.Rendering;
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Screens;

/// <summary>The first-run explanation on a first launch without network, shown right after the splash.</summary>
public sealed class WarningPopupTests
{
    /// <summary>
    /// The scroll end row has no case in the switch: 39.2 s is enough for the scroll to finish
    /// without any action.
    /// </summary>
    [Theory]
    [InlineData("skip", 2.5f, false)] // the first lines still stand
    [InlineData("skip", 10f, false)]
    [InlineData("never again", 10f, true)]
    [InlineData("back key", 10f, false)]
    [InlineData("scroll end", 39.2f, false)]
    public void Every_way_out_continues_the_chain_once(string way, float after, bool neverAgain)
    {
        var game = new TestGame(online: false).Start();
        game.RunPastSplash();
        var popup = game.Scene.Popups.WarningPopup;
        var warning = popup.GetComponent<WarningPopup>()!;
        var startY = warning.Movement.AnchoredPosition.Y;
        Assert.True(popup.ActiveSelf);

        game.Host.Advance(after);
        switch (way)
        {
            case "skip": warning.Skip(); break;
            case "never again": warning.NeverAgain(); break;
            case "back key": game.Host.ReleaseKey(Key.Escape); break;
        }

        var stoppedAt = warning.Movement.AnchoredPosition.Y;
        // Forty seconds would outlast a whole scroll, so text that kept moving after the exit, or
        // a second start of the intro motion, would be noticed.
        game.Host.Advance(40f);

        Assert.False(popup.ActiveSelf);
        Assert.Equal(1, game.IntroMotions);
        Assert.Equal(stoppedAt, warning.Movement.AnchoredPosition.Y);
        // After the hold the text moves evenly for 36 s. Max keeps the share at 0 during the hold,
        // and the last argument allows 15 units of difference.
        Assert.Equal(way == "scroll end" ? WarningPopup.ScrollEndY : startY + (WarningPopup.ScrollEndY - startY) * Math.Max(0f, after - WarningPopup.HoldSeconds) / 36f, stoppedAt, 15f);
        // Reads the durable store, so a flag that was set but not written out counts as missing.
        Assert.Equal(neverAgain, game.Host.Platform.Prefs.Durable.TryGetValue("FirstIntroFlag", out var flag) && (int)flag == 10);
    }

    /// <summary>The window shows words from the first second to the last: the text is spread over the whole scroll.</summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(18f)]
    [InlineData(38.9f)]
    public void The_window_shows_words_all_through_the_scroll(float after)
    {
        var game = new TestGame(online: false).Start();
        game.RunPastSplash();
        var warning = game.Scene.Popups.WarningPopup.GetComponent<WarningPopup>()!;
        game.Host.Advance(after);

        var window = warning.Movement.Object.Parent!.Rect.Height;
        var top = warning.Movement.AnchoredPosition.Y;
        // Y falls going down, so the text's lower edge is its top minus its measured height.
        var bottom = top - TextLayout.Measure(warning.Text, game.Host.Platform.Fonts, warning.Movement.Width).Y;

        Assert.True(top > -window && bottom < 0f, $"no text in the window at {after} s: text from {top} to {bottom}, window 0 to {-window}");
    }

    [Fact]
    public void After_never_again_the_splash_goes_straight_to_the_notice()
    {
        var game = new TestGame(online: false, prefs => prefs.SetInt(PreferenceKeys.FirstIntroFlag.Name, 10)).Start();
        game.RunPastSplash();
        game.Host.Step();

        Assert.False(game.Scene.Popups.WarningPopup.ActiveSelf);
        Assert.Contains("========================= Notice_View ", game.Log);
        game.Host.Advance(0.5f);
        Assert.Equal(1, game.IntroMotions);
    }
}
