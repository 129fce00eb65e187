using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Game.Screens;

/// <summary>Shows <see cref="Hint"/> exactly while the label on the same object is empty (checked every frame).</summary>
public sealed class EmptyLabelHint : Component
{
    public SceneObject Hint = null!;

    private Label? label;

    protected override void OnFrame()
    {
        label ??= Object.GetComponent<Label>();
        var empty = label is null || label.Text.Length == 0;
        if (Hint.ActiveSelf != empty)
        {
            Hint.SetActive(empty);
        }
    }
}
