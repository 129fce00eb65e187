using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using CatQuiz.Formats.Quiz;
using CatQuiz.Server.Hosting;
using CatQuiz.Server.Store;

namespace CatQuiz.Server.Quiz;

/// <summary>
/// The published quiz tables: immutable rows of the store (so every server on one database serves the same
/// bytes), each with its length and SHA-256, kept in memory once read. A pack is published only when the game
/// would accept it.
/// </summary>
public sealed class QuizTables(ServerSettings settings)
{
    /// <summary>Versions count up from here; 100 is the table built into the game.</summary>
    public const int FirstVersion = 101;

    /// <summary>The game ignores a table file shorter than this.</summary>
    public const int MinTableBytes = 5001;

    /// <summary>How long a server keeps the current version before it asks the store again (so servers sharing a
    /// database agree within this time after an operator's change).</summary>
    public static readonly TimeSpan CurrentFor = TimeSpan.FromSeconds(1);

    private readonly ConcurrentDictionary<int, byte[]> loaded = new();
    private volatile HeldCurrent current = new(null, long.MinValue);
    private volatile HeldOffer? offer;

    /// <summary>The current version's row, or null before one is chosen; read from the store at most once per
    /// <see cref="CurrentFor"/>.</summary>
    public async Task<QuizVersionRow?> CurrentAsync(IServerStore store, TimeProvider clock, CancellationToken ct)
    {
        long now = clock.GetTimestamp();
        var held = current;
        if (now < held.Until)
        {
            return held.Row;
        }

        var row = await store.GetCurrentQuizVersionAsync(ct) is { } version ? await store.FindQuizVersionAsync(version, ct) : null;
        current = new HeldCurrent(row, now + (long)(CurrentFor.TotalSeconds * clock.TimestampFrequency));
        return row;
    }

    /// <summary>Forgets the held current version (this server changed it).</summary>
    public void ForgetCurrent() => current = new HeldCurrent(null, long.MinValue);

    /// <summary>The bytes of a published version, or null.</summary>
    public async Task<byte[]?> ContentAsync(IServerStore store, int version, CancellationToken ct)
    {
        if (loaded.TryGetValue(version, out var bytes))
        {
            return bytes;
        }

        if (await store.QuizContentAsync(version, ct) is not { } text)
        {
            return null;
        }

        return loaded.GetOrAdd(version, Encoding.UTF8.GetBytes(text));
    }

    /// <summary>The address players download a version from, built from the public base address.</summary>
    public string AddressOf(int version) =>
        settings.PublicBaseUrl.TrimEnd('/') + "/quiz/tables/" + version.ToString(CultureInfo.InvariantCulture) + ".csv";

    /// <summary>The quiz check's answer offering <paramref name="row"/> to a player, as UTF-8 text
    /// "OK[version[address[length[sha256"; built once for each current version.</summary>
    public byte[] OfferOf(QuizVersionRow row)
    {
        if (offer is { } held && held.Row == row)
        {
            return held.Bytes;
        }

        byte[] bytes = Encoding.UTF8.GetBytes(string.Join('[', "OK", row.Version.ToString(CultureInfo.InvariantCulture), AddressOf(row.Version),
            row.Length.ToString(CultureInfo.InvariantCulture), row.Sha256));
        offer = new HeldOffer(row, bytes);
        return bytes;
    }

    /// <summary>
    /// Every reason <paramref name="bytes"/> is not a table the game accepts with problems a player can solve
    /// (<see cref="QuizTableRules"/>, then <see cref="QuizContentRules"/>); none when it is. The table is read as
    /// NFC text, and <paramref name="normalized"/> is its NFC bytes, the ones to publish.
    /// </summary>
    public IReadOnlyList<string> Faults(byte[] bytes, out byte[] normalized)
    {
        normalized = bytes;
        if (bytes.Length < MinTableBytes)
        {
            return [$"the table has {bytes.Length} bytes; the game ignores tables under {MinTableBytes} bytes"];
        }

        string text;
        try
        {
            text = new UTF8Encoding(false, true).GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return ["the table is not UTF-8 text"];
        }

        string composed = QuizContentRules.Normalize(text);
        normalized = ReferenceEquals(composed, text) ? bytes : Encoding.UTF8.GetBytes(composed);
        var table = QuizTableText.Parse(composed.TrimStart('\uFEFF'));
        return QuizTableRules.FindFault(table, settings.StageTotal) is { } fault ? [fault] : QuizContentRules.TableFaults(table);
    }

    /// <summary>The stage table players have now: the current version's, else the one built into the game.</summary>
    public async Task<IReadOnlyList<StageRow>> CurrentStagesAsync(IServerStore store, TimeProvider clock, CancellationToken ct)
    {
        var bytes = await CurrentAsync(store, clock, ct) is { } row ? await ContentAsync(store, row.Version, ct) : null;
        return QuizTableText.Parse((bytes is null ? BuiltInTable.Text : Encoding.UTF8.GetString(bytes)).TrimStart('\uFEFF'));
    }

    /// <summary>Validates and publishes a pack as <paramref name="version"/>; the reason on refusal.</summary>
    public async Task<PublishResult> PublishAsync(IServerStore store, int version, byte[] bytes, long now, CancellationToken ct)
    {
        if (version < FirstVersion)
        {
            return PublishResult.Refused($"versions start at {FirstVersion}");
        }

        var faults = Faults(bytes, out bytes);
        if (faults.Count > 0)
        {
            return PublishResult.Refused(faults);
        }

        if (await store.FindQuizVersionAsync(version, ct) is not null)
        {
            return PublishResult.Refused($"version {version} is published already; tables never change");
        }

        var row = new QuizVersionRow(version, bytes.Length, Convert.ToHexStringLower(SHA256.HashData(bytes)), now);
        return await store.AddQuizVersionAsync(row, Encoding.UTF8.GetString(bytes), ct)
            ? PublishResult.Published(row)
            : PublishResult.Refused($"version {version} is published already; tables never change");
    }

    /// <summary>The current version as read, and until when (a timestamp) it is believed; swapped whole.</summary>
    private sealed record HeldCurrent(QuizVersionRow? Row, long Until);

    /// <summary>The offer last built, and the row it offers; swapped whole.</summary>
    private sealed record HeldOffer(QuizVersionRow Row, byte[] Bytes);
}
