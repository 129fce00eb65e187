/*
 * Calls the store's methods directly, without a server, once for each kind in StoreKinds.All, so
 * that both databases must give the same results. Times are passed in as plain numbers, which
 * makes expiry, daily caps and clean-up independent of the clock. Where only one caller may win,
 * eight calls are started together and exactly one must get a result.
 */
using CatQuiz.Server.Store;

namespace CatQuiz.Server.Tests.Store;

/// <summary>What every store must do the same way, run on SQLite and PostgreSQL.</summary>
public class StoreContractTests
{
    private static readonly CancellationToken None = CancellationToken.None;

    [Theory]
    [MemberData(nameof(StoreKinds.All), MemberType = typeof(StoreKinds))]
    public async Task Slot_writes_go_over_the_revision_read_and_keep_the_last_ten(string kind)
    {
        var store = await StoreKinds.CreateAsync(kind);
        await store.CreatePlayerAsync("p", "d", "h", 1, None);

        // The second argument is the revision the writer last read, 0 for none, and the 10 is how
        // many revisions are kept. Once revision 1 exists, the next write on 0 is stale and gets
        // null.
        Assert.Equal(1, (await store.WriteSlotAsync("p", 0, "a", "", 1, 10, None))!.Revision);
        Assert.Null(await store.WriteSlotAsync("p", 0, "b", "", 2, 10, None));
        // All eight write over revision 1: one becomes revision 2 and the other seven get null.
        var racers = await Task.WhenAll(Enumerable.Range(0, 8).Select(i => store.WriteSlotAsync("p", 1, "r" + i, "", 3, 10, None)));
        var winner = Assert.Single(racers, r => r is not null)!;
        Assert.Equal(winner.Data, (await store.GetSlotAsync("p", None))!.Data);

        // Writing over revisions 2 to 13 creates revisions 3 to 14.
        for (long revision = 2; revision < 14; revision++)
        {
            Assert.NotNull(await store.WriteSlotAsync("p", revision, "x" + revision, "", 4, 10, None));
        }

        var kept = await store.ListSlotRevisionsAsync("p", None);
        // Range(5, 10) is 5 to 14, reversed because the list comes newest first. Revisions 1 to 4
        // have been dropped.
        Assert.Equal(Enumerable.Range(5, 10).Reverse().Select(r => (long)r), kept.Select(r => r.Revision));
        StoreKinds.ClearPools();
    }

    [Theory]
    [MemberData(nameof(StoreKinds.All), MemberType = typeof(StoreKinds))]
    public async Task A_link_code_is_taken_once_and_not_after_it_expired(string kind)
    {
        var store = await StoreKinds.CreateAsync(kind);
        await store.CreatePlayerAsync("p", "d", "h", 1, None);
        await store.PutLinkCodeAsync("p", "code", 100, None);

        // The code runs out at 100 and is tried at 50, so it is the first taker, not the expiry,
        // that leaves the other seven with null.
        var takers = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => store.TakeLinkCodeAsync("code", 50, None)));
        Assert.Equal("p", Assert.Single(takers, t => t is not null));

        await store.PutLinkCodeAsync("p", "late", 100, None);
        // The expiry time itself is already too late.
        Assert.Null(await store.TakeLinkCodeAsync("late", 100, None));
        // At 50 the code would still be valid, so this null shows that the expired attempt before
        // it used the code up.
        Assert.Null(await store.TakeLinkCodeAsync("late", 50, None));
        StoreKinds.ClearPools();
    }

    [Theory]
    [MemberData(nameof(StoreKinds.All), MemberType = typeof(StoreKinds))]
    public async Task Devices_are_found_by_token_hash_until_revoked(string kind)
    {
        var store = await StoreKinds.CreateAsync(kind);
        await store.CreatePlayerAsync("p", "d1", "h1", 1, None);
        await store.AddDeviceAsync("p", "d2", "h2", 2, None);

        Assert.Equal("p", (await store.FindDeviceAsync("h2", None))!.PlayerId);
        // Only the device's own player can revoke it. That the next call returns true shows this
        // one changed nothing.
        Assert.False(await store.RevokeDeviceAsync("other", "d2", 3, None));
        Assert.True(await store.RevokeDeviceAsync("p", "d2", 3, None));
        Assert.Null(await store.FindDeviceAsync("h2", None));
        // A revoked device no longer answers to its token hash but stays in the player's list.
        Assert.Equal(["d1", "d2"], (await store.ListDevicesAsync("p", None)).Select(d => d.DeviceId));
        StoreKinds.ClearPools();
    }

    [Theory]
    [MemberData(nameof(StoreKinds.All), MemberType = typeof(StoreKinds))]
    public async Task Scores_keep_the_best_and_rank_ties_together(string kind)
    {
        var store = await StoreKinds.CreateAsync(kind);
        foreach (string p in new[] { "a", "b", "c" })
        {
            await store.CreatePlayerAsync(p, "d" + p, "h" + p, 1, None);
        }

        await store.PutScoreAsync("board", "a", 50, "에이", 1, None);
        // The lower score does not replace the 50, but the newer name is taken over.
        await store.PutScoreAsync("board", "a", 20, "에이2", 2, None);
        await store.PutScoreAsync("board", "b", 50, "비", 3, None);
        await store.PutScoreAsync("board", "c", 10, "씨", 4, None);

        var top = await store.TopScoresAsync("board", 20, None);
        // The two scores of 50 share rank 1 and use up two places, so the next player is third,
        // not second.
        Assert.Equal([(1L, "a", 50L, "에이2"), (1L, "b", 50L, "비"), (3L, "c", 10L, "씨")], top.Select(r => (r.Rank, r.PlayerId, r.Score, r.Name)));
        Assert.Equal(3, (await store.PlayerScoreAsync("board", "c", None))!.Rank);
        Assert.Null(await store.PlayerScoreAsync("other", "c", None));
        StoreKinds.ClearPools();
    }

    [Theory]
    [MemberData(nameof(StoreKinds.All), MemberType = typeof(StoreKinds))]
    public async Task Achievements_are_kept_once_per_player_with_their_first_time(string kind)
    {
        var store = await StoreKinds.CreateAsync(kind);
        foreach (string p in new[] { "a", "b" })
        {
            await store.CreatePlayerAsync(p, "d" + p, "h" + p, 1, None);
        }

        await store.PutAchievementsAsync("a", ["first-clear"], 10, None);
        // Sent again at 20, "first-clear" keeps its time of 10, while "stages-10" is new and gets
        // 20.
        await store.PutAchievementsAsync("a", ["first-clear", "stages-10"], 20, None);
        await store.PutAchievementsAsync("b", ["stages-10"], 30, None);

        var kept = await store.PlayerAchievementsAsync("a", None);
        Assert.Equal([("first-clear", 10L), ("stages-10", 20L)], kept.Select(r => (r.Achievement, r.ReachedAt)));
        // Player "c" was never created, and the answer is an empty list, not an error.
        Assert.Empty(await store.PlayerAchievementsAsync("c", None));
        StoreKinds.ClearPools();
    }

    [Theory]
    [MemberData(nameof(StoreKinds.All), MemberType = typeof(StoreKinds))]
    public async Task Quiz_versions_never_change_and_one_is_current(string kind)
    {
        var store = await StoreKinds.CreateAsync(kind);
        Assert.Null(await store.GetCurrentQuizVersionAsync(None));
        Assert.True(await store.AddQuizVersionAsync(new QuizVersionRow(101, 3, "abc", 1), "a,b", None));
        // The same number with another count, hash and content is refused. The reads at the end
        // find the first content and hash unchanged.
        Assert.False(await store.AddQuizVersionAsync(new QuizVersionRow(101, 4, "def", 2), "x,y,z", None));
        await store.SetCurrentQuizVersionAsync(101, None);
        // Repeated on purpose: choosing the version that is already current must not fail.
        await store.SetCurrentQuizVersionAsync(101, None);

        Assert.Equal(101, await store.GetCurrentQuizVersionAsync(None));
        Assert.Equal("a,b", await store.QuizContentAsync(101, None));
        Assert.Equal("abc", (await store.FindQuizVersionAsync(101, None))!.Sha256);
        StoreKinds.ClearPools();
    }

    [Theory]
    [MemberData(nameof(StoreKinds.All), MemberType = typeof(StoreKinds))]
    public async Task Analytics_stop_at_the_daily_cap_and_old_events_are_removed(string kind)
    {
        // A day in milliseconds: 24 × 60 × 60 × 1000.
        const long Day = 86_400_000;
        var store = await StoreKinds.CreateAsync(kind);
        var batch = Enumerable.Range(0, 100).Select(i => new AnalyticsEvent("Stage_Lv1", i, "{\"Clear\":100}")).ToList();

        Assert.Equal(100, await store.AddAnalyticsAsync("p", batch, (10 * Day) + 1, 250, None));
        Assert.Equal(100, await store.AddAnalyticsAsync("p", batch, (10 * Day) + 2, 250, None));
        // The cap of 250 holds per player and day. After 100 and 100 only 50 places are left, so
        // the batch is cut short and not refused, and the next call stores 0.
        Assert.Equal(50, await store.AddAnalyticsAsync("p", batch, (11 * Day) - 1, 250, None));
        Assert.Equal(0, await store.AddAnalyticsAsync("p", batch, (11 * Day) - 1, 250, None));
        // Another player has a cap of their own, though the day is the same.
        Assert.Equal(100, await store.AddAnalyticsAsync("q", batch, (10 * Day) + 3, 250, None));
        // Exactly 11 × Day starts a new day, so the full batch fits again.
        Assert.Equal(100, await store.AddAnalyticsAsync("p", batch, 11 * Day, 250, None));
        // 250 for p and 100 for q on the first day, and 100 for p on the next.
        Assert.Equal(450, await store.CountAnalyticsAsync(None));

        // The limit is exclusive: the first day's 250 and 100 go, and the 100 stored at exactly 11
        // × Day stay. What counts is the time given to AddAnalyticsAsync, not the number 0 to 99
        // inside each event.
        Assert.Equal(350, await store.RemoveAnalyticsBeforeAsync(11 * Day, None));
        Assert.Equal(100, await store.CountAnalyticsAsync(None));
        Assert.Equal(0, await store.RemoveAnalyticsBeforeAsync(11 * Day, None));
        StoreKinds.ClearPools();
    }
}
