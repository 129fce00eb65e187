namespace CatQuiz.Server.Store;

/// <summary>
/// The server's tables by schema version; every number is a 64-bit integer and every time Unix milliseconds. A
/// version's statements are never changed once released: a change of tables is a new version with its own
/// statements, run in order by <see cref="Migrations"/>.
/// </summary>
internal static class Schema
{
    /// <summary>The version the server works with.</summary>
    public const int Current = 3;

    /// <summary>The server's tables, in the order a restore reports their rows.</summary>
    public static readonly string[] Tables =
    [
        "players", "devices", "link_codes", "slots", "slot_revisions", "scores", "quiz_versions", "server_state",
        "published_files", "analytics", "analytics_days", "achievements",
    ];

    /// <summary>The statements that take a database from the version before <paramref name="version"/> to it.</summary>
    public static string[] Step(int version, SqlDialect dialect) => version switch
    {
        1 => Version1(dialect),
        2 => Version2,
        3 => Version3,
        _ => throw new ArgumentOutOfRangeException(nameof(version)),
    };

    /// <summary>The first released tables (a database of that time stores no version).</summary>
    private static string[] Version1(SqlDialect dialect) =>
    [
        """
        CREATE TABLE IF NOT EXISTS quiz_versions (
            version BIGINT PRIMARY KEY, length BIGINT NOT NULL, sha256 TEXT NOT NULL, published_at BIGINT NOT NULL,
            content TEXT NOT NULL)
        """,
        "CREATE TABLE IF NOT EXISTS server_state (key TEXT PRIMARY KEY, value TEXT NOT NULL)",
        """
        CREATE TABLE IF NOT EXISTS published_files (
            path TEXT PRIMARY KEY, content_type TEXT NOT NULL, body TEXT NOT NULL, sha256 TEXT NOT NULL,
            published_at BIGINT NOT NULL)
        """,
        "CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, created_at BIGINT NOT NULL)",
        """
        CREATE TABLE IF NOT EXISTS devices (
            id TEXT PRIMARY KEY, player_id TEXT NOT NULL REFERENCES players(id), token_hash TEXT NOT NULL UNIQUE,
            created_at BIGINT NOT NULL, revoked_at BIGINT)
        """,
        "CREATE INDEX IF NOT EXISTS devices_player ON devices (player_id)",
        """
        CREATE TABLE IF NOT EXISTS link_codes (
            player_id TEXT PRIMARY KEY REFERENCES players(id), code_hash TEXT NOT NULL UNIQUE,
            expires_at BIGINT NOT NULL)
        """,
        """
        CREATE TABLE IF NOT EXISTS slots (
            player_id TEXT PRIMARY KEY REFERENCES players(id), revision BIGINT NOT NULL, data TEXT NOT NULL,
            description TEXT NOT NULL, saved_at BIGINT NOT NULL)
        """,
        """
        CREATE TABLE IF NOT EXISTS slot_revisions (
            player_id TEXT NOT NULL REFERENCES players(id), revision BIGINT NOT NULL, data TEXT NOT NULL,
            description TEXT NOT NULL, saved_at BIGINT NOT NULL, PRIMARY KEY (player_id, revision))
        """,
        """
        CREATE TABLE IF NOT EXISTS scores (
            board TEXT NOT NULL, player_id TEXT NOT NULL REFERENCES players(id), score BIGINT NOT NULL,
            name TEXT NOT NULL, at BIGINT NOT NULL, PRIMARY KEY (board, player_id))
        """,
        "CREATE INDEX IF NOT EXISTS scores_rank ON scores (board, score DESC)",
        $"""
        CREATE TABLE IF NOT EXISTS analytics (
            id {dialect.AutoKey}, player_id TEXT NOT NULL, name TEXT NOT NULL, parameters TEXT NOT NULL,
            client_at BIGINT NOT NULL, received_at BIGINT NOT NULL)
        """,
    ];

    /// <summary>Bounded analytics: each player's count per UTC day, and the index the retention sweep uses.</summary>
    private static readonly string[] Version2 =
    [
        "CREATE INDEX IF NOT EXISTS analytics_received ON analytics (received_at)",
        """
        CREATE TABLE IF NOT EXISTS analytics_days (
            player_id TEXT NOT NULL, day BIGINT NOT NULL, events BIGINT NOT NULL, PRIMARY KEY (player_id, day))
        """,
    ];

    /// <summary>The achievements each player reached, with when the server first heard of each.</summary>
    private static readonly string[] Version3 =
    [
        """
        CREATE TABLE IF NOT EXISTS achievements (
            player_id TEXT NOT NULL REFERENCES players(id), achievement TEXT NOT NULL, reached_at BIGINT NOT NULL,
            PRIMARY KEY (player_id, achievement))
        """,
    ];
}
