using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>Sets a label to a text that names the cat each time its object is shown, so the text follows a rename.</summary>
public sealed class NamesTheCat : Component
{
    private Label? label;
    private Func<string, string>? text;

    /// <summary>The label and the text made from the cat's name (changes state).</summary>
    public void Set(Label target, Func<string, string> naming)
    {
        label = target;
        text = naming;
    }

    protected override void OnActivated()
    {
        if (label != null && text != null)
        {
            label.Text = text(this.Progress.CatName);
        }
    }
}
