using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Game.Scene;

/// <summary>Scrolls its object's scroll view to a fraction of its range in the first frame, once the content is laid out.</summary>
internal sealed class ScrollOnStart : Component
{
    public float Fraction { get; set; }

    protected override void OnFrame()
    {
        if (GetComponent<ScrollView>() is { } scroll) scroll.ScrollPosition = scroll.MaxScroll * Fraction;
        Enabled = false;
    }
}
