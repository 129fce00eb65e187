using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Platform;

/// <summary>
/// The game's screen in pixels and its safe area (the part free of cut-outs), with y counted from the bottom
/// edge as the game's layout code expects.
/// </summary>
public readonly record struct ScreenInfo(int Width, int Height, RectF SafeArea)
{
    /// <summary>A screen whose safe area is the whole screen.</summary>
    public static ScreenInfo Full(int width, int height) => new(width, height, new RectF(0f, 0f, width, height));
}
