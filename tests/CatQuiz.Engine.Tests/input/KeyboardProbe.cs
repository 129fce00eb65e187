using CatQuiz.Engine.Input;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Tests.Input;

/// <summary>
/// An on-screen keyboard in miniature: opens itself while live and writes what it is told, "tag:R" for a key-down,
/// "tag:R+shift", "tag:R+repeat", "tag:^R" for a key-up, "tag:'r'" for text. Enter closes it (the return key).
/// </summary>
public sealed class KeyboardProbe : Component, IKeyReceiver
{
    public List<string> Journal { get; set; } = [];

    public string Tag { get; set; } = "";

    /// <summary>Whether it takes typing now (a screen with a popup over it does not).</summary>
    public bool Typing { get; set; } = true;

    public bool TakesTyping => Typing;

    protected internal override void OnActivated() => Input.OpenKeyboard(this);

    protected internal override void OnDeactivated() => Input.CloseKeyboard(this);

    public void OnKeyInput(InputEvent e)
    {
        var flags = (e.Shift ? "+shift" : "") + (e.Repeat ? "+repeat" : "");
        Journal.Add(e.Kind switch
        {
            InputEventKind.KeyDown => $"{Tag}:{e.Key}{flags}",
            InputEventKind.KeyUp => $"{Tag}:^{e.Key}",
            _ => $"{Tag}:'{e.Character}'",
        });
        if (e.Kind == InputEventKind.KeyDown && e.Key == Key.Enter) Input.CloseKeyboard(this);
    }
}
