using System.Drawing;

namespace CatQuiz.Desktop.Render;

/// <summary>
/// The order a frame's quads are submitted in, so quads of one texture draw together: each quad joins the earliest
/// run of its texture it may join that no quad it overlaps is drawn after, or else starts a new run right after the
/// last run holding a quad it overlaps. Overlapping quads therefore keep their painter's order and the picture is
/// the same as drawing in queue order, in fewer draw calls. An opaque quad over everything queued before it hides
/// all of it, and that is dropped.
/// <para>
/// Quads are queued under a clip (the scissor they were drawn with) and a run is drawn under one clip. A quad that
/// lies wholly inside its clip paints the same under any clip that holds it, so it may join a run of another clip
/// (or of none); only a quad across its clip's edge ties its run to that clip. A quad wholly outside its clip paints
/// nothing and is not queued. Overlap is tested on what a quad can paint: its bounds within its clip.
/// </para>
/// The arrays grow once and are kept, so an ordinary frame allocates nothing.
/// </summary>
internal sealed class DrawOrder
{
    /// <summary>The clip of a run that any clip holding its quads will do (drawn under none).</summary>
    public const int NoClip = -1;

    private int[] _key = new int[256];
    private RectangleF[] _area = new RectangleF[256];
    private int[] _next = new int[256];
    private int[] _runKey = new int[64];
    private RectangleF[] _runArea = new RectangleF[64];
    private int[] _runClip = new int[64];
    private int[] _runHead = new int[64];
    private int[] _runTail = new int[64];
    private int[] _drawn = new int[64];
    private int _runs;
    private RectangleF[] _clips = new RectangleF[16];
    private int _clipCount;
    private int _clip = NoClip;

    /// <summary>The quads queued since the last <see cref="Clear"/>; does not change state.</summary>
    public int Count { get; private set; }

    /// <summary>The runs of one texture and clip the queued quads make, the draw calls they cost; does not change state.</summary>
    public int Runs => _runs;

    /// <summary>The window the quads are drawn onto: what lies outside it is not painted; set before queuing.</summary>
    public RectangleF Target { get; set; }

    /// <summary>Sets the clip, in window pixels, of the quads queued next; null for none (changes state).</summary>
    public void Clip(RectangleF? clip)
    {
        _clip = clip is { } rectangle ? ClipIndex(rectangle) : NoClip;
    }

    /// <summary>The rectangle of a clip <see cref="Order"/> named; does not change state.</summary>
    public RectangleF ClipBounds(int clip) => _clips[clip];

    /// <summary>
    /// Queues a quad of texture <paramref name="key"/> covering <paramref name="bounds"/> in window pixels under the
    /// current clip; false, and nothing queued, when it lies wholly outside the clip or the target. An
    /// <paramref name="opaque"/> quad paints every pixel of its bounds over whatever was there; when it hides all
    /// that is queued, that is dropped and the quad is the first again (changes state).
    /// </summary>
    public bool Add(int key, RectangleF bounds, bool opaque = false)
    {
        if (!Overlaps(Target, bounds))
        {
            return false;
        }

        var area = RectangleF.Intersect(Target, bounds);
        var across = false;
        if (_clip != NoClip)
        {
            var clip = _clips[_clip];
            if (!Overlaps(clip, area))
            {
                return false;
            }

            across = !Contains(clip, area);
            area = RectangleF.Intersect(clip, area);
        }

        if (opaque && Hides(area))
        {
            Count = 0;
            _runs = 0;
        }

        if (Count == _key.Length)
        {
            Array.Resize(ref _key, Count * 2);
            Array.Resize(ref _area, Count * 2);
            Array.Resize(ref _next, Count * 2);
        }

        var item = Count++;
        _key[item] = key;
        _area[item] = area;
        _next[item] = -1;
        var (run, after) = RunToJoin(key, area, across);
        if (run < 0)
        {
            StartRun(key, item, across ? _clip : NoClip, after + 1);
            return true;
        }

        _next[_runTail[run]] = item;
        _runTail[run] = item;
        _runArea[run] = RectangleF.Union(_runArea[run], area);
        if (across)
        {
            _runClip[run] = _clip;
        }

        return true;
    }

    /// <summary>
    /// Writes the queued quads' indices, in the order to draw them, into <paramref name="order"/>, and the clip each
    /// is drawn under into <paramref name="clips"/> (<see cref="NoClip"/> or one for <see cref="ClipBounds"/>); both at
    /// least <see cref="Count"/> long. A run that any clip will do keeps the clip before it where that holds it, so
    /// the clip changes as seldom as it can. Does not change state.
    /// </summary>
    public void Order(Span<int> order, Span<int> clips)
    {
        var at = 0;
        var previous = NoClip;
        for (var place = 0; place < _runs; place++)
        {
            var run = _drawn[place];
            var clip = _runClip[run];
            if (clip == NoClip && previous != NoClip && Contains(_clips[previous], _runArea[run]))
            {
                clip = previous;
            }

            for (var item = _runHead[run]; item >= 0; item = _next[item])
            {
                clips[at] = clip;
                order[at++] = item;
            }

            previous = clip;
        }
    }

    /// <summary>Empties the queue and forgets the clips; the next quads are queued under none (changes state).</summary>
    public void Clear()
    {
        Count = 0;
        _runs = 0;
        _clipCount = 0;
        _clip = NoClip;
    }

    /// <summary>
    /// The earliest run a quad may join with no run drawn after it holding a quad the quad overlaps (-1 when none),
    /// and the place in drawing order of the last run that holds such a quad (-1 when none).
    /// </summary>
    private (int Run, int After) RunToJoin(int key, RectangleF area, bool across)
    {
        var join = -1;
        for (var place = _runs - 1; place >= 0; place--)
        {
            var run = _drawn[place];
            if (_runKey[run] == key && MayJoin(run, area, across))
            {
                join = run;
            }

            if (Overlaps(_runArea[run], area) && AnyOverlaps(run, area))
            {
                return (join, place);
            }
        }

        return (join, -1);
    }

    /// <summary>Whether an opaque quad painting that area covers everything queued.</summary>
    private bool Hides(RectangleF area)
    {
        for (var run = 0; run < _runs; run++)
        {
            if (!Contains(area, _runArea[run]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Whether the quad paints the same under the run's clip as under its own: a quad across its clip's edge needs
    /// that very clip (a run of none takes it when it holds the run's quads), a quad inside its clip any clip that
    /// holds it.
    /// </summary>
    private bool MayJoin(int run, RectangleF area, bool across)
    {
        var clip = _runClip[run];
        if (clip == _clip)
        {
            return true;
        }

        if (across)
        {
            return clip == NoClip && Contains(_clips[_clip], _runArea[run]);
        }

        return clip == NoClip || Contains(_clips[clip], area);
    }

    private bool AnyOverlaps(int run, RectangleF area)
    {
        for (var item = _runHead[run]; item >= 0; item = _next[item])
        {
            if (Overlaps(_area[item], area))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>True when the two share area; rectangles that only touch do not (no pixel is covered by both).</summary>
    private static bool Overlaps(RectangleF a, RectangleF b) =>
        a.Left < b.Right && b.Left < a.Right && a.Top < b.Bottom && b.Top < a.Bottom;

    private static bool Contains(RectangleF outer, RectangleF inner) =>
        inner.Left >= outer.Left && inner.Right <= outer.Right && inner.Top >= outer.Top && inner.Bottom <= outer.Bottom;

    private int ClipIndex(RectangleF clip)
    {
        for (var i = 0; i < _clipCount; i++)
        {
            if (_clips[i] == clip)
            {
                return i;
            }
        }

        if (_clipCount == _clips.Length)
        {
            Array.Resize(ref _clips, _clipCount * 2);
        }

        _clips[_clipCount] = clip;
        return _clipCount++;
    }

    /// <summary>A run of the item alone, drawn at that place: runs from there on are drawn after it.</summary>
    private void StartRun(int key, int item, int clip, int place)
    {
        if (_runs == _runKey.Length)
        {
            Array.Resize(ref _drawn, _runs * 2);
            Array.Resize(ref _runKey, _runs * 2);
            Array.Resize(ref _runArea, _runs * 2);
            Array.Resize(ref _runClip, _runs * 2);
            Array.Resize(ref _runHead, _runs * 2);
            Array.Resize(ref _runTail, _runs * 2);
        }

        _runKey[_runs] = key;
        _runArea[_runs] = _area[item];
        _runClip[_runs] = clip;
        _runHead[_runs] = item;
        _runTail[_runs] = item;
        Array.Copy(_drawn, place, _drawn, place + 1, _runs - place);
        _drawn[place] = _runs;
        _runs++;
    }
}
