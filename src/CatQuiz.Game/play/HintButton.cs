using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Game.Play;

/// <summary>On a hint button: each showing picks one of its looks at random and shows its ad mark.</summary>
public sealed class HintButton : Component
{
    public Image img = null!;
    public List<string> sp = [];
    public SceneObject? ad_mark;

    protected override void OnActivated()
    {
        if (sp.Count > 0)
        {
            img.Sprite = sp[Platform.Random.Range(0, sp.Count)];
        }

        ad_mark?.SetActive(true);
    }
}
