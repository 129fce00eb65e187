/*
 * Covers saving, reading and restoring a player's slot over HTTP, each test with its own server
 * and newly registered players. A save names the revision it was based on; the server answers with
 * the next revision, or with a conflict when another save came first. The Write helper turns those
 * two outcomes into a number or null, so tests can chain saves by passing the last revision back.
 * Records.Sound supplies acceptable save data, which the refusal tests then distort.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json;
using CatQuiz.Server.Tests.Support;

namespace CatQuiz.Server.Tests.Endpoints;

public class SlotEndpointTests
{
    [Fact]
    public async Task A_write_over_the_revision_read_succeeds_and_a_stale_one_is_refused()
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.RegisterAsync();
        Assert.Equal(HttpStatusCode.NotFound, (await player.Client.GetAsync(player.Slot)).StatusCode);

        // An unwritten slot counts as revision 0, so the first save is based on 0 and yields 1.
        // The cat name carries brackets and braces, characters that could upset parsing of the
        // record.
        Assert.Equal(1, await Write(player, 0, Records.Sound("나(비){냥}")));
        Assert.Equal(2, await Write(player, 1, Records.Sound(stages: 3)));
        // The slot is at revision 2 now, so bases 1 and 0 are both stale. The read below confirms
        // that neither refused save replaced the three-stage record.
        Assert.Null(await Write(player, 1, Records.Sound(stages: 1)));
        Assert.Null(await Write(player, 0, Records.Sound(stages: 1)));

        var slot = await player.Client.GetFromJsonAsync<JsonElement>(player.Slot);
        Assert.Equal(2, slot.GetProperty("revision").GetInt64());
        Assert.Equal(Records.Sound(stages: 3), slot.GetProperty("data").GetString());
    }

    [Fact]
    public async Task The_slot_of_another_player_is_not_found()
    {
        await using var server = await TestServer.StartAsync();
        var owner = await server.RegisterAsync();
        var other = await server.RegisterAsync();
        await Write(owner, 0, Records.Sound());

        Assert.Equal(HttpStatusCode.NotFound, (await other.Client.GetAsync(owner.Slot)).StatusCode);
        // Base revision 1 is exactly what the owner's slot holds, so the write is not stale. The
        // 404 can only come from ownership, and it is the same answer as for a slot that does not
        // exist.
        var write = await other.Client.PutAsJsonAsync(owner.Slot, new { baseRevision = 1, data = Records.Sound("도둑") });
        Assert.Equal(HttpStatusCode.NotFound, write.StatusCode);
        Assert.Equal(Records.Sound(), (await owner.Client.GetFromJsonAsync<JsonElement>(owner.Slot)).GetProperty("data").GetString());
    }

    [Theory]
    [InlineData("()")]
    [InlineData("")]
    [InlineData("not a record")]
    [InlineData("(\"MyCatName\":\"a\")")]
    public async Task Malformed_records_are_422_and_nothing_is_stored(string data)
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.RegisterAsync();
        // Base 0 is right for an unwritten slot, so the 422 is about the data alone. The 404
        // afterwards shows that the refused save did not create the slot.
        var answer = await player.Client.PutAsJsonAsync(player.Slot, new { baseRevision = 0, data });
        Assert.Equal(HttpStatusCode.UnprocessableEntity, answer.StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await player.Client.GetAsync(player.Slot)).StatusCode);
    }

    [Fact]
    public async Task Records_that_break_the_rules_are_422()
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.RegisterAsync();
        // These are variations of a sound record: 61 stages, an empty name, and a pair changed
        // from [3,3] to [3,9]. All can use base 0 because no earlier iteration stored anything.
        foreach (string data in new[] { Records.Sound(stages: 61), Records.Sound(name: ""), Records.Sound().Replace("[3,3]", "[3,9]", StringComparison.Ordinal) })
        {
            Assert.Equal(HttpStatusCode.UnprocessableEntity, (await player.Client.PutAsJsonAsync(player.Slot, new { baseRevision = 0, data })).StatusCode);
        }
    }

    [Fact]
    public async Task A_body_of_a_megabyte_is_413_and_the_server_stays_up()
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.RegisterAsync();
        // The value alone is 1,048,576 characters, so with the JSON around it the body is just
        // over a mebibyte.
        string huge = "{\"baseRevision\":0,\"data\":\"" + new string('a', 1024 * 1024) + "\"}";
        var answer = await player.Client.SendAsync(Waiting(HttpMethod.Put, player.Slot, new StringContent(huge, Encoding.UTF8, "application/json")));
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, answer.StatusCode);

        var formBody = new StringContent("User=" + new string('a', 1024 * 1024), Encoding.UTF8, "application/x-www-form-urlencoded");
        var form = await server.Client.SendAsync(Waiting(HttpMethod.Post, "/quiz/version", formBody));
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, form.StatusCode);
        // Getting revision 1 proves two things: the server still answers after both refusals, and
        // the oversized save left nothing behind.
        Assert.Equal(1, await Write(player, 0, Records.Sound()));
    }

    [Fact]
    public async Task The_last_ten_revisions_are_kept_and_one_can_be_restored()
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.RegisterAsync();
        // The base runs from 0 to 11, giving revisions 1 to 12. Revision r holds (r - 1) % 5 + 1
        // stages, so revision 4, written from base 3, holds 4 stages.
        for (int revision = 0; revision < 12; revision++)
        {
            await Write(player, revision, Records.Sound(stages: revision % 5 + 1));
        }

        var admin = server.Authorized(TestServer.AdminToken);
        var kept = await admin.GetFromJsonAsync<JsonElement[]>($"/admin/players/{player.PlayerId}/slot/revisions");
        // Of twelve revisions the ten newest remain, 12 down to 3, listed newest first.
        Assert.Equal(Enumerable.Range(3, 10).Reverse().Select(r => (long)r), kept!.Select(r => r.GetProperty("revision").GetInt64()));

        var restore = await admin.PostAsJsonAsync($"/admin/players/{player.PlayerId}/slot/restore", new { revision = 4 });
        Assert.Equal(HttpStatusCode.OK, restore.StatusCode);
        var slot = await player.Client.GetFromJsonAsync<JsonElement>(player.Slot);
        // Restoring does not turn the counter back: the old data is written as a new revision, 12
        // + 1 = 13, so a game still holding revision 12 becomes stale instead of overwriting it.
        Assert.Equal(13, slot.GetProperty("revision").GetInt64());
        Assert.Equal(Records.Sound(stages: 4), slot.GetProperty("data").GetString());
        // Revision 2 had already been dropped when the twelfth was written, so there is nothing to
        // restore.
        Assert.Equal(HttpStatusCode.NotFound, (await admin.PostAsJsonAsync($"/admin/players/{player.PlayerId}/slot/restore", new { revision = 2 })).StatusCode);
        // A player's own valid token does not open the admin routes, even for that player's slot.
        Assert.Equal(HttpStatusCode.Unauthorized, (await player.Client.GetAsync($"/admin/players/{player.PlayerId}/slot/revisions")).StatusCode);
    }

    /// <summary>A request that waits for the server's go-ahead before its body, so the refusal is read, not cut
    /// short by the server closing the connection mid-body.</summary>
    private static HttpRequestMessage Waiting(HttpMethod method, string path, HttpContent body)
    {
        var request = new HttpRequestMessage(method, path) { Content = body };
        request.Headers.ExpectContinue = true;
        return request;
    }

    /// <summary>The new revision, or null when the write was refused as stale.</summary>
    private static async Task<long?> Write(TestPlayer player, long baseRevision, string data)
    {
        // Only 409 becomes null. Any other status than 200 fails the assertion below, so a null
        // can't hide a validation or authorization error.
        var answer = await player.Client.PutAsJsonAsync(player.Slot, new { baseRevision, data, description = "Save at now" });
        if (answer.StatusCode == HttpStatusCode.Conflict)
        {
            return null;
        }

        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        return (await answer.Content.ReadFromJsonAsync<JsonElement>()).GetProperty("revision").GetInt64();
    }
}
