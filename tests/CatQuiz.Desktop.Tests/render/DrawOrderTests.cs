using System.Drawing;
using CatQuiz.Desktop.Render;

namespace CatQuiz.Desktop.Tests.Render;

/// <summary>
/// Quads grouped by texture may only move past quads they do not overlap: the picture must be the one drawing in
/// queue order gives, in as few runs as that allows.
/// </summary>
public sealed class DrawOrderTests
{
    /// <summary>Quads as "texture x y w h", the order they must be drawn in, and the runs (draw calls) that costs.</summary>
    public static TheoryData<string[], int[], int> Scenes => new()
    {
        // a row of buttons with captions: pictures and glyphs from two textures, side by side, two runs
        { ["0 0 0 10 10", "1 2 2 6 6", "0 20 0 10 10", "1 22 2 6 6", "0 40 0 10 10", "1 42 2 6 6"], [0, 2, 4, 1, 3, 5], 2 },
        // a caption on a button with another button over it: the second button stays above the caption
        { ["0 0 0 10 10", "1 2 2 6 6", "0 4 4 10 10"], [0, 1, 2], 3 },
        // quads that only touch do not overlap
        { ["0 0 0 10 10", "1 10 0 10 10", "0 20 0 10 10"], [0, 2, 1], 2 },
        // a panel behind everything stays first; a badge on a caption of the same texture as the panel stays after it
        { ["2 0 0 100 100", "0 10 10 10 10", "1 12 12 4 4", "0 13 13 2 2", "0 50 50 10 10"], [0, 1, 2, 3, 4], 4 },
        // a quad never joins a run before one it overlaps, even when a later run of its texture is clear of it
        { ["0 0 0 10 10", "1 0 0 10 10", "0 30 0 10 10", "2 30 0 10 10", "0 5 5 2 2"], [0, 2, 1, 3, 4], 4 },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Keeps_overlapping_quads_in_queue_order_and_groups_the_rest(string[] quads, int[] expected, int runs)
    {
        var order = new DrawOrder();
        foreach (var quad in quads)
        {
            var f = quad.Split(' ').Select(float.Parse).ToArray();
            order.Add((int)f[0], new RectangleF(f[1], f[2], f[3], f[4]));
        }

        var drawn = new int[order.Count];
        order.Order(drawn);

        Assert.Equal(expected, drawn);
        Assert.Equal(runs, order.Runs);
    }

    [Fact]
    public void Many_random_quads_paint_the_same_picture_as_queue_order()
    {
        var random = new Random(45);
        var order = new DrawOrder();
        for (var frame = 0; frame < 200; frame++)
        {
            order.Clear();
            var quads = Enumerable.Range(0, random.Next(1, 60))
                .Select(_ => (Key: random.Next(4), Rect: new Rectangle(random.Next(32), random.Next(32), random.Next(1, 12), random.Next(1, 12))))
                .ToList();
            quads.ForEach(q => order.Add(q.Key, q.Rect));
            var drawn = new int[order.Count];
            order.Order(drawn);

            Assert.Equal(Enumerable.Range(0, quads.Count), drawn.Order());
            Assert.Equal(Paint(quads.Select(q => q.Rect).ToList(), Enumerable.Range(0, quads.Count)), Paint(quads.Select(q => q.Rect).ToList(), drawn));
            Assert.True(order.Runs <= quads.Count);
        }
    }

    [Fact]
    public void A_turned_quad_is_bounded_by_its_turned_corners()
    {
        var bounds = DrawQueue.Bounds(new Microsoft.Xna.Framework.Vector2(10f, 10f), new Microsoft.Xna.Framework.Vector2(20f, 10f), MathF.PI / 2f);

        Assert.Equal(0f, bounds.Left, 3);
        Assert.Equal(10f, bounds.Top, 3);
        Assert.Equal(10f, bounds.Right, 3);
        Assert.Equal(30f, bounds.Bottom, 3);
    }

    /// <summary>Which quad is on top at every pixel of a 44 x 44 grid when the quads are drawn in that order.</summary>
    private static int[] Paint(List<Rectangle> quads, IEnumerable<int> sequence)
    {
        var top = new int[44 * 44];
        Array.Fill(top, -1);
        foreach (var i in sequence)
        {
            for (var y = quads[i].Top; y < quads[i].Bottom; y++)
            {
                for (var x = quads[i].Left; x < quads[i].Right; x++)
                {
                    top[(y * 44) + x] = i;
                }
            }
        }

        return top;
    }
}
