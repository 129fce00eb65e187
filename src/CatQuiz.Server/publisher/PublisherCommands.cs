/*
 * Maps each publish command to a method of PublisherContent and turns the list of problems it
 * returns into console output and an exit code. Commands that take a file go through PublishAsync,
 * which reads it and hands over its bytes; publish-release works from its words alone. Both routes
 * end in ReportAsync, where an empty list means published. Wrong words give a usage error before a
 * file is read or the content is asked for.
 */
using CatQuiz.Server.Cli;

namespace CatQuiz.Server.Publisher;

/// <summary>The operator's publish commands for the game's texts, pictures and ads, checked as the game would read
/// them; each prints "published" or every reason it was refused.</summary>
public static class PublisherCommands
{
    /// <summary>
    /// publish-cross and publish-ads look up the pictures they name in the store, so those pictures
    /// have to be published before them. The limits quoted in the help texts are enforced by the
    /// rules the content calls, not here, so a changed limit needs its help text changed too.
    /// </summary>
    public static IReadOnlyList<ServerCommand> All { get; } =
    [
        new("publish-notice", "LANG FILE", "publish the notice text of a language (ko, en)",
            OfLanguage((content, language, body, ct) => content.PublishNoticeAsync(language, body, ct))),
        new("publish-cross-picture", "FILE [NAME]", "publish a promotion picture (PNG, 2000 bytes to 2 MiB, at most 2048 x 2048)",
            OfPicture((content, name, body, ct) => content.PublishCrossPictureAsync(name, body, ct))),
        new("publish-cross", "LANG FILE", "publish the promotion settings of a language (their pictures published first)",
            OfLanguage((content, language, body, ct) => content.PublishCrossAsync(language, body, ct))),
        new("publish-ad-picture", "FILE [NAME]", "publish a house ad picture (PNG, at most 2 MiB and 2048 x 2048)",
            OfPicture((content, name, body, ct) => content.PublishAdPictureAsync(name, body, ct))),
        new("publish-ads", "FILE", "publish the house ad inventory (JSON; its pictures published first)", run => run.Words is [var file]
            ? PublishAsync(run, file, (content, body) => content.PublishAdsAsync(body, run.Ct))
            : Task.FromResult(run.UsageError())),
        new("publish-daily", "FILE", "publish the daily problems (the quiz table's columns and a yyyyMMdd \"date\" column)", run => run.Words is [var file]
            ? PublishAsync(run, file, (content, body) => content.PublishDailyAsync(body, run.Ct))
            : Task.FromResult(run.UsageError())),
        new("publish-release", "VERSION PLATFORM URL", "publish the latest game version of a platform (linux-x64, linux-deb, win-x64, osx-arm64, osx-x64) and its download address",
            run => run.Words is [var version, var platform, var url]
                ? ReportAsync(PublishReleaseAsync(run, version, platform, url))
                : Task.FromResult(run.UsageError())),
    ];

    /// <summary>
    /// Lets the notice, promotion and picture methods share the two handler builders below. The key
    /// is the language for OfLanguage and the picture's name for OfPicture: "publish-ad-picture
    /// art/cat.png" passes "cat.png".
    /// </summary>
    private delegate Task<IReadOnlyList<string>> Publish(PublisherContent content, string key, byte[] body, CancellationToken ct);

    /// <summary>A command of "LANG FILE".</summary>
    private static Func<CommandRun, Task<int>> OfLanguage(Publish publish) => run => run.Words is [var language, var file]
        ? PublishAsync(run, file, (content, body) => publish(content, language, body, run.Ct))
        : Task.FromResult(run.UsageError());

    /// <summary>A command of "FILE [NAME]"; the name is the file's own when not given.</summary>
    private static Func<CommandRun, Task<int>> OfPicture(Publish publish) => run => run.Words.Count is 1 or 2
        ? PublishAsync(run, run.Words[0], (content, body) => publish(content, run.Words.Count == 2 ? run.Words[1] : Path.GetFileName(run.Words[0]), body, run.Ct))
        : Task.FromResult(run.UsageError());

    /// <summary>
    /// Passes the bytes on exactly as read; decoding and checking belong to the content, so a file
    /// is judged by the same rules whichever way it arrives.
    /// </summary>
    private static async Task<int> PublishAsync(CommandRun run, string file, Func<PublisherContent, byte[], Task<IReadOnlyList<string>>> publish)
    {
        byte[] body = await run.ReadFileAsync(file);
        return await ReportAsync(publish(await run.GetAsync<PublisherContent>(), body));
    }

    private static async Task<IReadOnlyList<string>> PublishReleaseAsync(CommandRun run, string version, string platform, string url) =>
        await (await run.GetAsync<PublisherContent>()).PublishReleaseAsync(version, platform, url, run.Ct);

    /// <summary>Prints "published", or every reason the publication was refused; the exit code.</summary>
    private static async Task<int> ReportAsync(Task<IReadOnlyList<string>> publication)
    {
        // An exception thrown during publication surfaces at this await and is not turned into a
        // refusal; only returned problems are.
        var problems = await publication;
        if (problems.Count > 0)
        {
            return CommandRun.Refuse(problems);
        }

        Console.WriteLine("published");
        return 0;
    }
}
