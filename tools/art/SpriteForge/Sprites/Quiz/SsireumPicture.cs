/*
 * Paints the sand ring and then two wrestlers with one shared method, mirrored by a sign. Within a
 * wrestler the parts go from back to front: legs, shorts, belt, torso, head, hair and arm. The
 * second wrestler is painted over the first where they meet. The spacing of the two calls matters,
 * as it brings the reaching hands to the other's belt.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>씨름: two wrestlers on the sand ring, shoulder to shoulder, each gripping the other's red or blue 샅바.</summary>
internal sealed class SsireumPicture : IQuizPicture
{
    private static readonly SKColor SkinTone = SKColor.Parse("#F6C48E");
    private static readonly SKColor Red = SKColor.Parse("#E8403A");
    private static readonly SKColor Blue = SKColor.Parse("#3F7FD8");

    public string Name => "ssireum";

    public void Paint(SKCanvas c)
    {
        using var ring = Shade.Oval(128, 214, 124, 32);
        Shade.Body(c, ring, SKColor.Parse("#F0D49A"), 0.3f, 0.2f, 2);
        Shade.Speckle(c, ring, SKColor.Parse("#D8B878"), 50, 1.6f, 3);
        // The centres are 88 apart and a hand reaches 72, so this hand lands at x 156, within the
        // other belt's 140 to 204.
        Wrestler(c, 84, Red, 1);
        Wrestler(c, 172, Blue, -1);
    }

    /// <summary>One wrestler bent forward towards the middle (<paramref name="facing"/> 1 faces right), his 샅바 in
    /// <paramref name="belt"/> round his waist and thigh, his arm reaching for the other's.</summary>
    private static void Wrestler(SKCanvas c, float x, SKColor belt, float facing)
    {
        using var legs = Draw.Stroke(Shade.Darker(SkinTone, 0.08f), 22);
        // Horizontal offsets that differ between front and back are multiplied by facing, so it
        // must be 1 or -1; another size would stretch the figure.
        c.DrawLine(x - facing * 6, 170, x - facing * 26, 212, legs);
        c.DrawLine(x + facing * 10, 170, x + facing * 4, 212, legs);
        // Symmetrical about x and so free of facing. The shorts cover the tops of the legs, which
        // start at y 170.
        using var shorts = Shade.Round(x - 30, 142, x + 30, 184, 14);
        Shade.Body(c, shorts, SKColor.Parse("#F4F4F0"), 0.3f, 0.25f, 2);
        using var band = Shade.Round(x - 32, 144, x + 32, 160, 6);
        Shade.Body(c, band, belt, 0.35f, 0.3f, 1.6f);
        using var thigh = Draw.Stroke(belt, 9);
        c.DrawLine(x + facing * 12, 158, x + facing * 18, 182, thigh);
        // Follows the belt because its lower edge at 150 overlaps the belt's top at 144.
        using var torso = new SKPath();
        torso.MoveTo(x - facing * 26, 150);
        torso.CubicTo(x - facing * 30, 96, x + facing * 20, 82, x + facing * 46, 104);
        torso.LineTo(x + facing * 30, 150);
        torso.Close();
        Shade.Body(c, torso, SkinTone, 0.4f, 0.3f, 2);
        using var head = Shade.Oval(x + facing * 30, 90, 18, 18);
        Shade.Body(c, head, SkinTone, 0.4f, 0.3f, 2);
        using var hair = new SKPath();
        // Only the centre is mirrored; multiplying the 18 as well would swap left and right for
        // the wrestler facing left. The sweep from 180 covers the upper half of the oval.
        hair.AddArc(new SKRect(x + facing * 30 - 18, 74, x + facing * 30 + 18, 110), 180, 180);
        hair.Close();
        Shade.Body(c, hair, SKColor.Parse("#3A2A24"), 0.3f, 0.3f, 1.4f);
        using var arm = Draw.Stroke(Shade.Darker(SkinTone, 0.05f), 14);
        c.DrawLine(x + facing * 22, 112, x + facing * 70, 150, arm);
        using var hand = Shade.Oval(x + facing * 72, 152, 9, 9);
        Shade.Body(c, hand, SkinTone, 0.4f, 0.3f, 1.4f);
    }
}
