using System.Data.Common;
using System.Threading.Channels;

namespace CatQuiz.Server.Store;

/// <summary>
/// Group commit of slot writes: writes that arrive while a commit is on its way to the disk wait in a queue and
/// are all written, each with its own revision check, in the next transaction, which ends in one commit (one
/// fsync). Every write is answered only after the commit that holds it returned, so an acknowledged write is
/// durable. A write refused for a stale revision writes nothing and leaves the others of its batch alone; when a
/// batch fails as a whole its writes are tried one by one, so one bad write fails only itself.
/// A write whose request runs out of time while it waits (for its turn or for a database locked elsewhere) is
/// answered with that time-out and never written later: a batch takes only the writes still wanted once it holds
/// the write lock, and stops waiting for the lock when none of its writes is wanted any more.
/// </summary>
internal sealed class SlotGroupCommit(SqlDialect dialect, Func<DbConnection, DbTransaction, SlotWrite, CancellationToken, Task<SlotRow?>> write)
{
    /// <summary>The most writes one transaction takes.</summary>
    public const int MaxBatch = 256;

    private readonly Channel<Pending> queue = Channel.CreateUnbounded<Pending>(new UnboundedChannelOptions { SingleReader = true });
    private readonly Lock starting = new();
    private Task? loop;

    /// <summary>Queues a write; the task ends when the write is durable (its row) or refused (null), or with an
    /// <see cref="OperationCanceledException"/>, nothing written, when <paramref name="ct"/> ends the wait first.</summary>
    public async Task<SlotRow?> WriteAsync(SlotWrite slot, CancellationToken ct)
    {
        var pending = new Pending(slot);
        lock (starting)
        {
            loop ??= Task.Run(RunAsync);
        }

        queue.Writer.TryWrite(pending);
        try
        {
            return await pending.Done.Task.WaitAsync(ct);
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested && !pending.TryAbandon())
        {
            // A batch took it just before: its commit decides, and the answer says what that commit did.
            return await pending.Done.Task;
        }
    }

    private async Task RunAsync()
    {
        var batch = new List<Pending>(MaxBatch);
        while (await queue.Reader.WaitToReadAsync())
        {
            batch.Clear();
            while (batch.Count < MaxBatch && queue.Reader.TryRead(out var pending))
            {
                if (!pending.Abandoned)
                {
                    batch.Add(pending);
                }
            }

            if (batch.Count == 0)
            {
                continue;
            }

            try
            {
                await CommitAsync(batch);
            }
            catch (Exception) when (batch.Count > 1)
            {
                await OneByOneAsync(batch);
            }
            catch (Exception e)
            {
                batch[0].Done.TrySetException(e);
            }
        }
    }

    private async Task OneByOneAsync(List<Pending> batch)
    {
        foreach (var pending in batch.Where(p => !p.Abandoned))
        {
            try
            {
                await CommitAsync([pending]);
            }
            catch (Exception e)
            {
                pending.Done.TrySetException(e);
            }
        }
    }

    /// <summary>Writes, once the write lock is held, the writes of the batch still wanted, and answers them after
    /// the commit; on a failure none is written and all may be tried again.</summary>
    private async Task CommitAsync(List<Pending> batch)
    {
        var ct = CancellationToken.None;
        await using var connection = await dialect.OpenAsync(ct);
        await using var transaction = await dialect.BeginWriteAsync(connection, () => batch.TrueForAll(p => p.Abandoned), ct);
        var taken = batch.FindAll(p => p.TryTake());
        var rows = new SlotRow?[taken.Count];
        try
        {
            for (int i = 0; i < taken.Count; i++)
            {
                rows[i] = await write(connection, transaction, taken[i].Write, ct);
            }

            await dialect.CommitAsync(transaction, ct);
        }
        catch
        {
            taken.ForEach(p => p.Release());
            throw;
        }

        for (int i = 0; i < taken.Count; i++)
        {
            taken[i].Done.TrySetResult(rows[i]);
        }
    }

    /// <summary>A queued write: waiting, taken by a batch that holds the write lock, or abandoned by its request.
    /// Taking and abandoning exclude each other, so a write is either answered by its commit or never written.</summary>
    private sealed class Pending(SlotWrite write)
    {
        private const int Waiting = 0;
        private const int Taken = 1;
        private const int Dropped = 2;

        private int state;

        public SlotWrite Write => write;

        public TaskCompletionSource<SlotRow?> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public bool Abandoned => Volatile.Read(ref state) == Dropped;

        public bool TryTake() => Interlocked.CompareExchange(ref state, Taken, Waiting) == Waiting;

        public bool TryAbandon() => Interlocked.CompareExchange(ref state, Dropped, Waiting) == Waiting;

        /// <summary>Makes a taken write waiting again after its batch failed (nothing of it was written).</summary>
        public void Release() => Interlocked.CompareExchange(ref state, Waiting, Taken);
    }
}
