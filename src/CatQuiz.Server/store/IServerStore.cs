namespace CatQuiz.Server.Store;

/// <summary>
/// Everything the server keeps, behind one interface so SQLite and PostgreSQL hold the same schema. Every write is
/// one transaction. Tokens and link codes arrive here only as their hashes.
/// </summary>
public interface IServerStore
{
    /// <summary>Brings the tables to the server's schema version; a newer database is refused.</summary>
    Task MigrateAsync(CancellationToken ct);

    /// <summary>The schema version the database stores (reachable and current when it is the server's).</summary>
    Task<int> SchemaVersionAsync(CancellationToken ct);

    Task<QuizVersionRow?> FindQuizVersionAsync(int version, CancellationToken ct);

    Task<IReadOnlyList<QuizVersionRow>> ListQuizVersionsAsync(CancellationToken ct);

    /// <summary>Records a published table and its text; false when the version exists already (tables are
    /// immutable).</summary>
    Task<bool> AddQuizVersionAsync(QuizVersionRow row, string content, CancellationToken ct);

    /// <summary>The text of a published table, or null.</summary>
    Task<string?> QuizContentAsync(int version, CancellationToken ct);

    /// <summary>The version players are sent, or null before any was made current.</summary>
    Task<int?> GetCurrentQuizVersionAsync(CancellationToken ct);

    Task SetCurrentQuizVersionAsync(int version, CancellationToken ct);

    /// <summary>Creates a player with its first device.</summary>
    Task CreatePlayerAsync(string playerId, string deviceId, string tokenHash, long now, CancellationToken ct);

    /// <summary>The device of a token hash, when it is not revoked.</summary>
    Task<DeviceRow?> FindDeviceAsync(string tokenHash, CancellationToken ct);

    Task<IReadOnlyList<DeviceRow>> ListDevicesAsync(string playerId, CancellationToken ct);

    /// <summary>Adds a device to a player.</summary>
    Task AddDeviceAsync(string playerId, string deviceId, string tokenHash, long now, CancellationToken ct);

    /// <summary>Revokes one of the player's devices; false when it has no such live device.</summary>
    Task<bool> RevokeDeviceAsync(string playerId, string deviceId, long now, CancellationToken ct);

    /// <summary>Stores a link code's hash for the player, replacing the player's earlier code.</summary>
    Task PutLinkCodeAsync(string playerId, string codeHash, long expiresAt, CancellationToken ct);

    /// <summary>Uses up a link code that has not expired: the player it joins, or null. Single use.</summary>
    Task<string?> TakeLinkCodeAsync(string codeHash, long now, CancellationToken ct);

    Task<SlotRow?> GetSlotAsync(string playerId, CancellationToken ct);

    /// <summary>
    /// Writes a new revision over <paramref name="baseRevision"/> (0 for a first save) and keeps the last
    /// <paramref name="keep"/> revisions. Null when the slot is no longer at that revision: the write is refused.
    /// </summary>
    Task<SlotRow?> WriteSlotAsync(string playerId, long baseRevision, string data, string description, long now, int keep, CancellationToken ct);

    /// <summary>The kept revisions, newest first.</summary>
    Task<IReadOnlyList<SlotRow>> ListSlotRevisionsAsync(string playerId, CancellationToken ct);

    /// <summary>Keeps the player's better score on a board (and the cat's name it came with).</summary>
    Task PutScoreAsync(string board, string playerId, long score, string name, long now, CancellationToken ct);

    Task<IReadOnlyList<ScoreRow>> TopScoresAsync(string board, int count, CancellationToken ct);

    /// <summary>The player's score and rank (1 = best), or null without a score.</summary>
    Task<ScoreRow?> PlayerScoreAsync(string board, string playerId, CancellationToken ct);

    /// <summary>Keeps the achievements the player reached; one kept before keeps the time it was first reported.</summary>
    Task PutAchievementsAsync(string playerId, IReadOnlyList<string> achievements, long now, CancellationToken ct);

    /// <summary>The achievements the player reached, with when each was first reported, in the order reported.</summary>
    Task<IReadOnlyList<AchievementRow>> PlayerAchievementsAsync(string playerId, CancellationToken ct);

    /// <summary>Publishes a file, replacing the one at its path.</summary>
    Task PutFileAsync(PublishedFile file, CancellationToken ct);

    /// <summary>The file published at the path, or null.</summary>
    Task<PublishedFile?> GetFileAsync(string path, CancellationToken ct);

    /// <summary>Stores the player's events while the player's count for the UTC day of <paramref name="now"/> stays
    /// within <paramref name="dailyCap"/>; the rest are dropped, but counted with the day. Answers how many were
    /// stored.</summary>
    Task<int> AddAnalyticsAsync(string playerId, IReadOnlyList<AnalyticsEvent> events, long now, int dailyCap, CancellationToken ct);

    /// <summary>Removes the events received before <paramref name="before"/> and the day counts of the days
    /// before its day; answers how many events went.</summary>
    Task<int> RemoveAnalyticsBeforeAsync(long before, CancellationToken ct);

    /// <summary>The number of events stored.</summary>
    Task<long> CountAnalyticsAsync(CancellationToken ct);
}
