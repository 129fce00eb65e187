/*
 * Turns the words of an operator command into a call on Operations, or on the store itself for
 * "versions", and the outcome into an exit code. Each handler matches its words, and parses any
 * number among them, before it asks the run for a service, so a mistyped command ends in a usage
 * error with the store untouched. Results leave through CommandRun.Print and refusals through
 * CommandRun.Refuse.
 */
using System.Globalization;
using CatQuiz.Server.Cli;
using CatQuiz.Server.Store;

namespace CatQuiz.Server.Operator;

/// <summary>The operator commands for quiz packs and players' slots, on the same settings and store as the server.</summary>
public static class OperatorCommands
{
    public const string Current = "--current";

    public static IReadOnlyList<ServerCommand> All { get; } =
    [
        new("publish", "FILE VERSION", "validate and publish a plain quiz table (and make it current)", PublishAsync) { Flags = [Current] },
        new("current", "VERSION", "make a published version current (a rollback when it is older)", SetCurrentAsync),
        new("versions", "", "list the published versions and the current one", VersionsAsync),
        new("slot-history", "PLAYER", "list a player's kept slot revisions", SlotHistoryAsync),
        new("restore", "PLAYER REVISION", "make a kept revision the player's newest slot", RestoreAsync),
    ];

    private static async Task<int> PublishAsync(CommandRun run)
    {
        // Checked before the file is read: "publish pack.csv v2" stops here, since Int gives null
        // for "v2".
        if (run.Words is not [var file, var v] || Int(v) is not { } version)
        {
            return run.UsageError();
        }

        byte[] bytes = await run.ReadFileAsync(file);
        var result = await (await run.GetAsync<Operations>()).PublishAsync(version, bytes, run.Has(Current), run.Ct);
        return result.Row is { } row ? CommandRun.Print(row) : CommandRun.Refuse(result.Reasons);
    }

    /// <summary>
    /// Wrong words give a usage error, a version that was never published is refused, and a
    /// completed switch exits 0.
    /// </summary>
    private static async Task<int> SetCurrentAsync(CommandRun run) => run.Words is [var v] && Int(v) is { } version
        ? await (await run.GetAsync<Operations>()).SetCurrentAsync(version, run.Ct) ? 0 : CommandRun.Refuse($"version {version} is not published")
        : run.UsageError();

    private static async Task<int> VersionsAsync(CommandRun run)
    {
        if (run.Words.Count != 0)
        {
            return run.UsageError();
        }

        var store = await run.GetAsync<IServerStore>();
        return CommandRun.Print(new { current = await store.GetCurrentQuizVersionAsync(run.Ct), versions = await store.ListQuizVersionsAsync(run.Ct) });
    }

    private static async Task<int> SlotHistoryAsync(CommandRun run) => run.Words is [var player]
        ? CommandRun.Print(await (await run.GetAsync<Operations>()).SlotHistoryAsync(player, run.Ct))
        : run.UsageError();

    private static async Task<int> RestoreAsync(CommandRun run)
    {
        if (run.Words is not [var player, var r] || !long.TryParse(r, NumberStyles.None, CultureInfo.InvariantCulture, out long revision))
        {
            return run.UsageError();
        }

        // Null covers a revision that is not kept, a player without a slot and a slot that changed
        // between the read and the write.
        return await (await run.GetAsync<Operations>()).RestoreAsync(player, revision, run.Ct) is { } restored
            ? CommandRun.Print(restored)
            : CommandRun.Refuse("no such kept revision");
    }

    /// <summary>
    /// Takes digits only: "12" gives 12 and "007" gives 7, while "-3", "+3", " 3", an empty string
    /// and 2147483648 (one past the largest int) give null.
    /// </summary>
    private static int? Int(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int v) ? v : null;
}
