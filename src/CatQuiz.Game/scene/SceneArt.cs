using CatQuiz.Engine.Widgets;

namespace CatQuiz.Game.Scene;

/// <summary>The colours of the scene (its pictures are named in <see cref="PictureNames"/> and the picture catalogue).</summary>
internal static class SceneArt
{
    public static readonly Color Ink = Hex("#5A3E2B");
    public static readonly Color InkSoft = Hex("#76573F");
    public static readonly Color Cream = Hex("#FFF4E4");
    public static readonly Color Orange = Hex("#FFA94D");
    public static readonly Color OrangeDark = Hex("#E8832F");
    public static readonly Color Shade = new(0.23f, 0.15f, 0.1f, 0.55f);
    public static readonly Color SoftShadow = new(0.35f, 0.24f, 0.16f, 0.28f);

    /// <summary>The sparkle tints of the places, in place order (repeating).</summary>
    public static readonly Color[] PlaceTints =
    [
        Hex("#FFF4B0"), Hex("#FFD6E0"), Hex("#C8F0FF"), Hex("#E2FFC8"), Hex("#FFE0F0"), Hex("#FFE2B8"), Hex("#E0F4FF"), Hex("#F0E0FF"),
    ];

    private static Color Hex(string text) => Color.TryParseHex(text, out var colour) ? colour : Color.White;
}
