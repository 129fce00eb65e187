using System.Drawing;
using System.Globalization;
using CatQuiz.Desktop.Render;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace CatQuiz.Desktop.Tests.Render;

/// <summary>
/// Quads grouped by texture may only move past quads they do not overlap, and only into a run whose clip cuts them
/// as their own did, and only what an opaque quad hides may be left out: the picture must be the one drawing in
/// queue order gives, in as few runs as that allows.
/// </summary>
public sealed class DrawOrderTests
{
    /// <summary>
    /// Lines "texture x y w h [turn]" (a quad, turned by that many radians about its upper left; an "o" after the
    /// texture for one of opaque texels) and "clip x y w h" or "clip" (the clip of the quads after it, or none), on a
    /// 48 x 48 window; the quads, numbered in queue order, in the order they must be drawn, with a star for those
    /// drawn under a clip (those hidden or outside left out); the runs (draw calls) that costs.
    /// </summary>
    public static TheoryData<string[], string, int> Scenes => new()
    {
        // a row of buttons with captions: pictures and glyphs from two textures, side by side, two runs
        { ["0 0 0 10 10", "1 2 2 6 6", "0 20 0 10 10", "1 22 2 6 6", "0 40 0 10 10", "1 42 2 6 6"], "0 2 4 1 3 5", 2 },
        // a caption on a button with another button over it: the second button stays above the caption
        { ["0 0 0 10 10", "1 2 2 6 6", "0 4 4 10 10"], "0 1 2", 3 },
        // quads that only touch do not overlap
        { ["0 0 0 10 10", "1 10 0 10 10", "0 20 0 10 10"], "1 0 2", 2 },
        // a panel behind everything stays first; a badge on a caption of the same texture as the panel stays after it
        { ["2 0 0 100 100", "0 10 10 10 10", "1 12 12 4 4", "0 13 13 2 2", "0 30 30 10 10"], "0 1 4 2 3", 4 },
        // a quad never joins a run before one it overlaps, even when a later run of its texture is clear of it
        { ["0 0 0 10 10", "1 0 0 10 10", "0 30 0 10 10", "2 30 0 10 10", "0 5 5 2 2"], "0 2 3 1 4", 4 },
        // buttons with captions above, inside and below a scroll view: quads inside it need no clip and join the rest
        { ["0 0 0 10 10", "1 2 2 6 6", "clip 0 12 40 20", "0 0 14 10 10", "1 2 16 6 6", "clip", "0 20 40 10 10", "1 22 42 6 6"], "0 2 4 1 3 5", 2 },
        // a row cut by the scroll view's lower edge keeps the clip; the footer below it joins the header's run
        { ["0 0 0 40 10", "clip 0 10 40 20", "0 0 12 40 6", "0 0 26 40 8", "clip", "0 0 32 40 8"], "2* 0 1 3", 2 },
        // a turned path piece whose corner crosses the clip's top keeps the clip, though it would fit unturned
        { ["clip 0 4 30 30", "0 0 10 10 10", "1 20 6 9 4 -0.8", "0 20 20 5 5"], "1* 0* 2*", 2 },
        // a quad is held up only by what a quad before it paints within its clip, not by what the clip cuts away
        { ["clip 0 0 20 20", "0 0 0 10 10", "1 10 10 20 20", "clip", "0 25 25 4 4"], "1* 0 2", 2 },
        // a quad across the edge joins a run its clip holds whole, and the run keeps that clip for later quads
        { ["clip 0 0 30 30", "0 0 0 10 10", "0 20 20 20 20", "clip", "0 40 40 5 5"], "2 0* 1*", 2 },
        // quads under two clips that cut them differently never share a run; one wholly outside its clip is dropped
        { ["clip 0 0 20 20", "0 10 0 20 10", "clip 0 0 15 20", "0 10 5 20 10", "0 30 30 5 5"], "0* 1*", 2 },
        // a bar queued last goes in right after the last run it covers, so the captions on it join their runs
        { ["2 0 0 48 36", "1 2 2 6 6", "0 10 10 6 6", "1 20 2 6 6", "3 0 30 48 10", "1 2 32 6 6", "0 20 32 6 6"], "0 4 2 6 1 3 5", 4 },
        // a screen's opaque background hides the screen behind it; a translucent one or one cut short does not
        { ["0 0 0 48 48", "1 2 2 6 6", "2o 0 0 48 48", "1 2 2 6 6"], "2 3", 2 },
        { ["0 0 0 48 48", "1 2 2 6 6", "2 0 0 48 48", "1 2 2 6 6"], "0 1 2 3", 4 },
        { ["0 0 0 48 48", "1 2 2 6 6", "2o 0 0 48 40", "1 2 2 6 6"], "0 1 2 3", 4 },
        // what lies off the window is not painted, so an opaque picture over the window hides quads partly off it
        { ["0 -10 -10 30 30", "1 40 40 20 20", "1 60 0 5 5", "2o 0 0 48 48"], "3", 1 },
        // under a clip an opaque quad hides only what lies inside the clip
        { ["0 0 0 25 10", "clip 0 0 20 20", "1 5 5 6 6", "2o 0 0 30 30"], "0 1 2*", 3 },
        { ["clip 0 0 20 20", "0 0 0 10 10", "1 5 5 6 6", "2o 0 0 30 30"], "2*", 1 },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Keeps_the_picture_of_queue_order_in_few_runs(string[] lines, string expected, int runs)
    {
        var order = new DrawOrder { Target = Window };
        var (all, queued) = Queue(order, lines.Select(Line));
        var (drawn, clips) = Drawn(order);

        Assert.Equal(expected, string.Join(' ', drawn.Select((item, i) => queued[item] + (clips[i] == DrawOrder.NoClip ? "" : "*"))));
        Assert.Equal(runs, order.Runs);
        AssertSamePicture(all, queued, drawn, order, clips);
    }

    [Fact]
    public void Many_random_quads_under_random_clips_paint_the_same_picture_as_queue_order()
    {
        var random = new Random(45);
        var order = new DrawOrder { Target = Window };
        for (var frame = 0; frame < 300; frame++)
        {
            order.Clear();
            var steps = Enumerable.Range(0, random.Next(1, 60)).Select(_ => random.Next(12) switch
            {
                0 or 1 => new Step(-1, RectangleF.Empty, random.Next(3) == 0 ? null : Rect(random, 1, 30)),
                2 => new Step(random.Next(4), Rect(random, 20, 56), null, Opaque: true),
                3 => new Step(random.Next(4), Rect(random, 1, 12), null, Opaque: true),
                _ => new Step(random.Next(4), Rect(random, 1, 12), null),
            });
            var (all, queued) = Queue(order, steps);
            var (drawn, clips) = Drawn(order);

            Assert.Equal(Enumerable.Range(0, queued.Count), drawn.Order());
            AssertSamePicture(all, queued, drawn, order, clips);
            Assert.True(order.Runs <= queued.Count);
        }
    }

    [Fact]
    public void A_turned_quad_is_bounded_by_its_turned_corners()
    {
        var bounds = DrawQueue.Bounds(new XnaVector2(10f, 10f), new XnaVector2(20f, 10f), MathF.PI / 2f);

        Assert.Equal(0f, bounds.Left, 3);
        Assert.Equal(10f, bounds.Top, 3);
        Assert.Equal(10f, bounds.Right, 3);
        Assert.Equal(30f, bounds.Bottom, 3);
    }

    private static readonly RectangleF Window = new(0f, 0f, 48f, 48f);

    /// <summary>A quad of a texture (Key at least 0), or a change of clip (Key -1; Clip null for none).</summary>
    private sealed record Step(int Key, RectangleF Bounds, RectangleF? Clip, bool Opaque = false);

    /// <summary>A quad fed to the order, with the clip it was queued under.</summary>
    private sealed record Fed(RectangleF Bounds, RectangleF? Clip, bool Opaque);

    private static Step Line(string line)
    {
        var words = line.Split(' ');
        var f = words.Skip(1).Select(w => float.Parse(w, CultureInfo.InvariantCulture)).ToArray();
        if (words[0] == "clip")
        {
            return new Step(-1, RectangleF.Empty, f.Length == 0 ? null : new RectangleF(f[0], f[1], f[2], f[3]));
        }

        var turn = f.Length > 4 ? f[4] : 0f;
        var bounds = DrawQueue.Bounds(new XnaVector2(f[0], f[1]), new XnaVector2(f[2], f[3]), turn);
        return new Step(int.Parse(words[0].TrimEnd('o'), CultureInfo.InvariantCulture), bounds, null, words[0].EndsWith('o'));
    }

    private static RectangleF Rect(Random random, int least, int most) =>
        new(random.Next(-4, 36), random.Next(-4, 36), random.Next(least, most), random.Next(least, most));

    /// <summary>
    /// Feeds the steps to the order; every quad fed, and for each quad the order holds (its item number) the number
    /// of the quad fed.
    /// </summary>
    private static (List<Fed> All, List<int> Queued) Queue(DrawOrder order, IEnumerable<Step> steps)
    {
        var all = new List<Fed>();
        var queued = new List<int>();
        RectangleF? clip = null;
        foreach (var step in steps)
        {
            if (step.Key < 0)
            {
                clip = step.Clip;
                order.Clip(clip);
                continue;
            }

            all.Add(new Fed(step.Bounds, clip, step.Opaque));
            var paints = Painted(step.Bounds, clip ?? Window, Window) is { Width: > 0f, Height: > 0f };
            Assert.Equal(paints, order.Add(step.Key, step.Bounds, step.Opaque));
            if (paints)
            {
                if (order.Count != queued.Count + 1)
                {
                    queued.Clear(); // hidden by this opaque quad
                }

                queued.Add(all.Count - 1);
            }
        }

        Assert.Equal(queued.Count, order.Count);
        return (all, queued);
    }

    private static RectangleF Painted(RectangleF bounds, RectangleF clip, RectangleF window) =>
        RectangleF.Intersect(RectangleF.Intersect(bounds, clip), window);

    private static (int[] Drawn, int[] Clips) Drawn(DrawOrder order)
    {
        var drawn = new int[order.Count];
        var clips = new int[order.Count];
        order.Order(drawn, clips);
        return (drawn, clips);
    }

    /// <summary>
    /// Drawing every quad fed in queue order, each under its own clip, and drawing the quads the order holds in the
    /// order it gives, each under the clip it names, leave the same stack of quads at every pixel.
    /// </summary>
    private static void AssertSamePicture(List<Fed> all, List<int> queued, int[] drawn, DrawOrder order, int[] clips)
    {
        var expected = Paint(Enumerable.Range(0, all.Count).Select(i => (all[i], all[i].Clip, i)));
        var actual = Paint(drawn.Select((item, at) => (all[queued[item]], clips[at] == DrawOrder.NoClip ? (RectangleF?)null : order.ClipBounds(clips[at]), queued[item])));
        for (var pixel = 0; pixel < expected.Length; pixel++)
        {
            Assert.Equal(expected[pixel], actual[pixel]);
        }
    }

    /// <summary>
    /// The quads seen at every pixel of the window, from the last opaque one up, when they are drawn in that order,
    /// each under that scissor (null for none): a pixel is painted when its centre is inside the quad and the
    /// scissor, as a rasterizer does.
    /// </summary>
    private static List<int>[] Paint(IEnumerable<(Fed Quad, RectangleF? Scissor, int Number)> sequence)
    {
        var seen = Enumerable.Range(0, 48 * 48).Select(_ => new List<int>()).ToArray();
        foreach (var (quad, scissor, number) in sequence)
        {
            for (var y = 0; y < 48; y++)
            {
                for (var x = 0; x < 48; x++)
                {
                    var centre = new PointF(x + 0.5f, y + 0.5f);
                    if (quad.Bounds.Contains(centre) && (scissor is not { } cut || cut.Contains(centre)))
                    {
                        var stack = seen[(y * 48) + x];
                        if (quad.Opaque)
                        {
                            stack.Clear();
                        }

                        stack.Add(number);
                    }
                }
            }
        }

        return seen;
    }
}
