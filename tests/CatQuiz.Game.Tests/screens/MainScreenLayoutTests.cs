/*
 * Checks, at three portrait window sizes, that the speech bubble overlaps neither the picture and
 * daily buttons nor the logo, by comparing world rectangles after a fresh layout.
 */
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Tests.Scene.Checks;

namespace CatQuiz.Game.Tests.Screens;

/// <summary>The main screen once its intro has settled: the cat's speech bubble keeps clear of everything around it.</summary>
public sealed class MainScreenLayoutTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 2280)]
    [InlineData(1080, 2520)]
    public void The_cats_bubble_keeps_clear_of_the_buttons_and_the_logo(int width, int height)
    {
        var game = SceneStates.Settled((width, height));
        var main = game.Scene.Screens.MainScreen;
        var bubble = main.FindChild("MyCat")!.FindChild("Bubble")!;
        bubble.SetActive(true);
        // The bubble was just switched on by hand, so layout runs again before its rectangle is
        // read.
        game.Host.Engine.Layout();
        var box = bubble.Rect.WorldRect;

        var touching = new[] { "BtnPicture", "BtnDaily", "Logo" }
            .Select(name => main.Find(name) ?? main.FindChild(name))
            .OfType<Engine.Scene.SceneObject>()
            .Where(other => Overlap(box, other.Rect.WorldRect))
            .Select(other => $"{other.Name} {other.Rect.WorldRect}")
            .ToList();

        Assert.True(touching.Count == 0, $"the bubble {box} meets {string.Join("; ", touching)}");
    }

    /// <summary>
    /// Strict comparisons let edges meet: a box ending at x 100 and one starting at 100 do not
    /// overlap.
    /// </summary>
    private static bool Overlap(RectF a, RectF b) => a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
