using System.Drawing;
using BenchmarkDotNet.Attributes;
using CatQuiz.Desktop.Render;

namespace CatQuiz.Bench.Desktop;

/// <summary>
/// Ordering one frame of a room screen's quads: an opaque background over the screen behind it, a header, a cat with
/// its speech bubble, a scroll view of twelve cards (frame, picture, badge, two caption lines) whose last row the
/// view's edge cuts, and an ad bar, about 450 quads from eight textures on a 540 x 960 window.
/// </summary>
[MemoryDiagnoser]
public class DrawOrderBenchmarks
{
    private const int Background = 0, Page = 1, Glyphs = 2, White = 3, Pictures = 4;
    private readonly DrawOrder _order = new() { Target = new RectangleF(0f, 0f, 540f, 960f) };
    private readonly int[] _drawn = new int[1024];
    private readonly int[] _clips = new int[1024];

    [Benchmark]
    public int RoomFrame()
    {
        _order.Clear();
        _order.Clip(null);
        Screen(Background, 0f);
        _order.Add(Background, new RectangleF(0f, 0f, 540f, 960f), opaque: true);
        for (var i = 0; i < 20; i++)
        {
            _order.Add(Page, new RectangleF((i * 97) % 520, (i * 53) % 300, 24f, 24f));
        }

        _order.Add(Page, new RectangleF(22f, 20f, 496f, 76f));
        Text(120f, 48f, 6);
        _order.Add(Pictures, new RectangleF(90f, 120f, 170f, 180f));
        _order.Add(Page, new RectangleF(250f, 130f, 240f, 110f));
        Text(280f, 150f, 30);
        _order.Add(Page, new RectangleF(28f, 318f, 484f, 570f));
        _order.Clip(new RectangleF(40f, 330f, 460f, 550f));
        for (var card = 0; card < 12; card++)
        {
            var x = 46f + ((card % 3) * 158f);
            var y = 340f + ((card / 3) * 180f);
            _order.Add(Page, new RectangleF(x, y, 136f, 156f));
            _order.Add(Pictures + 1 + (card % 3), new RectangleF(x + 20f, y + 16f, 96f, 96f));
            _order.Add(Page, new RectangleF(x + 110f, y - 4f, 24f, 24f));
            Text(x + 10f, y + 120f, 8);
            Text(x + 30f, y + 136f, 4);
        }

        _order.Clip(null);
        _order.Add(White, new RectangleF(0f, 907f, 540f, 53f));
        _order.Add(Pictures, new RectangleF(8f, 912f, 44f, 44f));
        Text(56f, 916f, 12);
        Text(56f, 938f, 34);
        _order.Add(Page, new RectangleF(489f, 920f, 42f, 27f));
        _order.Order(_drawn, _clips);
        return _order.Runs;
    }

    /// <summary>The screen behind: a background and a few dozen buttons with captions.</summary>
    private void Screen(int background, float top)
    {
        _order.Add(background, new RectangleF(0f, top, 540f, 960f), opaque: true);
        for (var i = 0; i < 12; i++)
        {
            _order.Add(Page, new RectangleF(30f + ((i % 4) * 120f), 500f + ((i / 4) * 120f), 100f, 100f));
            Text(40f + ((i % 4) * 120f), 580f + ((i / 4) * 120f), 5);
        }
    }

    private void Text(float x, float y, int glyphs)
    {
        for (var i = 0; i < glyphs; i++)
        {
            _order.Add(Glyphs, new RectangleF(x + (i * 13f), y, 14f, 16f));
        }
    }
}
