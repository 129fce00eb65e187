namespace CatQuiz.Game.Screens;

/// <summary>The window's aspect-ratio class, chosen once at start-up, and the canvas height that goes with it.</summary>
public static class AspectRatioClass
{
    public const float ReferenceWidth = 1440f;

    /// <summary>
    /// Class 0 for a ratio of 0.48 or wider (the canvases keep their own height, null here), class 1 with height
    /// 3140 between 0.45 and 0.48, class 2 with height 3728 at 0.45 or narrower. Pure.
    /// </summary>
    public static (int RatioIdx, float? CanvasHeight) Of(int widthPixels, int heightPixels)
    {
        var r = (float)widthPixels / heightPixels;
        if (r > 0.45f && r < 0.48f)
        {
            return (1, 3140f);
        }

        if (r <= 0.45f)
        {
            return (2, 3728f);
        }

        return (0, null);
    }
}
