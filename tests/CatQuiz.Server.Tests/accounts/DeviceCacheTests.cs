/*
 * Checks how long DeviceCache may answer from memory before it asks the store again, and that a
 * revoked device drops out at once. The lookups are local functions standing in for the store, and
 * a manual clock moves only when a test sets it.
 */
using CatQuiz.Server.Accounts;
using CatQuiz.Server.Hosting;
using CatQuiz.Server.Store;
using CatQuiz.Server.Tests.Support;

namespace CatQuiz.Server.Tests.Accounts;

public class DeviceCacheTests
{
    private static readonly DeviceRow Device = new("d1", "p1", 1, null);

    /// <summary>
    /// The life is the setting capped at five seconds, with the end excluded: a setting of 30 still
    /// asks again at 5.0, while 5 at 4.9 is answered from memory. A setting of 0 keeps nothing for
    /// later.
    /// </summary>
    [Theory]
    [InlineData(5, 4.9, 1)]
    [InlineData(5, 5.0, 2)]
    [InlineData(30, 5.0, 2)]
    [InlineData(0, 0.1, 2)]
    public async Task A_lookup_is_believed_for_its_life_and_never_past_five_seconds(int setting, double later, int lookups)
    {
        var clock = new ManualClock(DateTimeOffset.UnixEpoch);
        var cache = new DeviceCache(new LimitSettings { TokenCacheSeconds = setting }, clock);
        int asked = 0;
        Task<DeviceRow?> LookUp(string hash, CancellationToken ct)
        {
            asked++;
            return Task.FromResult<DeviceRow?>(Device);
        }

        await cache.FindAsync("h1", LookUp, CancellationToken.None);
        clock.Now = clock.Now.AddSeconds(later);
        Assert.Equal(Device, await cache.FindAsync("h1", LookUp, CancellationToken.None));
        Assert.Equal(lookups, asked);
    }

    [Fact]
    public async Task A_revoked_device_is_forgotten_at_once_even_when_its_lookup_was_under_way()
    {
        var cache = new DeviceCache(new LimitSettings(), new ManualClock(DateTimeOffset.UnixEpoch));
        DeviceRow? live = Device;
        Task<DeviceRow?> LookUp(string hash, CancellationToken ct) => Task.FromResult(live);
        await cache.FindAsync("h1", LookUp, CancellationToken.None);

        live = null;
        // Entries are found by token hash but forgotten by device id. The clock has not moved, so
        // only this call can cause the new lookup.
        cache.Forget("d1");
        Assert.Null(await cache.FindAsync("h1", LookUp, CancellationToken.None));

        live = Device;
        // The lookup finds a live row, and the device is revoked before it returns. This caller
        // still gets the row, but it must not be cached, so the next call asks again and gets
        // null.
        Assert.Equal(Device, await cache.FindAsync("h2", async (hash, ct) =>
        {
            var found = live;
            cache.Forget("d1");
            live = null;
            return await Task.FromResult(found);
        }, CancellationToken.None));
        Assert.Null(await cache.FindAsync("h2", LookUp, CancellationToken.None));
    }
}
