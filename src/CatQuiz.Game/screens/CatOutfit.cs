using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The gifts a cat picture can wear, in gift order; each time the picture is shown (and on <see cref="Show"/>) it
/// wears the chosen gift, <see cref="Global.MyGift"/>, and nothing when none is chosen or the number has no item.
/// </summary>
public sealed class CatOutfit : Component
{
    /// <summary>One object per gift: entry g − 1 is gift number g.</summary>
    public List<SceneObject> Items = [];

    /// <summary>Shows the item of the chosen gift and hides every other (changes state).</summary>
    public void Show()
    {
        var gift = this.Progress.ChosenGift;
        for (var i = 0; i < Items.Count; i++)
        {
            Items[i].SetActive(i == gift - 1);
        }
    }

    protected override void OnActivated() => Show();
}
