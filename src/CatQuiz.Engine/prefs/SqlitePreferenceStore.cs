using CatQuiz.Engine.Platform;
using Microsoft.Data.Sqlite;

namespace CatQuiz.Engine.Prefs;

/// <summary>
/// The preference store kept in an SQLite file (normally prefs.db in the data folder).
/// Every value is read into memory when the store opens; reads come from memory and see pending writes.
/// Writes stay pending until <see cref="Flush"/>, which commits all of them in one durable transaction.
/// A damaged file is moved aside and the store starts on defaults (<see cref="WasRecovered"/>); a file that
/// cannot be opened at all (a read-only folder, say) leaves the store working in memory, logging each flush.
/// Main thread only.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    public const string FileName = "prefs.db";

    /// <summary>SQLite's result code for a full disk (or database).</summary>
    private const int DiskFull = 13;

    private readonly Dictionary<string, PrefValue> _values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PrefValue?> _pending = new(StringComparer.Ordinal);
    private readonly IDebugLog _log;
    private PrefsDatabase? _database;
    private bool _pendingClearAll;
    private FlushFailureSpell _failures;

    /// <summary>
    /// Opens (or creates) the store at <paramref name="path"/>; <paramref name="clock"/> names an aside file. When the
    /// folder is known not to be writable (<paramref name="folderWritable"/> false) the stored values are read and the
    /// store then works in memory, as it would on a file it cannot open.
    /// </summary>
    public SqlitePreferenceStore(string path, IDebugLog log, Func<DateTime>? clock = null, bool folderWritable = true)
    {
        Path = path;
        _log = log;
        if (!folderWritable && !File.Exists(path))
        {
            _log.Log($"prefs: the folder of {path} cannot be written; settings and progress stay in memory only");
            return;
        }

        try
        {
            _database = PrefsDatabase.Open(path, _values, Skipped);
        }
        catch (Exception error) when (PrefsDatabase.IsDamage(error) && folderWritable)
        {
            _values.Clear();
            Recover(error, (clock ?? (() => DateTime.Now))());
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException || PrefsDatabase.IsDamage(error))
        {
            _values.Clear();
            _log.Log($"prefs: cannot open {path} ({error.Message}); settings and progress stay in memory only");
        }

        if (!folderWritable && _database is not null)
        {
            _database.Dispose();
            _database = null;
            _log.Log($"prefs: the folder of {path} cannot be written; settings and progress stay in memory only");
        }
    }

    /// <summary>Where the store lives.</summary>
    public string Path { get; }

    /// <summary>True when the file was damaged at start and the store began on defaults.</summary>
    public bool WasRecovered { get; private set; }

    /// <summary>Where the damaged file was moved; null when nothing was moved.</summary>
    public string? DamagedCopyPath { get; private set; }

    /// <summary>False when no file could be opened and values live only in memory.</summary>
    public bool IsPersistent => _database is not null;

    public event Action<bool>? FlushFailed;

    /// <summary>True while some write has not been flushed.</summary>
    public bool HasPendingWrites => _pendingClearAll || _pending.Count > 0;

    public int GetInt(string key, int defaultValue = 0) =>
        Find(key, PrefKind.Int) is { } value ? value.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        Find(key, PrefKind.Float) is { } value ? value.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        Find(key, PrefKind.String) is { } value ? value.Text : defaultValue;

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.ContainsKey(key);
    }

    public void SetInt(string key, int value) => Put(key, PrefValue.Of(value));

    public void SetFloat(string key, float value) => Put(key, PrefValue.Of(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Put(key, PrefValue.Of(value));
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values.Remove(key);
        _pending[key] = null;
    }

    public void DeleteAll()
    {
        _values.Clear();
        _pending.Clear();
        _pendingClearAll = true;
    }

    /// <summary>
    /// Commits every pending write in one transaction. On failure the writes stay pending (and readable) for the
    /// next flush, and the failure is logged.
    /// </summary>
    public void Flush()
    {
        if (!HasPendingWrites)
        {
            return;
        }

        if (_database is null)
        {
            _log.Log($"prefs: {_pending.Count} pending writes not saved, {Path} is not open");
            return;
        }

        try
        {
            _database.Write(_pendingClearAll, _pending);
            _pending.Clear();
            _pendingClearAll = false;
            if (_failures.Succeeded())
            {
                _log.Log("prefs: the writes that were pending are saved now");
            }
        }
        catch (SqliteException error)
        {
            _log.Log($"prefs: flush of {_pending.Count} writes failed ({error.Message}); they stay pending");
            if (_failures.Failed())
            {
                FlushFailed?.Invoke(error.SqliteErrorCode == DiskFull);
            }
        }
    }

    /// <summary>Closes the file; pending writes not flushed are dropped, and their keys are logged.</summary>
    public void Dispose()
    {
        if (HasPendingWrites)
        {
            var keys = string.Join(", ", _pending.Keys.Order(StringComparer.Ordinal));
            _log.Log($"prefs: closing with {_pending.Count} writes not saved{(_pendingClearAll ? " (and a clear of every key)" : "")}: {keys}");
        }

        _database?.Dispose();
        _database = null;
    }

    private PrefValue? Find(string key, PrefKind kind)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.TryGetValue(key, out var value) && value.Kind == kind ? value : null;
    }

    private void Put(string key, PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values[key] = value;
        _pending[key] = value;
    }

    private void Skipped(string reason) => _log.Log($"prefs: skipped a stored value in {Path}: {reason}");

    private void Recover(Exception damage, DateTime now)
    {
        try
        {
            DamagedCopyPath = DamagedFile.MoveAside(Path, now);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _log.Log($"prefs: {Path} is damaged ({damage.Message}) and cannot be moved aside ({error.Message}); " +
                     "settings and progress stay in memory only");
            return;
        }

        WasRecovered = true;
        _log.Log($"prefs: {Path} was damaged ({damage.Message}); moved to {DamagedCopyPath}, starting on defaults");
        try
        {
            _database = PrefsDatabase.Open(Path, _values, Skipped);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            _log.Log($"prefs: cannot create a fresh {Path} ({error.Message}); settings and progress stay in memory only");
        }
    }
}
