/*
 * Checks where key presses go on each screen and that the system's text input stays off. Open
 * brings a fresh game to the named screen and returns it with the type name of the component
 * expected to receive the keys, or null where nobody types. Strike feeds physical key presses
 * through the engine's input queue, and the link code test uses both to type, correct and submit a
 * code.
 */
using CatQuiz.Engine.Input;
using CatQuiz.Game.Hangul;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Tests.Play;
using CatQuiz.Game.Tests.Rooms;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Screens;

/// <summary>
/// Every screen reads keys by their place, so the host keeps the system's text input (and any input method) off
/// everywhere; the screens that take typing get the keys themselves.
/// </summary>
public sealed class KeyReadingTests
{
    /// <summary>
    /// The names are read by Open. One it has no case for, as with "settings", ends on the settings
    /// screen, so a misspelt name would quietly test that screen.
    /// </summary>
    public static TheoryData<string> Screens => new() { "main", "settings", "naming", "naming after return", "play", "play with the box tapped", "device link" };

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_screen_wants_the_systems_text_input(string screen)
    {
        var (game, typing) = Open(screen);

        Assert.False(game.Host.Engine.Input.WantsText);
        // With nobody typing there is no key target, and null is compared with null.
        Assert.Equal(typing, game.Host.Engine.Input.KeyTarget?.GetType().Name);
    }

    [Fact]
    public void The_link_code_is_typed_on_the_physical_keyboard_and_Enter_joins()
    {
        var (game, _) = Open("device link");
        var link = game.Scene.Popups.DeviceLink;

        // O and 1 are not taken into the code: just A remains, and the line about unused
        // characters appears.
        Strike(game, Key.A, Key.O, Key.D1);
        Assert.Equal(("A", DeviceLinkPopup.UnusedCharactersLine), (link.Typed.Text, link.Unused.Text));
        // Z is typed and erased and the space adds nothing, leaving A2K9. The unused line is empty
        // again by the end.
        Strike(game, Key.D2, Key.Z, Key.Backspace, Key.K, Key.Space, Key.D9);
        Assert.Equal(("A2K9", ""), (link.Typed.Text, link.Unused.Text));
        Strike(game, Key.Enter);

        Assert.Equal("코드가 맞지 않거나 시간이 지났어요.", game.Scene.Toast.Massage.Text);
        // Once the popup is hidden it must stop taking keys, so B leaves the code as it was.
        link.Object.SetActive(false);
        Strike(game, Key.B);
        Assert.Equal("A2K9", link.Typed.Text);
    }

    private static (TestGame Game, string? Typing) Open(string screen)
    {
        if (screen.StartsWith("play", StringComparison.Ordinal))
        {
            var stage = new PlayStage();
            if (screen == "play with the box tapped")
            {
                // The keyboard is closed, the answer box tapped and the keyboard closed again;
                // typing must still reach the answer afterwards.
                stage.Keyboard.CloseKeyBoard();
                stage.Game.Host.Tap(stage.Play.AnswerBox.Object.Path);
                stage.Keyboard.CloseKeyBoard();
                stage.Game.Host.Step();
                return (stage.Game, nameof(CatQuiz.Game.Play.AnswerTyping));
            }

            return (stage.Game, nameof(CatQuiz.Game.Play.AnswerTyping));
        }

        var game = RoomGame.Start();
        // The remaining screens are reached from the settings, so "main" has to go back from
        // there.
        game.Scene.Main.GoSetting();
        game.Host.Step();
        switch (screen)
        {
            case "main":
                game.Setting().GoMain();
                break;
            case "naming":
            case "naming after return":
                game.Setting().ChangeCatName();
                game.Host.Step();
                var naming = (CatNamingPopup)game.Scene.Popups.CatNaming;
                // Focusing the field opens the on-screen keyboard, which then takes the keys
                // itself.
                naming.OnFocus();
                game.Host.Step();
                if (screen == "naming after return")
                {
                    // Enter, another tap on the field and closing the keyboard hand the keys back
                    // to the naming popup.
                    game.Host.ReleaseKey(Key.Enter);
                    game.Host.Tap(naming.IF.Object.Path);
                    naming.Keyboard.CloseKeyBoard();
                    game.Host.Step();
                    return (game, nameof(CatNamingPopup));
                }

                return (game, nameof(VirtualKeyboard));
            case "device link":
                game.Scene.Global.ShowDeviceLink();
                game.Host.Step();
                return (game, nameof(DeviceLinkPopup));
        }

        game.Host.Step();
        return (game, null);
    }

    /// <summary>
    /// Queues a press and a release for each key and then steps once, so all the keys are handled
    /// in order within a single frame.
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
}
