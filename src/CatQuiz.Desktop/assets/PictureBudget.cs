namespace CatQuiz.Desktop.Assets;

/// <summary>
/// The pictures decoded from their own files, kept within a budget of bytes: every picture asked for is marked with
/// the frame it was last drawn in; once a second, while the kept pictures are over the budget, those no screen has
/// drawn for <see cref="IdleFrames"/> frames are released, the longest unseen first. A released picture is decoded
/// again the next time a screen draws it. A picture that cannot be loaded is remembered as missing (null) and not
/// tried again. Main thread only.
/// </summary>
internal sealed class PictureBudget<T>(Func<string, T?> load, Func<T, long> bytesOf, long budgetBytes) : IDisposable
    where T : class, IDisposable
{
    /// <summary>How long a picture stays after it was last drawn, whatever the budget: two seconds of frames.</summary>
    public const int IdleFrames = 118;

    private const int FramesBetweenTrims = 59;

    private readonly Dictionary<string, Entry> _kept = new(StringComparer.Ordinal);
    private readonly List<Entry> _releasable = [];
    private long _frame;
    private long _bytes;

    /// <summary>The bytes of the pictures kept now; does not change state.</summary>
    public long Bytes => _bytes;

    /// <summary>The pictures kept now; does not change state.</summary>
    public IEnumerable<T> Kept => _kept.Values.Select(static e => e.Value).OfType<T>();

    /// <summary>True when the picture of that name is decoded and kept; does not change state.</summary>
    public bool IsKept(string name) => _kept.TryGetValue(name, out var entry) && entry.Value is not null;

    /// <summary>The picture, loading it when it is not kept (marks it drawn this frame; changes state).</summary>
    public T? Get(string name)
    {
        if (!_kept.TryGetValue(name, out var entry))
        {
            var value = load(name);
            entry = new Entry(name, value, value is null ? 0 : bytesOf(value));
            _kept[name] = entry;
            _bytes += entry.Bytes;
        }

        entry.LastDrawn = _frame;
        return entry.Value;
    }

    /// <summary>
    /// Releases the picture now, whatever the budget, when it is kept: it is loaded again when next asked for; true
    /// when one was released (changes state).
    /// </summary>
    public bool Release(string name)
    {
        if (!_kept.TryGetValue(name, out var entry) || entry.Value is null)
        {
            return false;
        }

        Drop(entry);
        return true;
    }

    /// <summary>
    /// The end of a drawn frame: once a second, releases unseen pictures while over the budget; true when it released
    /// one (changes state).
    /// </summary>
    public bool EndFrame()
    {
        _frame++;
        return _frame % FramesBetweenTrims == 0 && _bytes > budgetBytes && Trim();
    }

    public void Dispose()
    {
        foreach (var entry in _kept.Values)
        {
            entry.Value?.Dispose();
        }

        _kept.Clear();
        _bytes = 0;
    }

    private bool Trim()
    {
        var before = _bytes;
        _releasable.Clear();
        foreach (var entry in _kept.Values)
        {
            if (entry.Value is not null && _frame - entry.LastDrawn > IdleFrames)
            {
                _releasable.Add(entry);
            }
        }

        _releasable.Sort(static (a, b) => a.LastDrawn.CompareTo(b.LastDrawn));
        foreach (var entry in _releasable)
        {
            if (_bytes <= budgetBytes)
            {
                break;
            }

            Drop(entry);
        }

        _releasable.Clear();
        return _bytes < before;
    }

    private void Drop(Entry entry)
    {
        _kept.Remove(entry.Name);
        _bytes -= entry.Bytes;
        entry.Value!.Dispose();
    }

    private sealed class Entry(string name, T? value, long bytes)
    {
        public string Name { get; } = name;

        public T? Value { get; } = value;

        public long Bytes { get; } = bytes;

        public long LastDrawn { get; set; }
    }
}
