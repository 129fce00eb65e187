using System.Numerics;

namespace CatQuiz.Engine.Widgets;

/// <summary>Draws a sprite (by name; none = a plain rectangle of its colour) tinted by its colour.</summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    /// <summary>The sprite's name: the picture's file name without extension, "folder/name" in subfolders.</summary>
    public string? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Where filling starts (see <see cref="Widgets.FillMethod"/>).</summary>
    public int FillOrigin { get; set; }

    /// <summary>Radial fills run clockwise when set.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>The filled fraction in [0, 1] (clamped), used when <see cref="Type"/> is Filled.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Keeps the sprite's aspect ratio inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>When above 0, the pointer hits only where the sprite's alpha reaches this value.</summary>
    public float AlphaHitThreshold { get; set; }

    /// <summary>Sizes the rectangle to the sprite's pixel size; no change when the sprite is unknown.</summary>
    public void SetNativeSize()
    {
        if (Sprite == null || Object.Engine == null) return;
        if (!Platform.Sprites.TryGetInfo(Sprite, out var info)) return;
        Rect.SizeDelta = new Vector2(info.Width, info.Height);
    }

    internal override bool HitsLocalPoint(Vector2 local, RectF rect)
    {
        if (AlphaHitThreshold <= 0f || Sprite == null || Object.Engine == null) return true;
        if (rect.Width <= 0f || rect.Height <= 0f) return false;
        var u = (local.X - rect.X) / rect.Width;
        var v = 1f - (local.Y - rect.Y) / rect.Height;
        return Platform.Sprites.AlphaAt(Sprite, u, v) >= AlphaHitThreshold;
    }
}
