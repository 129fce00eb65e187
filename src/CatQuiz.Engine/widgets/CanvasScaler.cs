using System.Numerics;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Widgets;

/// <summary>
/// Scales a <see cref="Canvas"/> with the screen: the factor blends, in log space, the width ratio (match 0) and
/// the height ratio (match 1) of the screen to the reference resolution.
/// </summary>
public sealed class CanvasScaler : Component
{
    /// <summary>The reference resolution of the game's canvases.</summary>
    public static readonly Vector2 StandardReference = new(1440f, 2560f);

    /// <summary>The taller reference for screens between 0.45 and 0.48 wide per unit of height.</summary>
    public static readonly Vector2 TallReference = new(1440f, 3140f);

    /// <summary>The tallest reference, for screens 0.45 or narrower.</summary>
    public static readonly Vector2 TallestReference = new(1440f, 3728f);

    private Vector2 referenceResolution = StandardReference;
    private float matchWidthOrHeight;

    /// <summary>The canvas size the layout is made for; a new one re-lays the whole canvas.</summary>
    public Vector2 ReferenceResolution
    {
        get => referenceResolution;
        set
        {
            if (referenceResolution == value) return;
            referenceResolution = value;
            Object?.Rect.InvalidateShape();
        }
    }

    /// <summary>0 matches the width, 1 the height, values between blend.</summary>
    public float MatchWidthOrHeight
    {
        get => matchWidthOrHeight;
        set
        {
            if (matchWidthOrHeight == value) return;
            matchWidthOrHeight = value;
            Object?.Rect.InvalidateShape();
        }
    }

    /// <summary>Screen pixels per canvas unit for a screen of that size; pure.</summary>
    public float ScaleFactorFor(Vector2 screen)
    {
        if (screen.X <= 0f || screen.Y <= 0f || ReferenceResolution.X <= 0f || ReferenceResolution.Y <= 0f) return 1f;
        var logWidth = MathF.Log2(screen.X / ReferenceResolution.X);
        var logHeight = MathF.Log2(screen.Y / ReferenceResolution.Y);
        var match = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * match);
    }
}
