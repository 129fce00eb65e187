/*
 * Runs once for each store kind: a connection of the test's own takes the write lock, five writes
 * are sent to a server with a one-second time-out, and their answers, the log, the metrics and the
 * stored slots are checked. HoldWriteLockAsync returns the connection with its transaction still
 * open, and disposing it lets the lock go. The players are registered before that, since
 * registering is a write too.
 */
using System.Data.Common;
using System.Net;
using System.Net.Http.Json;
using CatQuiz.Server.Tests.Support;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace CatQuiz.Server.Tests.Store;

/// <summary>A database whose write lock another process holds past the request time-out: the writes waiting on it
/// are answered 503 at the time-out, with Retry-After, and none of them is stored when the lock goes.</summary>
public class HeldLockTests
{
    [Theory]
    [MemberData(nameof(StoreKinds.All), MemberType = typeof(StoreKinds))]
    public async Task Writes_held_up_past_the_request_time_out_are_503_and_never_stored(string kind)
    {
        // The connection string must stay last: HoldWriteLockAsync reads it as settings[^1].
        string[] settings = kind == StoreKinds.Sqlite
            ? ["--Server:Limits:RequestTimeoutSeconds=1"]
            : ["--Server:Limits:RequestTimeoutSeconds=1", "--database-provider", "postgres", "--connection-string", await StoreKinds.NewPostgresSchemaAsync()];
        await using var server = await TestServer.StartAsync(settings);
        var players = new List<TestPlayer>();
        for (int i = 0; i < 4; i++)
        {
            players.Add(await server.RegisterAsync());
        }

        var holder = await HoldWriteLockAsync(kind, server, settings);
        var writes = Task.WhenAll(players.Select(p => p.Client.PutAsJsonAsync(p.Slot, new { baseRevision = 0, data = Records.Sound() })));
        var score = players[0].Client.PostAsJsonAsync("/services/leaderboards/catquiz_loving/scores", new { score = 1, clears = 0, name = "보리냥" });
        var answered = Task.WhenAll(writes, score);
        // Eight seconds is far beyond the one-second time-out, so writes that wait for the lock
        // end as a failed assertion and not as a hanging test.
        bool answeredWhileHeld = await Task.WhenAny(answered, Task.Delay(TimeSpan.FromSeconds(8))) == answered;
        // Released before the first assertion, so that writes still waiting can finish whatever
        // the outcome.
        await holder.DisposeAsync();

        Assert.True(answeredWhileHeld, "the writes waited for the lock to go");
        Assert.All([.. await writes, await score], answer =>
        {
            Assert.Equal(HttpStatusCode.ServiceUnavailable, answer.StatusCode);
            Assert.Equal(TimeSpan.FromSeconds(1), answer.Headers.RetryAfter?.Delta);
        });
        // Leaves time for a write still queued behind the lock to land. Without the pause, one
        // stored late could be missed by the reads below.
        await Task.Delay(300);
        foreach (var player in players)
        {
            Assert.Equal(HttpStatusCode.NotFound, (await player.Client.GetAsync(player.Slot)).StatusCode);
        }

        // Five writes time out together, yet they share a single log entry.
        Assert.Single(server.Log.Lines, l => l.Message.Contains("past its time-out", StringComparison.Ordinal));
        Assert.DoesNotContain(server.Log.Lines, l => l.Exception is not null);
        // Four slot writes and one score make 5. The leading line break ties the match to the
        // start of a sample line.
        Assert.Contains("\ncatquiz_store_timeouts_total 5", await server.Client.GetStringAsync("/metrics"), StringComparison.Ordinal);
        // Base revision 0 is accepted only while the slot is empty, so this shows both that
        // nothing was stored and that the store works again.
        Assert.True((await players[0].Client.PutAsJsonAsync(players[0].Slot, new { baseRevision = 0, data = Records.Sound() })).IsSuccessStatusCode);
    }

    /// <summary>Holds the store's write lock (SQLite's, or PostgreSQL's on the slots and scores) until disposed.</summary>
    private static async Task<DbConnection> HoldWriteLockAsync(string kind, TestServer server, string[] settings)
    {
        // Without pooling, disposing really closes the SQLite connection and so ends its
        // transaction.
        DbConnection connection = kind == StoreKinds.Sqlite
            ? new SqliteConnection($"Data Source={Path.Combine(server.DataDir, "catquiz-server.db")};Pooling=False")
            : new NpgsqlConnection(settings[^1]);
        await connection.OpenAsync();
        await using var command = connection.CreateCommand();
        // BEGIN IMMEDIATE takes SQLite's write lock at once, where a plain BEGIN would wait for
        // the first write. PostgreSQL's EXCLUSIVE mode blocks writers but still lets plain reads
        // through.
        command.CommandText = kind == StoreKinds.Sqlite ? "BEGIN IMMEDIATE" : "BEGIN; LOCK TABLE slots, scores IN EXCLUSIVE MODE";
        await command.ExecuteNonQueryAsync();
        return connection;
    }
}
