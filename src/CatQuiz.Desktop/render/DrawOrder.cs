using System.Drawing;

namespace CatQuiz.Desktop.Render;

/// <summary>
/// The order a frame's quads are submitted in, so quads of one texture draw together: each quad joins the latest
/// run of its texture unless a quad queued after that run, of another texture, overlaps it (then it starts a new
/// run). Overlapping quads therefore keep their painter's order and the picture is the same as drawing in queue
/// order, in fewer draw calls. The arrays grow once and are kept, so an ordinary frame allocates nothing.
/// </summary>
internal sealed class DrawOrder
{
    private int[] _key = new int[256];
    private RectangleF[] _bounds = new RectangleF[256];
    private int[] _next = new int[256];
    private int[] _runKey = new int[64];
    private RectangleF[] _runBounds = new RectangleF[64];
    private int[] _runHead = new int[64];
    private int[] _runTail = new int[64];
    private int _runs;

    /// <summary>The quads queued since the last <see cref="Clear"/>; does not change state.</summary>
    public int Count { get; private set; }

    /// <summary>The runs of one texture the queued quads make, the draw calls they cost; does not change state.</summary>
    public int Runs => _runs;

    /// <summary>Queues a quad of texture <paramref name="key"/> covering <paramref name="bounds"/> in window pixels (changes state).</summary>
    public void Add(int key, RectangleF bounds)
    {
        if (Count == _key.Length)
        {
            Array.Resize(ref _key, Count * 2);
            Array.Resize(ref _bounds, Count * 2);
            Array.Resize(ref _next, Count * 2);
        }

        var item = Count++;
        _key[item] = key;
        _bounds[item] = bounds;
        _next[item] = -1;
        var run = RunToJoin(key, bounds);
        if (run < 0)
        {
            StartRun(key, item);
            return;
        }

        _next[_runTail[run]] = item;
        _runTail[run] = item;
        _runBounds[run] = RectangleF.Union(_runBounds[run], bounds);
    }

    /// <summary>Writes the queued quads' indices, in the order to draw them, into <paramref name="order"/> (at least <see cref="Count"/> long).</summary>
    public void Order(Span<int> order)
    {
        var at = 0;
        for (var run = 0; run < _runs; run++)
        {
            for (var item = _runHead[run]; item >= 0; item = _next[item])
            {
                order[at++] = item;
            }
        }
    }

    public void Clear()
    {
        Count = 0;
        _runs = 0;
    }

    /// <summary>The latest run of that texture no later quad overlapping the bounds stands in front of; -1 when none.</summary>
    private int RunToJoin(int key, RectangleF bounds)
    {
        for (var run = _runs - 1; run >= 0; run--)
        {
            if (_runKey[run] == key)
            {
                return run;
            }

            if (Overlaps(_runBounds[run], bounds) && AnyOverlaps(run, bounds))
            {
                return -1;
            }
        }

        return -1;
    }

    private bool AnyOverlaps(int run, RectangleF bounds)
    {
        for (var item = _runHead[run]; item >= 0; item = _next[item])
        {
            if (Overlaps(_bounds[item], bounds))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>True when the two share area; rectangles that only touch do not (no pixel is covered by both).</summary>
    private static bool Overlaps(RectangleF a, RectangleF b) =>
        a.Left < b.Right && b.Left < a.Right && a.Top < b.Bottom && b.Top < a.Bottom;

    private void StartRun(int key, int item)
    {
        if (_runs == _runKey.Length)
        {
            Array.Resize(ref _runKey, _runs * 2);
            Array.Resize(ref _runBounds, _runs * 2);
            Array.Resize(ref _runHead, _runs * 2);
            Array.Resize(ref _runTail, _runs * 2);
        }

        _runKey[_runs] = key;
        _runBounds[_runs] = _bounds[item];
        _runHead[_runs] = item;
        _runTail[_runs] = item;
        _runs++;
    }
}
