using CatQuiz.Shared;

namespace CatQuiz.Game.Core;

/// <summary>
/// Turns the settings' publisher addresses into the ones the game asks: a path ("/quiz/version") goes to the chosen
/// server, or is not asked at all when there is none; a whole http or https address names a host of its own and stays
/// as it is; anything else is not asked.
/// </summary>
public static class ServerAddresses
{
    /// <summary>The addresses on <paramref name="server"/> (an http or https origin, or null for none), with
    /// <see cref="ServerConfig.Server"/> set to it. Pure: <paramref name="servers"/> is left as it was.</summary>
    public static ServerConfig On(ServerConfig servers, string? server)
    {
        string origin = server?.TrimEnd('/') ?? "";
        return new ServerConfig
        {
            Server = origin,
            QuizServerURL = At(origin, servers.QuizServerURL),
            DailyURL = At(origin, servers.DailyURL),
            QuizUser = servers.QuizUser,
            QuizCode = servers.QuizCode,
            NoticeURL = [.. servers.NoticeURL.Select(address => At(origin, address))],
            CrossSettingURL = [.. servers.CrossSettingURL.Select(address => At(origin, address))],
            CrossImageURL = [.. servers.CrossImageURL.Select(address => At(origin, address))],
            AdInventoryURL = At(origin, servers.AdInventoryURL),
            AdPictureURL = At(origin, servers.AdPictureURL),
            ReleaseURL = At(origin, servers.ReleaseURL),
        };
    }

    private static string At(string origin, string address)
    {
        if (address.StartsWith('/') && !address.StartsWith("//", StringComparison.Ordinal))
        {
            return origin.Length > 0 ? origin + address : "";
        }

        return WebAddress.Is(address) ? address : "";
    }
}
