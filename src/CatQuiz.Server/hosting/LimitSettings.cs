namespace CatQuiz.Server.Hosting;

/// <summary>Request limits: body caps, rate limits per address and per player, the request time-out.</summary>
public sealed class LimitSettings
{
    /// <summary>The cap of a form or a small JSON request.</summary>
    public long SmallBodyBytes { get; set; } = 8 * 1024;

    /// <summary>The cap of a slot write (the record text is at most 64 KiB, escaped inside JSON).</summary>
    public long SlotBodyBytes { get; set; } = 160 * 1024;

    /// <summary>The cap of an operator's upload (a quiz pack).</summary>
    public long UploadBodyBytes { get; set; } = 16 * 1024 * 1024;

    /// <summary>Registrations and link attempts per address per minute.</summary>
    public int AccountsPerMinute { get; set; } = 20;

    /// <summary>Game-service requests per player per minute.</summary>
    public int PlayerRequestsPerMinute { get; set; } = 120;

    /// <summary>Quiz and text requests per address per second.</summary>
    public int AddressRequestsPerSecond { get; set; } = 200;

    /// <summary>Wrong admin tokens per address per minute before the address is held back.</summary>
    public int AdminFailuresPerMinute { get; set; } = 10;

    public int RequestTimeoutSeconds { get; set; } = 8;

    /// <summary>How long a token lookup is believed (0 to 5 s); a revocation on this server drops it at once.</summary>
    public int TokenCacheSeconds { get; set; } = 5;
}
