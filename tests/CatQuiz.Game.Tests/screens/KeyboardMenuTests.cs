/*
 * Drives the menus and the typing screens with key strokes alone, through a headless host. TabTo
 * moves the focus ring to a button by name and Press strikes a key, so a test reads as a player's
 * path. The play, device link and naming tests also check who gets Space and Enter: the text being
 * typed or the button under the ring.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Input;
using CatQuiz.Game.Tests.Play;
using CatQuiz.Game.Tests.Scene;
using CatQuiz.Game.Tests.Scene.Checks;

namespace CatQuiz.Game.Tests.Screens;

/// <summary>The menus from the keyboard alone: Tab to a button and Enter; and the screens where the keys type.</summary>
public sealed class KeyboardMenuTests
{
    private static void Press(HeadlessHost host, Key key)
    {
        host.KeyDown(key);
        host.KeyUp(key);
    }

    /// <summary>Tab until the ring is on the button of that name (at most once round).</summary>
    private static void TabTo(HeadlessHost host, string name)
    {
        // The count is taken once, before the first Tab. With three buttons in the order at most
        // four Tabs are sent, and none if the ring is already there; a name that is never reached
        // fails at the assert below instead of looping forever.
        for (var i = host.Engine.Focus.Order().Count; i >= 0 && host.Engine.Focus.Focused?.Object.Name != name; i--)
        {
            Press(host, Key.Tab);
        }

        Assert.Equal(name, host.Engine.Focus.Focused?.Object.Name);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void The_main_screen_opens_the_map_from_the_keyboard(Key press)
    {
        var game = SceneStates.Settled((540, 960));
        TabTo(game.Host, "BtnStage");
        Press(game.Host, press);
        game.Host.Advance(0.5f);

        Assert.True(game.Scene.Screens.StageScreen.ActiveSelf);
        Assert.False(game.Scene.Screens.MainScreen.ActiveSelf);
    }

    [Fact]
    public void On_the_play_screen_Space_types_Enter_checks_and_Tab_then_Enter_presses_a_button()
    {
        var stage = new PlayStage();
        var host = stage.Game.Host;
        // The keys stand for their places on the Korean layout: R gives ㄱ, Space a blank, and S
        // with K join into 나.
        Press(host, Key.R);
        Press(host, Key.Space);
        Press(host, Key.S);
        Press(host, Key.K);
        Assert.Equal("ㄱ 나", stage.Answer);

        TabTo(host, "BtnGiveUp");
        Press(host, Key.Enter);
        Assert.True(stage.Game.Scene.Popups.GiveUpPopup.ActiveSelf);
        // Enter went to the ringed button, so it must not have checked the answer as well.
        Assert.False(stage.Play.IsChecking);

        // under the popup the keys are the menu's: Space presses its "계속하기" (keep playing)
        TabTo(host, "Btn2");
        Press(host, Key.Space);
        host.Advance(0.5f);
        Assert.False(stage.Game.Scene.Popups.GiveUpPopup.ActiveSelf);
        // Space pressed the popup's button; had it also been typed, the answer would have gained a
        // blank.
        Assert.Equal("ㄱ 나", stage.Answer);

        // a typed key after the Tab gives Enter back to the answer
        TabTo(host, "BtnGiveUp");
        Press(host, Key.Backspace);
        Press(host, Key.Enter);
        // Enter now starts the check, and the popup staying closed shows that the give-up button
        // did not get the key too.
        Assert.True(stage.Play.IsChecking);
        Assert.False(stage.Game.Scene.Popups.GiveUpPopup.ActiveSelf);
    }

    [Fact]
    public void The_device_link_popup_types_the_code_and_Tab_then_Enter_presses_a_code_key()
    {
        var game = SceneStates.Settled((540, 960));
        var link = game.Scene.Popups.DeviceLink;
        link.Show();
        game.Host.Advance(1f);
        // O and 1 are not taken and Backspace removes the 2: A, AB, AB2, AB. Space leaves the code
        // alone.
        foreach (var key in new[] { Key.A, Key.B, Key.O, Key.D2, Key.D1, Key.Backspace, Key.Space })
        {
            Press(game.Host, key);
        }

        Assert.Equal("AB", link.Typed.Text);

        // With the ring on a code key, Enter types that key's letter into the code.
        TabTo(game.Host, "KeyC");
        Press(game.Host, Key.Enter);
        Assert.Equal("ABC", link.Typed.Text);
    }

    [Fact]
    public void The_cat_is_renamed_from_the_keyboard_alone_and_Space_and_Enter_type_in_the_name()
    {
        var game = SceneStates.Settled((540, 960));
        var host = game.Host;
        game.Scene.Main.GoSetting();
        host.Advance(1f);
        TabTo(host, "BtnRename");
        Press(host, Key.Enter);
        host.Advance(1f);
        // Enter on the name field opens the typing layer; the strokes that follow go into the name
        // until the return closes it.
        TabTo(host, "IF");
        Press(host, Key.Enter);
        host.Advance(0.5f);
        // S and K make 나, Space is typed as a blank, Q and L make 비.
        foreach (var key in new[] { Key.S, Key.K, Key.Space, Key.Q, Key.L })
        {
            Press(host, key);
        }

        Press(host, Key.Enter); // the keyboard's return: the typing layer closes
        Assert.False(game.Scene.Popups.Keyboard.ActiveSelf);
        Assert.True(game.Scene.Popups.CatNamingPopup.ActiveSelf);
        TabTo(host, "Btn1");
        Press(host, Key.Enter);

        Assert.False(game.Scene.Popups.CatNamingPopup.ActiveSelf);
        Assert.Equal("나 비", game.Scene.Global.MyCatName);
    }
}
