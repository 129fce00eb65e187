namespace CatQuiz.Engine.Platform;

/// <summary>
/// The persistent key-value store of the game: 32-bit ints, 32-bit floats and strings.
/// Reads return the given default for an absent key; writes replace and stay pending until <see cref="Flush"/>,
/// which makes every pending write durable at once.
/// </summary>
public interface IPreferenceStore
{
    /// <summary>Reads an int; does not change state.</summary>
    int GetInt(string key, int defaultValue = 0);

    /// <summary>Reads a float; does not change state.</summary>
    float GetFloat(string key, float defaultValue = 0f);

    /// <summary>Reads a string; does not change state.</summary>
    string GetString(string key, string defaultValue = "");

    /// <summary>True when the key holds a value of any type (pending writes included); does not change state.</summary>
    bool HasKey(string key);

    /// <summary>Writes an int (pending until the next flush).</summary>
    void SetInt(string key, int value);

    /// <summary>Writes a float (pending until the next flush).</summary>
    void SetFloat(string key, float value);

    /// <summary>Writes a string (pending until the next flush).</summary>
    void SetString(string key, string value);

    /// <summary>Removes one key (pending until the next flush).</summary>
    void DeleteKey(string key);

    /// <summary>Removes every key (pending until the next flush).</summary>
    void DeleteAll();

    /// <summary>
    /// Makes every pending write durable in one transaction. When it cannot, the writes stay pending (and readable)
    /// and the next flush tries them again.
    /// </summary>
    void Flush();

    /// <summary>
    /// Raised when a flush could not make the pending writes durable, once per spell of failures: after a flush
    /// that succeeds, the next failure is told again. The argument is true when the disk was full.
    /// </summary>
    event Action<bool>? FlushFailed;
}
