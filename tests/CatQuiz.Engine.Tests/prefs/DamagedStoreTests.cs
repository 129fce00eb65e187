/*
 * Damages a preference file in several ways and checks that SqlitePreferenceStore moves it aside
 * unchanged, starts on defaults and can save again. MakeDamaged prepares the file, either from a
 * healthy store written by WriteStore or from scratch, and Open then meets it with a fixed clock
 * so that the name of the moved copy is known. A single bad row is a milder case: it is skipped
 * and the file stays in place.
 */
using CatQuiz.Engine.Prefs;
using CatQuiz.Engine.Tests.Logging;
using Microsoft.Data.Sqlite;

namespace CatQuiz.Engine.Tests.Prefs;

public sealed class DamagedStoreTests : IDisposable
{
    private static readonly DateTime Now = new(2025, 3, 9, 14, 5, 7);

    private readonly TempFolder _folder = new();
    private readonly RecordingLog _log = new();

    private string DbPath => _folder.File(SqlitePreferenceStore.FileName);

    private string AsidePath => DbPath + ".damaged-20250309-140507";

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Each name must have a case in MakeDamaged; one without a case leaves no file, and the test
    /// stops when it reads the original bytes.
    /// </summary>
    public static TheoryData<string> Damages => new() { "text", "torn-header", "corrupt-pages", "foreign-database", "wrong-columns", "emptied" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void DamagedFileIsMovedAsideAndTheStoreStartsOnDefaults(string damage)
    {
        MakeDamaged(damage);
        // Has to be read before Open, which moves the file away.
        var original = File.ReadAllBytes(DbPath);

        using (var store = Open())
        {
            Assert.True(store.WasRecovered);
            Assert.Equal(AsidePath, store.DamagedCopyPath);
            Assert.Equal(original, File.ReadAllBytes(AsidePath));
            Assert.Equal("보리냥", store.GetString("MyCatName", "보리냥"));
            Assert.Single(_log.Lines, line => line.Contains("damaged", StringComparison.Ordinal));

            // The fresh store must be a working one, so a value is saved and looked for after a
            // reopen.
            store.SetInt("StageComplete1", 10);
            store.Flush();
        }

        using var reopened = Open();
        // Recovery is reported by the opening that did it, not by later ones.
        Assert.False(reopened.WasRecovered);
        Assert.Equal(10, reopened.GetInt("StageComplete1"));
    }

    [Fact]
    public void AnEarlierAsideFileIsNeverOverwritten()
    {
        // The plain name and the first numbered one are both taken, so the third file has to go to
        // \"-2\".
        File.WriteAllText(AsidePath, "first");
        File.WriteAllText(AsidePath + "-1", "second");
        File.WriteAllText(DbPath, "third");

        using var store = Open();

        Assert.Equal(AsidePath + "-2", store.DamagedCopyPath);
        Assert.Equal("first", File.ReadAllText(AsidePath));
        Assert.Equal("second", File.ReadAllText(AsidePath + "-1"));
        Assert.Equal("third", File.ReadAllText(AsidePath + "-2"));
    }

    [Fact]
    public void RowOfTheWrongKindIsSkippedAndTheRestIsKept()
    {
        using (var store = Open())
        {
            store.SetInt("good", 1);
            store.SetInt("bad", 2);
            store.Flush();
        }

        // SQLite stores 'two' as text since it cannot be turned into a number, which leaves one
        // row whose value does not fit its kind.
        Sql("UPDATE prefs SET value = 'two' WHERE key = 'bad'");

        using var reopened = Open();
        Assert.False(reopened.WasRecovered);
        Assert.Equal(1, reopened.GetInt("good"));
        Assert.False(reopened.HasKey("bad"));
        Assert.Contains(_log.Lines, line => line.Contains("\"bad\"", StringComparison.Ordinal));
    }

    private SqlitePreferenceStore Open() => new(DbPath, _log, () => Now);

    private void MakeDamaged(string damage)
    {
        switch (damage)
        {
            case "text":
                File.WriteAllText(DbPath, "MyCatName=보리냥\n");
                break;
            case "torn-header":
                WriteStore(keys: 3);
                // The first 100 bytes of an SQLite file are its header, so it is no longer
                // recognised as a database.
                Overwrite(offset: 0, count: 100);
                break;
            case "corrupt-pages":
                // 400 values of 40 three-byte characters make about 48,000 bytes, so the range
                // overwritten below, bytes 4096 to 16383, lies inside the file. The header stays
                // intact and the damage sits further in.
                WriteStore(keys: 400);
                Overwrite(offset: 4096, count: 4096 * 3);
                break;
            case "foreign-database":
                // A healthy database, but without the prefs table.
                Sql("CREATE TABLE notes (id INTEGER PRIMARY KEY, body TEXT); INSERT INTO notes (body) VALUES ('hi')");
                break;
            case "wrong-columns":
                WriteStore(keys: 3);
                Sql("ALTER TABLE prefs RENAME COLUMN value TO payload");
                break;
            case "emptied": // the file is there, its contents are gone
                WriteStore(keys: 3);
                // SQLite itself takes a file of zero bytes for a new, empty database, so this loss
                // raises no error from the library.
                File.WriteAllBytes(DbPath, []);
                break;
        }
    }

    private void WriteStore(int keys)
    {
        using var store = Open();
        for (var i = 0; i < keys; i++)
        {
            store.SetString("StageCompleteWord" + i, new string('냥', 40));
        }

        store.Flush();
    }

    private void Overwrite(long offset, int count)
    {
        // FileMode.Open keeps the length and the other bytes; only the given range changes.
        using var file = new FileStream(DbPath, FileMode.Open, FileAccess.Write);
        file.Position = offset;
        file.Write(Enumerable.Repeat((byte)0xA5, count).ToArray());
    }

    private void Sql(string sql)
    {
        // Without pooling the file is released as soon as the connection is disposed; a pooled one
        // could keep it open while the store moves or reads it.
        using var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
