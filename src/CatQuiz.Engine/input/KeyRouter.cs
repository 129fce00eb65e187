using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Input;

/// <summary>
/// Hands this frame's keyboard events to the input's key target, one by one; the target is looked up again
/// for each event, so a return key that closes a keyboard sends the keys after it to whatever is open next.
/// While the game clock is held, a target on it gets nothing.
/// </summary>
internal sealed class KeyRouter(GameEngine engine)
{
    public void Dispatch(IReadOnlyList<InputEvent> events)
    {
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (!e.IsKeyboard || engine.Input.KeyTarget is not { } target) continue;
            if (engine.IsStanding && target is Component { Object.RunsOnOwnClock: false }) continue;
            engine.Guard(() => target.OnKeyInput(e), target, nameof(IKeyReceiver.OnKeyInput));
        }
    }
}
