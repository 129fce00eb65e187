using CatQuiz.Engine.Platform;

namespace CatQuiz.Engine.Hosting;

/// <summary>
/// The preference store of the headless host: pending writes in one map, durable values in another, so a test
/// can tell a flushed write from one that would be lost (<see cref="Durable"/>, <see cref="SimulateRestart"/>).
/// </summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> durable = [];
    private Dictionary<string, object?> pending = [];
    private bool pendingDeleteAll;
    private FlushFailureSpell failures;

    public event Action<bool>? FlushFailed;

    /// <summary>While true every flush fails as on a full disk: the writes stay pending (set by tests).</summary>
    public bool RefusesWrites { get; set; }

    /// <summary>Number of flushes so far.</summary>
    public int FlushCount { get; private set; }

    /// <summary>The values as they would survive a crash now; does not change state.</summary>
    public IReadOnlyDictionary<string, object> Durable => durable;

    public int GetInt(string key, int defaultValue = 0) => Read(key) is int v ? v : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => Read(key) is float v ? v : defaultValue;

    public string GetString(string key, string defaultValue = "") => Read(key) is string v ? v : defaultValue;

    public bool HasKey(string key) => Read(key) != null;

    public void SetInt(string key, int value) => pending[key] = value;

    public void SetFloat(string key, float value) => pending[key] = value;

    public void SetString(string key, string value) => pending[key] = value ?? "";

    public void DeleteKey(string key) => pending[key] = null;

    public void DeleteAll()
    {
        pending.Clear();
        pendingDeleteAll = true;
    }

    public void Flush()
    {
        if (RefusesWrites)
        {
            if (failures.Failed())
            {
                FlushFailed?.Invoke(true);
            }

            return;
        }

        failures.Succeeded();
        if (pendingDeleteAll) durable.Clear();
        foreach (var (key, value) in pending)
        {
            if (value == null) durable.Remove(key);
            else durable[key] = value;
        }
        pending.Clear();
        pendingDeleteAll = false;
        FlushCount++;
    }

    /// <summary>Drops every write not yet flushed, as a crash would (changes state).</summary>
    public void SimulateRestart()
    {
        pending = [];
        pendingDeleteAll = false;
    }

    private object? Read(string key)
    {
        if (pending.TryGetValue(key, out var p)) return p;
        if (pendingDeleteAll) return null;
        return durable.GetValueOrDefault(key);
    }
}
