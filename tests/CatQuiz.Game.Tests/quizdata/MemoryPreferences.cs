/*
 * Holds preferences in two dictionaries: setters and getters work on the pending one, and Flush
 * copies it to Durable. A test can therefore tell a value that was only set from one that was also
 * saved.
 */
using CatQuiz.Engine.Platform;

namespace CatQuiz.Game.Tests.QuizData;

/// <summary>A preference store in memory that keeps what was flushed apart from what is pending.</summary>
internal sealed class MemoryPreferences : IPreferenceStore
{
    private readonly Dictionary<string, object> pending = [];

    public Dictionary<string, object> Durable { get; } = [];

    /// <summary>
    /// A value stored under another type counts as absent: after SetFloat("a", 2f), GetInt("a")
    /// returns the default.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => pending.TryGetValue(key, out object? v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => pending.TryGetValue(key, out object? v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") => pending.TryGetValue(key, out object? v) && v is string s ? s : defaultValue;

    public bool HasKey(string key) => pending.ContainsKey(key);

    public void SetInt(string key, int value) => pending[key] = value;

    public void SetFloat(string key, float value) => pending[key] = value;

    public void SetString(string key, string value) => pending[key] = value;

    public void DeleteKey(string key) => pending.Remove(key);

    public void DeleteAll() => pending.Clear();

    public void Flush()
    {
        // Emptying first makes a key deleted since the last flush disappear from Durable too.
        Durable.Clear();
        foreach (var entry in pending)
        {
            Durable[entry.Key] = entry.Value;
        }
    }
}
