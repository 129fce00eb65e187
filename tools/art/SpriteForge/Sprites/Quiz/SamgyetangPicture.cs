/*
 * Paints one picture from back to front: pot, broth, bird, garnish, steam. The bird is cut off
 * along a straight line so that it seems to sit in the broth, and the garnish follows once that
 * clip is lifted. The helpers take the canvas as they find it, so Paint alone decides their order
 * and clipping.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>삼계탕: a whole young chicken in milky broth in a black earthen pot, with jujubes, ginseng and spring onion,
/// steam rising.</summary>
internal sealed class SamgyetangPicture : IQuizPicture
{
    private static readonly SKColor Chicken = SKColor.Parse("#F3D3A6");

    public string Name => "samgyetang";

    public void Paint(SKCanvas c)
    {
        // The bowl call hands back the path that is then filled as broth, and this method disposes
        // it.
        using var broth = Vessels.Bowl(c, 128, 120, 108, 36, 92, Vessels.Earthen);
        Vessels.Liquid(c, broth, SKColor.Parse("#F2E8D2"));
        c.Save();
        // The body's oval reaches down to y 146, so its lowest 10 units are cut away and look
        // sunk.
        c.ClipRect(new SKRect(0, 0, 256, 136));
        Bird(c);
        c.Restore();
        Ginseng(c);
        Jujube(c, 74, 126);
        Jujube(c, 184, 128);
        Jujube(c, 170, 110);
        using var onion = Draw.Stroke(SKColor.Parse("#5DAF3C"), 3);
        for (var i = 0; i < 6; i++)
            c.DrawCircle(90 + i * 16, 132 - (i % 2) * 6, 3.5f, onion);
        Vessels.Steam(c, 128, 58);
    }

    private static void Bird(SKCanvas c)
    {
        using var body = new SKPath();
        body.AddOval(new SKRect(66, 64, 190, 146));
        Shade.Body(c, body, Chicken, 0.45f, 0.25f, 2);
        Shade.Gloss(c, new SKRect(88, 72, 140, 92), 140);
        // The two legs run towards opposite sides and cross above the body; the second is painted
        // over the first.
        Leg(c, 104, 92, 146, 52, 60);
        Leg(c, 152, 92, 110, 52, 100);
    }

    private static void Leg(SKCanvas c, float x0, float y0, float x1, float y1, float seed)
    {
        using var thigh = Draw.Stroke(Shade.Darker(Chicken, 0.12f), 16);
        c.DrawLine(x0, y0, x1, y1, thigh);
        using var knob = Shade.Oval(x1, y1, 11, 10);
        Shade.Body(c, knob, Chicken, 0.4f, 0.25f, 1.6f);
        // The seed sets the strength of the highlight: 60 gives alpha 150 and 100 gives 190. Keep
        // it at 165 or less, since the sum has to fit in a byte.
        Shade.Gloss(c, new SKRect(x1 - 7, y1 - 8, x1 + 1, y1 - 3), (byte)(seed + 90));
    }

    private static void Ginseng(SKCanvas c)
    {
        using var root = Draw.Stroke(SKColor.Parse("#E2C08A"), 9);
        c.DrawLine(176, 100, 214, 120, root);
        using var tip = Draw.Stroke(SKColor.Parse("#D2AC72"), 3);
        c.DrawLine(210, 118, 226, 130, tip);
        c.DrawLine(206, 120, 214, 134, tip);
    }

    private static void Jujube(SKCanvas c, float x, float y)
    {
        using var fruit = Shade.Oval(x, y, 9, 7);
        Shade.Body(c, fruit, SKColor.Parse("#A5232B"), 0.4f, 0.3f, 1.2f);
    }
}
