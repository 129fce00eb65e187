using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Input;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;

namespace CatQuiz.Game.Hangul;

/// <summary>
/// A text box written only by its own composition automaton: its text is always the automaton's committed text
/// followed by the syllable being composed. A tap opens its keyboard; the placeholder shows while the keyboard is
/// closed. Put it on the object before the input field, so a tap reaches it.
/// </summary>
public sealed class VirtualTextInputBox : Component, IPointerClickHandler
{
    private readonly AutomateKR mAutomateKR = new();
    private InputField? mTextField;

    /// <summary>The keyboard that opens when the box is tapped.</summary>
    public VirtualKeyboard KeyboradObj = null!;

    /// <summary>The input field's text (empty without one); writing is ignored without one.</summary>
    public string TextField
    {
        get => Field?.Text ?? "";
        set
        {
            if (Field is { } input)
            {
                input.Text = value;
            }
        }
    }

    private InputField? Field => mTextField ??= GetComponent<InputField>();

    /// <summary>Empties the automaton and the box (changes state).</summary>
    public void Clear()
    {
        mAutomateKR.Clear();
        Refresh();
    }

    /// <summary>One two-set letter for the automaton, upper case for a shifted jamo (changes state).</summary>
    public void KeyDownHangul(char key)
    {
        mAutomateKR.SetKeyCode(key);
        Refresh();
    }

    /// <summary>A character committed as it is (changes state).</summary>
    public void KeyDown(char character)
    {
        mAutomateKR.SetKeyString(character);
        Refresh();
    }

    /// <summary>Space and backspace go to the automaton; any other key only refreshes (changes state).</summary>
    public void KeyDown(VirtualKey key)
    {
        switch (key.KeyType)
        {
            case VirtualKey.kType.kSpace:
                mAutomateKR.SetKeyCode(AutomateKR.KEY_CODE_SPACE);
                break;
            case VirtualKey.kType.kBackspace:
                mAutomateKR.SetKeyCode(AutomateKR.KEY_CODE_BACKSPACE);
                break;
        }

        Refresh();
    }

    public HAN_STATUS GetStatus() => mAutomateKR.GetStatus();

    void IPointerClickHandler.OnPointerClick(PointerEvent e) => Tapped();

    /// <summary>A tap: the click sound, and the keyboard opens for this box unless it is open (changes state).</summary>
    public void Tapped()
    {
        SoundController.Click();
        if (!KeyboradObj.Object.ActiveSelf)
        {
            KeyboradObj.OpenKeyBorad(this);
        }
    }

    protected override void OnFirstRun()
    {
        if (Field is { } input)
        {
            input.ReadOnly = true;
        }
    }

    protected override void OnFrame()
    {
        if (Field?.Placeholder is { } placeholder)
        {
            placeholder.Enabled = !KeyboradObj.Object.ActiveSelf;
        }
    }

    private void Refresh()
    {
        var automaton = mAutomateKR;
        var text = automaton.ingWord.Length == 0 ? automaton.completeText : automaton.completeText + automaton.ingWord;
        TextField = text;
    }
}
