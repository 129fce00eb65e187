/*
 * Checks the polled side of the keyboard input: what InputState reports after queued events have
 * been stepped through. Enqueue only stores an event, and a Step turns the queue into that frame's
 * Events and its pressed and released flags. Those flags last one frame, whereas IsDown holds
 * until the key is let go.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Input;

namespace CatQuiz.Engine.Tests.Input;

public sealed class KeyInputTests
{
    private readonly HeadlessHost host = new();

    private InputState Input => host.Engine.Input;

    [Fact]
    public void EveryKeystrokeOfAFrameIsSeenInArrivalOrder()
    {
        Input.Enqueue(InputEvent.KeyDown(Key.R));
        Input.Enqueue(InputEvent.Text('r'));
        Input.Enqueue(InputEvent.KeyUp(Key.R));
        Input.Enqueue(InputEvent.KeyDown(Key.K));
        Input.Enqueue(InputEvent.Text('k'));

        host.Step();

        Assert.Equal("r k", string.Join(" ", Input.Events.Where(e => e.Kind == InputEventKind.Text).Select(e => e.Character)));
        // Pairs each event with the next one, so Order must rise strictly across key and text
        // events alike.
        Assert.True(Input.Events.Zip(Input.Events.Skip(1)).All(p => p.First.Order < p.Second.Order));
        Assert.True(Input.WasReleased(Key.R));
        Assert.True(Input.IsDown(Key.K));
        Assert.False(Input.WasReleased(Key.K));
    }

    [Fact]
    public void ReleasedLastsOneFrameAndBackCoversEscapeAndTheMouseBackButton()
    {
        host.ReleaseKey(Key.MouseBack);
        Assert.True(Input.BackReleased);

        // An empty frame is enough to clear the released flag.
        host.Step();
        Assert.False(Input.BackReleased);

        host.ReleaseKey(Key.Escape);
        Assert.True(Input.BackReleased);
    }

    [Fact]
    public void HeldKeyIsPressedOnceAndReleaseAllLetsGo()
    {
        Input.Enqueue(InputEvent.KeyDown(Key.Backspace));
        host.Step();
        Assert.True(Input.WasPressed(Key.Backspace));
        Input.Enqueue(InputEvent.KeyDown(Key.Backspace)); // the system's auto-repeat
        host.Step();
        Assert.False(Input.WasPressed(Key.Backspace));
        Assert.True(Input.IsDown(Key.Backspace));

        // ReleaseAll is followed by a step before the checks, and the key then reads as an
        // ordinary release, with WasReleased set, although no key-up was queued.
        Input.ReleaseAll();
        host.Step();

        Assert.False(Input.IsDown(Key.Backspace));
        Assert.True(Input.WasReleased(Key.Backspace));
    }
}
