namespace CatQuiz.Server.Publisher;

/// <summary>
/// The operator's publish commands for the game's texts, pictures and ads (checked as the game would read them):
///   publish-notice LANG FILE            the notice text of a language (ko, en)
///   publish-cross-picture FILE [NAME]   a promotion picture (a PNG of at least 2000 bytes, at most 2 MiB, 2048 x 2048)
///   publish-cross LANG FILE             the promotion settings of a language; its pictures must be published
///   publish-ad-picture FILE [NAME]      a house ad picture (a PNG of at most 2 MiB, 2048 x 2048)
///   publish-ads FILE                    the house ad inventory (JSON); its pictures must be published
/// </summary>
public static class PublisherCommands
{
    public static readonly string[] Verbs = ["publish-notice", "publish-cross-picture", "publish-cross", "publish-ad-picture", "publish-ads"];

    public const string Usage = "publish-notice LANG FILE | publish-cross-picture FILE [NAME] | publish-cross LANG FILE"
        + " | publish-ad-picture FILE [NAME] | publish-ads FILE";

    /// <summary>Runs one command; 0 when published, 1 when refused (the reasons on standard error), 2 on a usage error.</summary>
    public static async Task<int> RunAsync(string[] words, PublisherContent content, CancellationToken ct)
    {
        IReadOnlyList<string>? problems = words switch
        {
            ["publish-notice", var language, var file] => await content.PublishNoticeAsync(language, await File.ReadAllBytesAsync(file, ct), ct),
            ["publish-cross", var language, var file] => await content.PublishCrossAsync(language, await File.ReadAllBytesAsync(file, ct), ct),
            ["publish-cross-picture", var file, .. var name] when name.Length <= 1 =>
                await content.PublishCrossPictureAsync(NameOf(file, name), await File.ReadAllBytesAsync(file, ct), ct),
            ["publish-ad-picture", var file, .. var name] when name.Length <= 1 =>
                await content.PublishAdPictureAsync(NameOf(file, name), await File.ReadAllBytesAsync(file, ct), ct),
            ["publish-ads", var file] => await content.PublishAdsAsync(await File.ReadAllBytesAsync(file, ct), ct),
            _ => null,
        };
        if (problems is null)
        {
            Console.Error.WriteLine("usage: " + Usage);
            return 2;
        }

        foreach (var problem in problems)
        {
            Console.Error.WriteLine("refused: " + problem);
        }

        if (problems.Count == 0)
        {
            Console.WriteLine("published");
        }

        return problems.Count == 0 ? 0 : 1;
    }

    private static string NameOf(string file, string[] name) => name.Length == 1 ? name[0] : Path.GetFileName(file);
}
