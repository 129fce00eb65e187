using CatQuiz.Engine.Platform;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Services;

/// <summary>
/// Game services when no account server is configured: sign-in does not succeed, analytics events go to the debug
/// log, and there is no leaderboard or share target to open.
/// </summary>
public sealed class OfflineGameServices(IDebugLog log) : IGameServices
{
    public event Action<string>? TokenReceived { add { } remove { } }

    public event Action<string>? MessageReceived { add { } remove { } }

    public event Action<string>? DeepLinkReceived { add { } remove { } }

    public void SignIn(Action<bool> signedIn) => signedIn(false);

    public void LogEvent(string name) => log.Log("[Analytics] " + name);

    public void LogEvent(string name, string parameter, int value) => log.Log($"[Analytics] {name} {parameter}={value}");

    public void LogLevelUp(int level) => log.Log($"[Analytics] level_up level={level}");

    public void PostScore(string leaderboardId, long score, Action<bool> posted)
    {
        log.Log($"[GameServices] no leaderboard without an account server (score {score})");
        posted(false);
    }

    public void ShowLeaderboard() => log.Log("[GameServices] no leaderboard without an account server");

    public void ShareScreenshot() => log.Log("[GameServices] no share target without an account server");
}
