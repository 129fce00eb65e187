using System.Numerics;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Game.Screens;

/// <summary>Keeps the active children in one row centred on the object, <see cref="Pitch"/> apart (the star row
/// of the stage-clear screen, whose length is the stage's number of problems).</summary>
public sealed class CentredRow : Component
{
    public float Pitch = 140f;

    protected override void OnFrame()
    {
        var shown = 0;
        foreach (var child in Object.Children)
        {
            shown += child.ActiveSelf ? 1 : 0;
        }

        var x = -(shown - 1) * Pitch / 2f;
        foreach (var child in Object.Children)
        {
            if (child.ActiveSelf)
            {
                child.Rect.AnchoredPosition = new Vector2(x, 0f);
                x += Pitch;
            }
        }
    }
}
