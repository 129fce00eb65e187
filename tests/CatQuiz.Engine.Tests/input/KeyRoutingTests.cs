/*
 * Checks who receives keys and with which flags, using KeyboardProbe components that write to one
 * shared journal. Because the journal is shared, a single list shows both the order of the keys
 * and the keyboard that got each one. Probes open as they become active, so the order of creation
 * is the order of opening. The later tests close them by deactivation, by destruction or with
 * Enter, and watch the next receiver take over.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Input;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tests.Input;

public sealed class KeyRoutingTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = [];

    private KeyboardProbe Keyboard(string tag, bool active = true)
    {
        var obj = new SceneObject(tag, host.Root);
        // The active state is set before the probe is added, because the probe opens itself on
        // activation.
        obj.SetActive(active);
        return obj.AddComponent(new KeyboardProbe { Tag = tag, Journal = journal });
    }

    /// <summary>
    /// Keeps the key-downs only: the probe marks key-ups with '^' and puts text in single quotes.
    /// </summary>
    private IEnumerable<string> Downs => journal.Where(j => !j.Contains('^') && !j.Contains('\''));

    [Fact]
    public void ShiftHeldAcrossFramesMarksTheKeysStruckMeanwhile()
    {
        Keyboard("kb");

        host.KeyDown(Key.Shift);
        host.ReleaseKey(Key.R);
        host.KeyUp(Key.Shift);
        host.ReleaseKey(Key.R);

        // The key-up of R shows no "+shift" because the probe writes flags for key-downs only.
        Assert.Equal(["kb:Shift", "kb:R+shift", "kb:^R", "kb:^Shift", "kb:R", "kb:^R"], journal);
    }

    [Fact]
    public void AutoRepeatIsFlaggedWhetherOrNotTheHostSaysSoAndPressedCountsOnce()
    {
        Keyboard("kb");
        var input = host.Engine.Input;

        host.KeyDown(Key.Backspace);
        Assert.True(input.WasPressed(Key.Backspace));
        host.KeyDown(Key.Backspace, repeat: true);
        Assert.False(input.WasPressed(Key.Backspace));
        input.Enqueue(InputEvent.KeyDown(Key.Backspace)); // a host that cannot tell a repeat
        host.Step();
        host.KeyUp(Key.Backspace);
        host.KeyDown(Key.Backspace);

        // The third entry is flagged although its event did not say so: the key was already down.
        // After the key-up, the fourth press counts as fresh again.
        Assert.Equal(["kb:Backspace", "kb:Backspace+repeat", "kb:Backspace+repeat", "kb:Backspace"], Downs);
        Assert.True(input.WasPressed(Key.Backspace));
    }

    /// <summary>
    /// Who gets the keys: the keyboard opened last that is live, then the focused field unless read-only; typed text
    /// (the system's text input) is wanted only while that field is the target.
    /// </summary>
    [Fact]
    public void KeysGoToTheOpenKeyboardAheadOfTheFocusedField()
    {
        var field = new SceneObject("Field", host.Root).AddComponent<InputField>();
        host.Engine.Input.Focused = field;
        var naming = Keyboard("naming");
        var play = Keyboard("play");

        host.Type("a");
        Assert.Equal(["play:'a'"], journal);
        Assert.False(host.Engine.Input.WantsText);

        // Of the two open keyboards play was opened last. With it closed, naming is next in line,
        // still ahead of the focused field.
        play.Object.SetActive(false); // closes itself
        host.Type("b");
        naming.Object.SetActive(false);
        Assert.True(host.Engine.Input.WantsText);
        host.Type("c");
        field.ReadOnly = true;
        Assert.False(host.Engine.Input.WantsText);
        host.Type("d");
        // Opens naming again and destroys it while open. If it stayed registered, the "e" below
        // would reach a dead component; as the field is read-only by then, the letter must go
        // nowhere.
        naming.Object.SetActive(true);
        naming.Object.Destroy();
        host.Step();
        host.Type("e");

        Assert.Equal(["play:'a'", "naming:'b'"], journal);
        Assert.Equal("c", field.Text);
        Assert.False(host.Engine.Input.IsKeyboardOpen(naming));
        Assert.Null(host.Engine.Input.KeyTarget);
    }

    [Fact]
    public void AKeyboardClosedByAKeyHandsTheFollowingKeysOnWithinTheFrame()
    {
        Keyboard("naming");
        Keyboard("play");
        var input = host.Engine.Input;

        input.Enqueue(InputEvent.KeyDown(Key.Enter));
        input.Enqueue(InputEvent.Text('x'));
        host.Step();

        // Enter closes play in the middle of the frame, so the receiver has to be looked up for
        // each event and not once per frame.
        Assert.Equal(["play:Enter", "naming:'x'"], journal);
    }
}
