/*
 * Shows how slot writes that arrive during a commit are gathered into the next one. GatedDialect
 * overrides CommitAsync: after Hold a commit signals Waiting and stops until Release. Each test
 * prepares its players through Migrated, holds the gate, lets one write reach it, queues others
 * behind it and then releases. The results, and in two tests the number of commits, show what was
 * batched.
 */
using System.Data.Common;
using CatQuiz.Server.Store;

namespace CatQuiz.Server.Tests.Store;

/// <summary>Slot writes on SQLite share commits: a commit held at its door shows what is answered when.</summary>
public class SlotGroupCommitTests
{
    private static readonly CancellationToken None = CancellationToken.None;

    [Fact]
    public async Task Writes_are_answered_only_after_the_commit_that_holds_them_and_share_it()
    {
        var dialect = new GatedDialect();
        var store = await Migrated(dialect, [.. Enumerable.Range(0, 8).Select(i => "p" + i)]);
        dialect.Hold();

        var first = store.WriteSlotAsync("p0", 0, "record 0", "", 1, 10, None);
        // Only now is p0's write known to be at its commit. Started earlier, the others could have
        // joined its batch and the count would be 1.
        await dialect.Waiting.WaitAsync(TimeSpan.FromSeconds(10));
        var rest = Enumerable.Range(1, 7).Select(i => store.WriteSlotAsync("p" + i, 0, "record " + i, "", 1, 10, None)).ToList();
        // Gives the seven writes time to queue, and time to be answered too early if the store did
        // that.
        await Task.Delay(200);

        Assert.False(first.IsCompleted, first.Exception?.ToString());
        Assert.All(rest, write => Assert.False(write.IsCompleted));
        // A second store without the gate reads the same file and sees only committed data, so
        // p0's slot is still missing.
        Assert.Null(await new SqlStore(new SqliteDialect(dialect.ConnectionString)).GetSlotAsync("p0", None));

        dialect.Release();
        Assert.All(await Task.WhenAll(rest.Prepend(first)), row => Assert.Equal(1, row!.Revision));
        // One commit for p0 and one for the other seven. The counter is not reset after the
        // set-up, so the set-up must not pass through CommitAsync.
        Assert.Equal(2, dialect.Commits);
        Assert.Equal("record 7", (await store.GetSlotAsync("p7", None))!.Data);
        StoreKinds.ClearPools();
    }

    [Fact]
    public async Task A_stale_revision_inside_a_batch_is_refused_as_it_is_alone()
    {
        var dialect = new GatedDialect();
        var store = await Migrated(dialect, "other", "p");
        dialect.Hold();
        var opening = store.WriteSlotAsync("other", 0, "x", "", 1, 10, None);
        await dialect.Waiting.WaitAsync(TimeSpan.FromSeconds(10));

        // Each write is judged against what the earlier ones in the batch left: "a" on 0 gives
        // revision 1, "b" on 0 is stale, "c" on 1 gives 2, and "d" on 1 is stale.
        var a = store.WriteSlotAsync("p", 0, "a", "", 2, 10, None);
        var b = store.WriteSlotAsync("p", 0, "b", "", 3, 10, None);
        var c = store.WriteSlotAsync("p", 1, "c", "", 4, 10, None);
        var d = store.WriteSlotAsync("p", 1, "d", "", 5, 10, None);
        dialect.Release();
        await opening;

        Assert.Equal([1L, null, 2L, null], (await Task.WhenAll(a, b, c, d)).Select(r => r?.Revision));
        Assert.Equal(2, dialect.Commits);
        Assert.Equal("c", (await store.GetSlotAsync("p", None))!.Data);
        // Newest first; the refused writes leave no revision behind.
        Assert.Equal([2L, 1L], (await store.ListSlotRevisionsAsync("p", None)).Select(r => r.Revision));
        StoreKinds.ClearPools();
    }

    [Fact]
    public async Task A_write_that_fails_fails_alone_and_its_batch_is_written()
    {
        var dialect = new GatedDialect();
        var store = await Migrated(dialect, "other", "p", "q");
        dialect.Hold();
        var opening = store.WriteSlotAsync("other", 0, "x", "", 1, 10, None);
        await dialect.Waiting.WaitAsync(TimeSpan.FromSeconds(10));

        var p = store.WriteSlotAsync("p", 0, "p", "", 2, 10, None);
        // No player "nobody" exists, so the database rejects this write. It is queued between two
        // good ones to show that neither is lost with it.
        var unknown = store.WriteSlotAsync("nobody", 0, "n", "", 2, 10, None);
        var q = store.WriteSlotAsync("q", 0, "q", "", 2, 10, None);
        dialect.Release();
        await opening;

        // The time limit turns a write that is never answered into a failure instead of a hang.
        Assert.Equal([1L, 1L], (await Task.WhenAll(p, q).WaitAsync(TimeSpan.FromSeconds(10))).Select(r => r!.Revision));
        await Assert.ThrowsAnyAsync<DbException>(() => unknown.WaitAsync(TimeSpan.FromSeconds(10)));
        Assert.Equal("q", (await store.GetSlotAsync("q", None))!.Data);
        StoreKinds.ClearPools();
    }

    private static async Task<SqlStore> Migrated(SqliteDialect dialect, params string[] players)
    {
        var store = new SqlStore(dialect);
        await store.MigrateAsync(None);
        foreach (string player in players)
        {
            await store.CreatePlayerAsync(player, "d-" + player, "h-" + player, 1, None);
        }

        return store;
    }

    /// <summary>SQLite whose commits can be held at the door (the first held commit says so) and are counted.</summary>
    private sealed class GatedDialect(string file) : SqliteDialect(ForFile(file))
    {
        /// <summary>
        /// Starts completed, so commits pass straight through until Hold puts a pending one in its
        /// place.
        /// </summary>
        private TaskCompletionSource gate = Open();

        public GatedDialect()
            : this(Path.Combine(Path.GetTempPath(), "catquiz-group-" + Guid.NewGuid().ToString("N") + ".db"))
        {
        }

        public string ConnectionString => ForFile(file);

        /// <summary>
        /// Gains one for each commit that arrives, held or not, so a commit made before Hold would
        /// end a test's wait too early.
        /// </summary>
        public SemaphoreSlim Waiting { get; } = new(0);

        public int Commits { get; private set; }

        /// <summary>
        /// Continuations run asynchronously so that the held commit does not go on inside the call
        /// to Release.
        /// </summary>
        public void Hold() => gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);

        public void Release() => gate.TrySetResult();

        public override async Task CommitAsync(DbTransaction transaction, CancellationToken ct)
        {
            // Signalled before the wait: the other way round, a test would wait for a commit that
            // is itself waiting for Release.
            Waiting.Release();
            await gate.Task;
            Commits++;
            await base.CommitAsync(transaction, ct);
        }

        private static TaskCompletionSource Open()
        {
            var open = new TaskCompletionSource();
            open.SetResult();
            return open;
        }
    }
}
