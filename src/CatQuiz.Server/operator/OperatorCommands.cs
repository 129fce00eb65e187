using System.Globalization;
using System.Text.Json;
using CatQuiz.Server.Hosting;

namespace CatQuiz.Server.Operator;

/// <summary>
/// The server's command line for operators, on the same settings and store as the server (--data DIR and the rest):
///   publish FILE VERSION [--current]   validate and publish a plain quiz table (and make it current)
///   current VERSION                    make a published version current (a rollback when it is older)
///   versions                           list the published versions and the current one
///   slot-history PLAYER                list a player's kept slot revisions
///   restore PLAYER REVISION            make a kept revision the slot's newest
///   publish-notice, publish-cross, publish-cross-picture, publish-ad-picture, publish-ads: see PublisherCommands
/// Exit code 0 on success, 1 when refused (the reason on standard error), 2 on a usage error.
/// </summary>
public static class OperatorCommands
{
    private static readonly string[] Verbs = ["publish", "current", "versions", "slot-history", "restore"];

    public static bool IsCommand(string[] args) =>
        args.Length > 0 && (Verbs.Contains(args[0]) || Publisher.PublisherCommands.Verbs.Contains(args[0]));

    public static async Task<int> RunAsync(string[] args)
    {
        string[] words = [.. args.TakeWhile(a => !a.StartsWith("--", StringComparison.Ordinal) || a == "--current")];
        string[] options = args[words.Length..];
        bool makeCurrent = words.Contains("--current");
        words = [.. words.Where(w => w != "--current")];

        await using var app = await ServerApp.BuildAsync([.. options, "--Logging:LogLevel:Default=Warning"]);
        var operations = app.Services.GetRequiredService<Operations>();
        var ct = CancellationToken.None;
        switch (words)
        {
            case ["publish", var file, var v] when Int(v) is { } version:
                var result = await operations.PublishAsync(version, await File.ReadAllBytesAsync(file, ct), makeCurrent, ct);
                return result.Row is { } row ? Print(row) : Refuse(result.Reason!);
            case ["current", var v] when Int(v) is { } version:
                return await operations.SetCurrentAsync(version, ct) ? 0 : Refuse($"version {version} is not published");
            case ["versions"]:
                var store = app.Services.GetRequiredService<Store.IServerStore>();
                return Print(new { current = await store.GetCurrentQuizVersionAsync(ct), versions = await store.ListQuizVersionsAsync(ct) });
            case ["slot-history", var player]:
                return Print(await operations.SlotHistoryAsync(player, ct));
            case ["restore", var player, var r] when long.TryParse(r, CultureInfo.InvariantCulture, out long revision):
                return await operations.RestoreAsync(player, revision, ct) is { } restored ? Print(restored) : Refuse("no such kept revision");
            case [var verb, ..] when Publisher.PublisherCommands.Verbs.Contains(verb):
                return await Publisher.PublisherCommands.RunAsync(words, app.Services.GetRequiredService<Publisher.PublisherContent>(), ct);
            default:
                Console.Error.WriteLine("usage: publish FILE VERSION [--current] | current VERSION | versions | slot-history PLAYER | restore PLAYER REVISION");
                return 2;
        }
    }

    private static int? Int(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int v) ? v : null;

    private static int Print(object value)
    {
        Console.WriteLine(JsonSerializer.Serialize(value, new JsonSerializerOptions { WriteIndented = true }));
        return 0;
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine("refused: " + reason);
        return 1;
    }
}
