using CatQuiz.Engine.Input;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Game.Hangul;

public sealed partial class VirtualKeyboard : IKeyReceiver
{
    // Template copies copy this collection; the natively compiled game has its copier only when it is listed.
    static VirtualKeyboard() => ValueCollections.Dictionary<Key, VirtualKey>();

    private readonly Dictionary<Key, VirtualKey> physicalKeys = [];
    private bool physicalShift;

    /// <summary>The on-screen key a physical key presses, or null when it presses none; does not change state.</summary>
    public VirtualKey? KeyFor(Key key)
    {
        if (physicalKeys.Count == 0)
        {
            MapKeys(Object);
        }

        return physicalKeys.GetValueOrDefault(key);
    }

    /// <summary>
    /// A physical key acts as a press and release of its on-screen key: letters by their place with the Shift held
    /// at that moment (one shifted letter, the on-screen shift is not left on), auto-repeats dropped (a held
    /// backspace repeats by the game's own timer), and Enter on the answer box left to the play screen's own check.
    /// </summary>
    public void OnKeyInput(InputEvent e)
    {
        if (e.Kind is not (InputEventKind.KeyDown or InputEventKind.KeyUp) || e.Repeat || KeyFor(e.Key) is not { } key)
        {
            return;
        }

        if (PhysicalKeyMap.IsEnter(e.Key) && TextInputBox?.Object.Name == AnswerBoxName)
        {
            return;
        }

        if (e.Kind == InputEventKind.KeyUp)
        {
            key.Release();
            return;
        }

        physicalShift = e.Shift && key.KeyType is VirtualKey.kType.kCharacter or VirtualKey.kType.kOther;
        key.Press();
        physicalShift = false;
    }

    private void MapKeys(SceneObject parent)
    {
        foreach (var child in parent.Children)
        {
            if (child.GetComponent<VirtualKey>() is { } key)
            {
                foreach (var physical in Enum.GetValues<Key>())
                {
                    if (Matches(physical, key))
                    {
                        physicalKeys[physical] = key;
                    }
                }
            }

            MapKeys(child);
        }
    }

    private static bool Matches(Key physical, VirtualKey key) => key.KeyType is VirtualKey.kType.kCharacter or VirtualKey.kType.kOther
        ? PhysicalKeyMap.CharacterOf(physical) is var c && c != '\0' && c == key.KeyCharacter
        : PhysicalKeyMap.TypeOf(physical) == key.KeyType;
}
