using CatQuiz.Server.Endpoints;
using CatQuiz.Server.Quiz;
using CatQuiz.Server.Store;

namespace CatQuiz.Server.Operator;

/// <summary>What operators do, shared by the admin endpoints and the command line: publish a quiz pack, choose the
/// current version (a rollback is choosing an older one), and look at or restore a player's slot revisions.</summary>
public sealed class Operations(IServerStore store, QuizTables tables, TimeProvider clock)
{
    /// <summary>Publishes a pack; with <paramref name="makeCurrent"/> players get it from their next start.</summary>
    public async Task<PublishResult> PublishAsync(int version, byte[] bytes, bool makeCurrent, CancellationToken ct)
    {
        var result = await tables.PublishAsync(store, version, bytes, Now, ct);
        if (result.Row is not null && makeCurrent)
        {
            await store.SetCurrentQuizVersionAsync(version, ct);
            tables.ForgetCurrent();
        }

        return result;
    }

    /// <summary>Makes a published version current; false when it was never published.</summary>
    public async Task<bool> SetCurrentAsync(int version, CancellationToken ct)
    {
        if (await store.FindQuizVersionAsync(version, ct) is null)
        {
            return false;
        }

        await store.SetCurrentQuizVersionAsync(version, ct);
        tables.ForgetCurrent();
        return true;
    }

    public Task<IReadOnlyList<SlotRow>> SlotHistoryAsync(string playerId, CancellationToken ct) => store.ListSlotRevisionsAsync(playerId, ct);

    /// <summary>Writes a kept revision's record as the slot's newest revision; null when the revision is not kept or
    /// the slot moved on meanwhile.</summary>
    public async Task<SlotRow?> RestoreAsync(string playerId, long revision, CancellationToken ct)
    {
        var kept = (await store.ListSlotRevisionsAsync(playerId, ct)).FirstOrDefault(r => r.Revision == revision);
        if (kept is null || await store.GetSlotAsync(playerId, ct) is not { } current)
        {
            return null;
        }

        return await store.WriteSlotAsync(playerId, current.Revision, kept.Data, $"Restored from revision {revision}", Now, SlotEndpoints.KeptRevisions, ct);
    }

    private long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();
}
