/*
 * Holds the colours that the drawing code shares, and lists them again by name for output. Static
 * initialisers run from top to bottom, so All must stay below the fields: placed above them it
 * would capture empty colours. A new colour needs both a field and its own entry in All, since
 * nothing links the two.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge;

/// <summary>The one palette of the kit: warm cream paper, brown ink, and soft candy colours with a darker lip each.</summary>
internal static class Palette
{
    /// <summary>
    /// Six-digit values parse as fully opaque. A malformed one throws while the class initialises,
    /// which breaks every use of the palette.
    /// </summary>
    public static readonly SKColor Cream = SKColor.Parse("#FFF4E4");
    public static readonly SKColor Paper = SKColor.Parse("#FFFDF7");
    public static readonly SKColor PaperEdge = SKColor.Parse("#F2DCC0");
    public static readonly SKColor Ink = SKColor.Parse("#5A3E2B");
    /// <summary>
    /// Also the result of Draw.AverageColour when a bitmap has no sufficiently opaque sampled
    /// pixel.
    /// </summary>
    public static readonly SKColor InkSoft = SKColor.Parse("#76573F");
    public static readonly SKColor Orange = SKColor.Parse("#FFA94D");
    public static readonly SKColor OrangeDark = SKColor.Parse("#E8832F");
    public static readonly SKColor Mint = SKColor.Parse("#63D2A1");
    public static readonly SKColor MintDark = SKColor.Parse("#34AE7A");
    public static readonly SKColor Pink = SKColor.Parse("#FF8FAB");
    public static readonly SKColor PinkDark = SKColor.Parse("#E8607F");
    public static readonly SKColor Sky = SKColor.Parse("#8CD3F5");
    public static readonly SKColor SkyDark = SKColor.Parse("#4FAEDD");
    public static readonly SKColor Butter = SKColor.Parse("#FFD65C");
    public static readonly SKColor ButterDark = SKColor.Parse("#F0A92A");
    public static readonly SKColor Road = SKColor.Parse("#EBC79A");
    public static readonly SKColor Lock = SKColor.Parse("#DDD2C4");
    public static readonly SKColor LockDark = SKColor.Parse("#B3A493");
    public static readonly SKColor Alert = SKColor.Parse("#FF4D4F");
    public static readonly SKColor RightMark = SKColor.Parse("#4D96FF");
    public static readonly SKColor WrongMark = SKColor.Parse("#FF5E5E");

    /// <summary>Every named colour, for the catalogue and ASSETS.md.</summary>
    public static IReadOnlyList<(string Name, SKColor Colour)> All { get; } =
    [
        ("cream", Cream), ("paper", Paper), ("paper_edge", PaperEdge), ("ink", Ink), ("ink_soft", InkSoft),
        ("orange", Orange), ("orange_dark", OrangeDark), ("mint", Mint), ("mint_dark", MintDark),
        ("pink", Pink), ("pink_dark", PinkDark), ("sky", Sky), ("sky_dark", SkyDark),
        ("butter", Butter), ("butter_dark", ButterDark), ("road", Road), ("lock", Lock), ("lock_dark", LockDark),
        ("alert", Alert), ("right_mark", RightMark), ("wrong_mark", WrongMark),
    ];

    /// <summary>
    /// Leaves alpha out, so a translucent colour comes back as its opaque form. Ink gives #5A3E2B,
    /// in upper case with two digits per channel.
    /// </summary>
    public static string Hex(SKColor c) => $"#{c.Red:X2}{c.Green:X2}{c.Blue:X2}";
}
