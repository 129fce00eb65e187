/*
 * Checks that the preference store keeps writes in memory, where reads see them at once, and puts
 * them in the SQLite file only on Flush. Most tests write in one store, dispose it and open a
 * second on the same path, so what the second one reads must have come from the file. The rest
 * cover values read as another type and flushes that fail, where the values stay readable and
 * pending.
 */
using CatQuiz.Engine.Prefs;
using CatQuiz.Engine.Tests.Logging;

namespace CatQuiz.Engine.Tests.Prefs;

public sealed class SqlitePreferenceStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly RecordingLog _log = new();

    private string DbPath => _folder.File(SqlitePreferenceStore.FileName);

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Limits and awkward values of the three stored types. SQLite turns a NaN bound as a real into
    /// NULL, the quotes and "--" would break SQL built by joining text, and 6000 Korean letters
    /// take 18000 bytes in UTF-8.
    /// </summary>
    public static TheoryData<object> Values => new()
    {
        0, -1, int.MinValue, int.MaxValue,
        0.1f, float.MaxValue, float.Epsilon, float.NegativeInfinity, float.NaN,
        "", "보리냥", "a'b\"c;--", new string('가', 6000),
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void FlushedValueComesBackAfterReopen(object value)
    {
        // The block disposes the store before the file is opened again.
        using (var store = Open())
        {
            Set(store, "key", value);
            Assert.Equal(value, Get(store, "key", value));
            store.Flush();
        }

        using var reopened = Open();
        Assert.Equal(value, Get(reopened, "key", value));
        Assert.False(reopened.WasRecovered);
    }

    [Fact]
    public void ReadOfAnotherTypeGivesTheDefault()
    {
        using var store = Open();
        store.SetInt("MyGift", 3);
        store.SetString("MyCatName", "나비");

        // The key exists but holds an int: reading it as a float or a string gives the caller's
        // default, with no conversion.
        Assert.Equal(7.5f, store.GetFloat("MyGift", 7.5f));
        Assert.Equal("none", store.GetString("MyGift", "none"));
        Assert.Equal(-1, store.GetInt("MyCatName", -1));
        Assert.Equal(0.1f, store.GetFloat("MyCatLoving", 0.1f));

        // Writing another type replaces the value and its type, so the int read now falls back to
        // 0.
        store.SetFloat("MyGift", 2f);
        Assert.Equal(0, store.GetInt("MyGift"));
        Assert.Equal(2f, store.GetFloat("MyGift"));
    }

    [Fact]
    public void OnlyFlushedWritesSurviveAReopen()
    {
        using (var store = Open())
        {
            store.SetInt("IsSound", 0);
            store.Flush();
            // These two writes are never flushed, and disposing the store must drop them.
            store.SetInt("IsBGM", 0);
            store.SetInt("IsSound", 1);
            Assert.True(store.HasPendingWrites);
        }

        using var reopened = Open();
        // The default is 1, and so is the dropped write, so only the flushed 0 can pass.
        Assert.Equal(0, reopened.GetInt("IsSound", 1));
        Assert.False(reopened.HasKey("IsBGM"));
    }

    [Fact]
    public void DeletesArePendingUntilFlushed()
    {
        using (var store = Open())
        {
            store.SetInt("a", 1);
            store.SetInt("b", 2);
            store.SetInt("c", 3);
            store.Flush();

            // Hidden from reads at once, but the block ends without a flush, so "a" is back in the
            // next store.
            store.DeleteKey("a");
            Assert.False(store.HasKey("a"));
        }

        using (var store = Open())
        {
            Assert.Equal(1, store.GetInt("a"));
            store.DeleteKey("a");
            store.DeleteAll();
            // Comes after DeleteAll and must outlive it; a flush that applied the deletion last
            // would lose the 30.
            store.SetInt("c", 30);
            Assert.False(store.HasKey("b"));
            store.Flush();
        }

        using var reopened = Open();
        Assert.False(reopened.HasKey("a"));
        Assert.False(reopened.HasKey("b"));
        Assert.Equal(30, reopened.GetInt("c"));
    }

    [Fact]
    public void FolderThatCannotHoldTheFileKeepsValuesInMemory()
    {
        // A file stands where the parent folder should be, so the database cannot be created
        // there.
        var blocked = _folder.File("not-a-folder");
        File.WriteAllText(blocked, "a file where a folder should be");
        using var store = new SqlitePreferenceStore(Path.Combine(blocked, SqlitePreferenceStore.FileName), _log);

        store.SetInt("StageComplete1", 10);
        // Must not throw: the value stays readable and pending, and the log says it is not saved.
        store.Flush();

        Assert.False(store.IsPersistent);
        Assert.Equal(10, store.GetInt("StageComplete1"));
        Assert.True(store.HasPendingWrites);
        Assert.Contains(_log.Lines, line => line.Contains("not saved", StringComparison.Ordinal));
    }

    [Fact]
    public void A_spell_of_failed_flushes_is_told_once_and_the_writes_stay_pending_until_one_succeeds()
    {
        using var store = Open();
        var told = new List<bool>();
        store.FlushFailed += told.Add;
        // a folder where the rollback journal goes: no commit can start, whoever runs the test
        var journal = DbPath + "-journal";

        store.SetInt("StageComplete1", 10);
        Directory.CreateDirectory(journal);
        store.Flush();
        // A second failure in the same spell adds no event, so one entry is expected.
        store.Flush();
        Assert.Equal([false], told);
        Assert.True(store.HasPendingWrites);

        Directory.Delete(journal);
        // The same pending write goes through once the way is free. Success ends the spell and
        // raises no event of its own.
        store.Flush();
        Assert.False(store.HasPendingWrites);
        Assert.Contains(_log.Lines, line => line.Contains("saved now", StringComparison.Ordinal));

        store.SetInt("StageComplete2", 10);
        Directory.CreateDirectory(journal);
        store.Flush();
        // The second entry comes from the new spell, which is told again because a flush succeeded
        // in between.
        Assert.Equal([false, false], told);
        Directory.Delete(journal);
    }

    private SqlitePreferenceStore Open() => new(DbPath, _log);

    /// <summary>
    /// The boxed type picks the setter; anything that is not an int or a float must be a string, or
    /// the cast throws.
    /// </summary>
    private static void Set(SqlitePreferenceStore store, string key, object value)
    {
        switch (value)
        {
            case int i: store.SetInt(key, i); break;
            case float f: store.SetFloat(key, f); break;
            default: store.SetString(key, (string)value); break;
        }
    }

    /// <summary>
    /// Only the type of the last argument matters, to pick the getter. The defaults are not among
    /// the tested values, so a missing key cannot pass as a match.
    /// </summary>
    private static object Get(SqlitePreferenceStore store, string key, object like) => like switch
    {
        int => store.GetInt(key, 12345),
        float => store.GetFloat(key, 12345f),
        _ => store.GetString(key, "default"),
    };
}
