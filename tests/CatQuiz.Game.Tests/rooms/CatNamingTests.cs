/*
 * Drives the cat-naming popup from typing to saving. OpenNaming brings a fresh game to the popup,
 * Strike sends physical keys through the input queue, and Press works the on-screen keys directly.
 * Typed text appears in both the focus layer and the popup's own field; the Enter key closes the
 * layer and the keyboard, and only SaveName turns the text into the cat's name.
 */
using CatQuiz.Engine.Input;
using CatQuiz.Game.Hangul;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Rooms;

public sealed class CatNamingTests
{
    [Fact]
    public void A_name_typed_on_the_physical_keyboard_is_saved_flushed_and_shown_everywhere()
    {
        var (game, naming) = OpenNaming();
        naming.OnFocus();
        // On the two-set Korean layout S, K, Q and L give ㄴ, ㅏ, ㅂ and ㅣ, which compose to 나비.
        Strike(game, Key.S, Key.K, Key.Q, Key.L);
        Assert.Equal(("나비", "나비"), (naming.Focus_IF.Text, naming.IF.Text));

        game.Host.ReleaseKey(Key.Enter);
        Assert.False(naming.Focus_Outer.ActiveSelf);
        Assert.False(game.Scene.Popups.Keyboard.ActiveSelf);
        naming.SaveName();

        Assert.False(naming.Object.ActiveSelf);
        Assert.Equal("나비", game.Scene.Global.MyCatName);
        // The test does not flush here, so finding the name in the durable store shows that saving
        // did.
        Assert.Equal("나비", game.Host.Platform.Prefs.Durable["MyCatName"]);
        Assert.Equal("나비", game.Setting().CatName.Text);
        game.Setting().GoMain();
        Assert.Equal("나비", game.Scene.Main.Text_MyCatName.Text);
    }

    /// <summary>
    /// The cut to 21 characters must not leave an outer space: 20 letters, a space and a star are
    /// cut after the space, which is then trimmed, leaving 20. Text that looks like markup is kept
    /// as typed.
    /// </summary>
    [Theory]
    [InlineData("   ", "")]
    [InlineData("  나비 ", "나비")]
    [InlineData("나\u0007비\n", "나비")]
    [InlineData("abcdefghijklmnopqrstu☆♡☆", "abcdefghijklmnopqrstu")]
    [InlineData("abcdefghijklmnopqrst ☆", "abcdefghijklmnopqrst")]
    [InlineData("<color=#f00>나비", "<color=#f00>나비")]
    public void A_saved_name_has_no_control_characters_no_outer_spaces_and_at_most_21_characters(string typed, string saved) =>
        Assert.Equal(saved, CatNameRules.Clean(typed));

    [Fact]
    public void A_name_of_spaces_is_refused_with_the_toast_and_the_popup_stays()
    {
        var (game, naming) = OpenNaming();
        naming.IF.Text = "   ";
        naming.SaveName();

        Assert.True(naming.Object.ActiveSelf);
        Assert.Equal("", naming.IF.Text);
        Assert.Equal(CatNamingPopup.NoNameToast, game.Scene.Toast.Massage.Text);
        Assert.Equal("보리냥", game.Scene.Global.MyCatName);
        // The refusal must store nothing: the name shown is still the default, and no key exists.
        Assert.False(game.Prefs.HasKey("MyCatName"));
    }

    /// <summary>
    /// The limit of 21 stops letters but not symbols: 23 struck letters leave 21, then three
    /// symbols bring the field to 24. Saving cuts back to 21, which drops exactly the symbols.
    /// </summary>
    [Fact]
    public void Letters_beyond_the_keyboard_limit_and_symbols_after_it_save_21_characters()
    {
        var (game, naming) = OpenNaming();
        naming.OnFocus();
        // Switches the keyboard from Hangul to Latin, so that the A key types a and not ㅁ.
        Strike(game, Key.HangulToggle);
        Strike(game, [.. Enumerable.Repeat(Key.A, 23)]);
        Assert.Equal(21, naming.Focus_IF.Text.Length);
        Press(game, "kSymbol_Star", "kSymbol_Heart", "kSymbol_Star");
        Assert.Equal(24, naming.IF.Text.Length);

        game.Host.ReleaseKey(Key.Enter);
        naming.SaveName();
        Assert.Equal(new string('a', 21), game.Scene.Global.MyCatName);
    }

    [Fact]
    public void The_back_key_closes_only_the_keyboard_and_the_focus_layer()
    {
        var (game, naming) = OpenNaming();
        var screens = game.Scene.Screens;
        naming.OnFocus();

        // The returned number tells which back-key case ran. The first press, 3, closes the typing
        // layers; the second, 22, leaves the popup and the setting screen open.
        Assert.Equal(3, screens.HandleBackKey());
        Assert.False(naming.Focus_Outer.ActiveSelf);
        Assert.False(game.Scene.Popups.Keyboard.ActiveSelf);
        Assert.True(naming.Object.ActiveSelf);
        Assert.Equal(22, screens.HandleBackKey());
        Assert.True(naming.Object.ActiveSelf);
        Assert.True(screens.SettingScreen.ActiveSelf);
    }

    /// <summary>
    /// Typing needs no OnFocus call: the first letter opens the layer and is itself typed. Enter
    /// and Escape do not open it. After Enter the next letters reopen it and append, so 나비 becomes
    /// 나비아.
    /// </summary>
    [Fact]
    public void The_popup_takes_the_keys_at_once_and_again_after_the_return_key()
    {
        var (game, naming) = OpenNaming();
        Strike(game, Key.Enter, Key.Escape);
        Assert.False(naming.Focus_Outer.ActiveSelf);

        Strike(game, Key.S, Key.K, Key.Q, Key.L);
        Assert.True(naming.Focus_Outer.ActiveSelf);
        Assert.Equal(("나비", "나비"), (naming.Focus_IF.Text, naming.IF.Text));

        game.Host.ReleaseKey(Key.Enter);
        Assert.False(game.Scene.Popups.Keyboard.ActiveSelf);
        Strike(game, Key.D, Key.K);
        Assert.True(game.Scene.Popups.Keyboard.ActiveSelf);
        Assert.Equal("나비아", naming.IF.Text);
    }

    /// <summary>
    /// The reopened popup shows the current name, but the keyboard still holds the unsaved 나.
    /// Typing ㅂ and ㅣ therefore continues it to 나비.
    /// </summary>
    [Fact]
    public void Closing_without_saving_keeps_the_old_name_and_the_typing_is_kept_for_the_next_opening()
    {
        var (game, naming) = OpenNaming();
        naming.OnFocus();
        Strike(game, Key.S, Key.K);
        game.Host.ReleaseKey(Key.Enter);
        naming.Object.SetActive(false);
        Assert.Equal("보리냥", game.Scene.Global.MyCatName);

        game.Setting().ChangeCatName();
        Assert.Equal("보리냥", naming.IF.Text);
        naming.OnFocus();
        Strike(game, Key.Q, Key.L);
        Assert.Equal("나비", naming.IF.Text);
    }

    private static (TestGame Game, CatNamingPopup Naming) OpenNaming()
    {
        var game = RoomGame.Start();
        game.Scene.Main.GoSetting();
        game.Setting().ChangeCatName();
        game.Host.Step();
        return (game, (CatNamingPopup)game.Scene.Popups.CatNaming);
    }

    /// <summary>
    /// All the presses and releases are queued first and then handled in a single frame, in the
    /// order given.
    /// </summary>
    private static void Strike(TestGame game, params Key[] keys)
    {
        foreach (var key in keys)
        {
            game.Host.Engine.Input.Enqueue(InputEvent.KeyDown(key));
            game.Host.Engine.Input.Enqueue(InputEvent.KeyUp(key));
        }

        game.Host.Step();
    }

    /// <summary>
    /// Finds on-screen keys by object name; Single fails the test if a name is missing or occurs
    /// twice. No frame is stepped, so the effect must be immediate.
    /// </summary>
    private static void Press(TestGame game, params string[] keys)
    {
        var keyboard = game.Scene.Popups.Keyboard.GetComponent<VirtualKeyboard>()!;
        foreach (var name in keys)
        {
            var key = keyboard.InBox.Object.Children.Single(c => c.Name == name).GetComponent<VirtualKey>()!;
            key.Press();
            key.Release();
        }
    }
}
