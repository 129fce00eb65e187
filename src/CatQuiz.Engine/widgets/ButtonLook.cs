using CatQuiz.Engine.Rendering;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Widgets;

/// <summary>
/// How a button on the same object shows its state: while pressed it draws at <see cref="PressScale"/>, tinted
/// <see cref="PressedTint"/> and with <see cref="PressedSprite"/> if set; while not interactable it is tinted
/// <see cref="DisabledTint"/>, with <see cref="DisabledSprite"/> if set. Only the drawing changes: the image's own
/// sprite and colour stay what the game set. Every <see cref="Button"/> gets one (its <see cref="Button.Look"/>).
/// </summary>
public sealed class ButtonLook : Component, IDrawLook
{
    /// <summary>Drawing scale while pressed (1 = no feedback).</summary>
    public float PressScale { get; set; } = 0.95f;

    public Color PressedTint { get; set; } = Color.White;

    public Color DisabledTint { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Sprite drawn while pressed; null keeps the image's own.</summary>
    public string? PressedSprite { get; set; }

    /// <summary>Sprite drawn while not interactable; null keeps the image's own.</summary>
    public string? DisabledSprite { get; set; }

    float IDrawLook.DrawScale => State == Shown.Pressed ? PressScale : 1f;

    Color IDrawLook.Tint => State switch
    {
        Shown.Pressed => PressedTint,
        Shown.Disabled => DisabledTint,
        _ => Color.White,
    };

    string? IDrawLook.Sprite => State switch
    {
        Shown.Pressed => PressedSprite,
        Shown.Disabled => DisabledSprite,
        _ => null,
    };

    private Shown State => GetComponent<Button>() switch
    {
        { Interactable: false } => Shown.Disabled,
        { IsPressed: true } => Shown.Pressed,
        _ => Shown.Normal,
    };

    private enum Shown
    {
        Normal,
        Pressed,
        Disabled,
    }
}
