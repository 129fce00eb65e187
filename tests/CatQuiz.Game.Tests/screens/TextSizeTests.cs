using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Screens;

/// <summary>The text size: a switch of its own, turned on the settings screen, drawn by every label.</summary>
public sealed class TextSizeTests
{
    [Theory]
    // stored before the start (null: never set); the scale the game starts at, and after one tap of the button
    [InlineData(null, 1f, "글자 보통", 1.2f, "글자 크게", 1)]
    [InlineData(1, 1.2f, "글자 크게", 1f, "글자 보통", 0)]
    [InlineData(7, 1.2f, "글자 크게", 1f, "글자 보통", 0)]
    public void The_button_turns_the_text_size_which_is_stored_and_drawn_at_once(
        int? stored, float atStart, string caption, float afterTap, string captionAfter, int storedAfter)
    {
        var game = new TestGame(online: false, prefs: p =>
        {
            if (stored is { } value)
            {
                p.SetInt("TextLarge", value);
            }
        }).Start();
        game.RunPastSplash();
        var screens = game.Scene.Screens;
        screens.SettingScreen.SetActive(true);
        game.Host.Advance(0.5f);
        var setting = screens.SettingScreen.GetComponent<SettingScreen>()!;
        Assert.Equal((atStart, caption), (game.Host.Engine.TextScale, setting.TextSizeCaption.Text));

        setting.ChangeTextSize();
        game.Host.Advance(0.5f);
        game.Host.Platform.Prefs.SimulateRestart();
        Assert.Equal((afterTap, captionAfter, storedAfter), (game.Host.Engine.TextScale, setting.TextSizeCaption.Text, game.Prefs.GetInt("TextLarge")));
        Assert.Equal(setting.CatName.FontSize * afterTap, setting.CatName.ShownSize, 3);
    }
}
