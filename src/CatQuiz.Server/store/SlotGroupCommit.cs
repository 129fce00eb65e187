using System.Data.Common;
using System.Threading.Channels;

namespace CatQuiz.Server.Store;

/// <summary>
/// Group commit of slot writes: writes that arrive while a commit is on its way to the disk wait in a queue and
/// are all written, each with its own revision check, in the next transaction, which ends in one commit (one
/// fsync). Every write is answered only after the commit that holds it returned, so an acknowledged write is
/// durable. A write refused for a stale revision writes nothing and leaves the others of its batch alone; when a
/// batch fails as a whole its writes are tried one by one, so one bad write fails only itself.
/// </summary>
internal sealed class SlotGroupCommit(SqlDialect dialect, Func<DbConnection, DbTransaction, SlotWrite, CancellationToken, Task<SlotRow?>> write)
{
    /// <summary>The most writes one transaction takes.</summary>
    public const int MaxBatch = 256;

    private readonly Channel<Pending> queue = Channel.CreateUnbounded<Pending>(new UnboundedChannelOptions { SingleReader = true });
    private readonly Lock starting = new();
    private Task? loop;

    /// <summary>Queues a write; the task ends when the write is durable (its row) or refused (null).</summary>
    public Task<SlotRow?> WriteAsync(SlotWrite slot)
    {
        var pending = new Pending(slot, new TaskCompletionSource<SlotRow?>(TaskCreationOptions.RunContinuationsAsynchronously));
        lock (starting)
        {
            loop ??= Task.Run(RunAsync);
        }

        queue.Writer.TryWrite(pending);
        return pending.Done.Task;
    }

    private async Task RunAsync()
    {
        var batch = new List<Pending>(MaxBatch);
        while (await queue.Reader.WaitToReadAsync())
        {
            batch.Clear();
            while (batch.Count < MaxBatch && queue.Reader.TryRead(out var pending))
            {
                batch.Add(pending);
            }

            try
            {
                var rows = await CommitAsync(batch);
                for (int i = 0; i < batch.Count; i++)
                {
                    batch[i].Done.TrySetResult(rows[i]);
                }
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
        foreach (var pending in batch)
        {
            try
            {
                pending.Done.TrySetResult((await CommitAsync([pending]))[0]);
            }
            catch (Exception e)
            {
                pending.Done.TrySetException(e);
            }
        }
    }

    private async Task<SlotRow?[]> CommitAsync(List<Pending> batch)
    {
        var ct = CancellationToken.None;
        var rows = new SlotRow?[batch.Count];
        await using var connection = await dialect.OpenAsync(ct);
        await using var transaction = await connection.BeginTransactionAsync(ct);
        for (int i = 0; i < batch.Count; i++)
        {
            rows[i] = await write(connection, transaction, batch[i].Write, ct);
        }

        await dialect.CommitAsync(transaction, ct);
        return rows;
    }

    private sealed record Pending(SlotWrite Write, TaskCompletionSource<SlotRow?> Done);
}
