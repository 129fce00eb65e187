/*
 * Carries cloud-save slots, scores, achievements and leaderboards over ServiceCalls, using the
 * token that sign-in or a link code set. A slot is opened first: that fetches its revision and
 * data together, keeps the data in openedData, and hands out a SavedSlot whose revision a later
 * commit sends back. Failures reach the caller as null or false through the callback.
 */
using System.Text;
using System.Text.Json;
using CatQuiz.Formats.Text;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Services;

public sealed partial class ServerGameServices
{
    /// <summary>
    /// Data of each slot as last opened, by slot name; null marks a slot the server does not have
    /// yet. Joining another player empties it, because the names would then mean that player's
    /// slots.
    /// </summary>
    private readonly Dictionary<string, byte[]?> openedData = [];

    public void OpenSlot(string name, Action<SavedSlot?> opened)
    {
        if (token is null)
        {
            opened(null);
            return;
        }

        calls.Send("GET", SlotPath(name), token, null, answer =>
        {
            // Not found is a success here: a new slot opens at revision 0 with no data, so the
            // first commit has a base to write over.
            if (answer.StatusCode == 404)
            {
                openedData[name] = null;
                opened(new SavedSlot(name, 0));
                return;
            }

            var slot = ServiceCalls.Json(answer);
            if (ServiceCalls.Number(slot, "revision") is { } revision && ServiceCalls.Text(slot, "data") is { } data)
            {
                openedData[name] = Encoding.UTF8.GetBytes(data);
                opened(new SavedSlot(name, revision));
                return;
            }

            log.Log("[GameServices] the slot could not be opened: " + (answer.Error ?? "unreadable answer"));
            opened(null);
        });
    }

    public void CommitSlot(SavedSlot slot, byte[] data, string description, Action<bool> written)
    {
        // The bytes travel as a JSON string, so they must be valid UTF-8; other bytes would come
        // back changed. A 409 answer means the base revision is out of date.
        var body = new SlotWrite(slot.Revision, Encoding.UTF8.GetString(data), description);
        calls.Send("PUT", SlotPath(slot.Name), token, body, answer =>
        {
            if (answer.Error is not null)
            {
                log.Log(answer.StatusCode == 409
                    ? "[GameServices] the slot was saved from elsewhere meanwhile; nothing was overwritten"
                    : "[GameServices] the slot was not written: " + answer.Error);
            }

            written(answer.Error is null);
        });
    }

    /// <summary>
    /// Answers at once without a call; null means either a new slot or one not opened.
    /// </summary>
    public void ReadSlot(SavedSlot slot, Action<byte[]?> read) => read(openedData.GetValueOrDefault(slot.Name));

    public void PostScore(string leaderboardId, ScoreEntry entry, Action<bool> posted)
    {
        var body = entry with { Name = ShownName.Clean(entry.Name) };
        calls.Send("POST", BoardPath(leaderboardId) + "/scores", token, body, answer => posted(answer.Error is null));
    }

    public void ReportAchievements(IReadOnlyList<string> ids, Action<bool> reported) =>
        calls.Send("POST", "/services/achievements", token, new AchievementReport([.. ids]), answer => reported(answer.Error is null));

    public void LoadLeaderboard(string leaderboardId, Action<LeaderboardPage?> loaded)
    {
        calls.Send("GET", BoardPath(leaderboardId), token, null, answer =>
        {
            var page = ServiceCalls.Json(answer);
            if (page is not { } root || !root.TryGetProperty("top", out var top) || top.ValueKind != JsonValueKind.Array)
            {
                loaded(null);
                return;
            }

            var entries = top.EnumerateArray().Select(e => Entry(e)).ToList();
            var me = root.TryGetProperty("me", out var m) && m.ValueKind == JsonValueKind.Object ? m : (JsonElement?)null;
            var mine = me is { } own ? Entry(own) : null;
            // One unreadable row rejects the whole page, while an absent "me" is fine and gives a
            // null own entry.
            if (entries.Contains(null) || (me is not null && mine is null))
            {
                log.Log("[GameServices] the leaderboard answer holds an entry that cannot be read; it is not shown");
                loaded(null);
                return;
            }

            loaded(new LeaderboardPage([.. entries.OfType<LeaderboardEntry>()], mine));
        });
    }

    /// <summary>
    /// Number takes whole numbers only, so a score of 12.5 makes the entry null.
    /// </summary>
    private static LeaderboardEntry? Entry(JsonElement e) =>
        ServiceCalls.Number(e, "rank") is { } rank && ServiceCalls.Text(e, "name") is { } name && ServiceCalls.Number(e, "score") is { } score
            ? new LeaderboardEntry(rank, name, score)
            : null;

    /// <summary>
    /// Escaping keeps a name to one path segment: "a/b" becomes "a%2Fb".
    /// </summary>
    private static string SlotPath(string name) => "/services/slots/" + Uri.EscapeDataString(name);

    private static string BoardPath(string id) => "/services/leaderboards/" + Uri.EscapeDataString(id);
}
