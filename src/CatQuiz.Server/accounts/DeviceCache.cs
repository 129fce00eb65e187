using System.Collections.Concurrent;
using CatQuiz.Server.Hosting;
using CatQuiz.Server.Store;

namespace CatQuiz.Server.Accounts;

/// <summary>
/// Recent token lookups, so a player's burst of requests asks the store once: a found device is believed for
/// <see cref="LimitSettings.TokenCacheSeconds"/> (at most 5 s; 0 turns the cache off). A device revoked on this
/// server is forgotten at once, and a lookup that was under way while it was revoked is not kept; other servers on
/// the same database stop believing it within that time. Lookups that find nothing are never kept.
/// </summary>
public sealed class DeviceCache(LimitSettings limits, TimeProvider clock)
{
    /// <summary>The longest a lookup is believed, whatever the settings say.</summary>
    public static readonly TimeSpan MaxLife = TimeSpan.FromSeconds(5);

    /// <summary>Kept lookups past this are all dropped at once (a flood of tokens cannot grow the cache).</summary>
    public const int MaxEntries = 100_000;

    private readonly ConcurrentDictionary<string, Entry> byToken = new(StringComparer.Ordinal);
    private readonly TimeSpan life = TimeSpan.FromSeconds(Math.Clamp(limits.TokenCacheSeconds, 0, MaxLife.TotalSeconds));
    private long revocations;

    /// <summary>The live device of a token hash: from a recent lookup, else from <paramref name="lookUp"/>.</summary>
    public async Task<DeviceRow?> FindAsync(string tokenHash, Func<string, CancellationToken, Task<DeviceRow?>> lookUp, CancellationToken ct)
    {
        var now = clock.GetUtcNow();
        if (byToken.TryGetValue(tokenHash, out var kept) && now < kept.Until)
        {
            return kept.Device;
        }

        long before = Interlocked.Read(ref revocations);
        var device = await lookUp(tokenHash, ct);
        if (device is null || life <= TimeSpan.Zero)
        {
            return device;
        }

        if (byToken.Count >= MaxEntries)
        {
            byToken.Clear();
        }

        // Kept first, checked after: a revocation counted since the lookup began takes the entry out again, and one
        // counted after this check finds the entry in its own sweep.
        byToken[tokenHash] = new Entry(device, now + life);
        if (Interlocked.Read(ref revocations) != before)
        {
            byToken.TryRemove(tokenHash, out _);
        }

        return device;
    }

    /// <summary>Forgets every kept lookup of a device (it was revoked here).</summary>
    public void Forget(string deviceId)
    {
        Interlocked.Increment(ref revocations);
        foreach (var (token, entry) in byToken)
        {
            if (entry.Device.DeviceId == deviceId)
            {
                byToken.TryRemove(token, out _);
            }
        }
    }

    private sealed record Entry(DeviceRow Device, DateTimeOffset Until);
}
