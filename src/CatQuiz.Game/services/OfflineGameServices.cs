using CatQuiz.Engine.Platform;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Services;

/// <summary>
/// Game services that are not there at all (tests, and a game whose data folder cannot hold a local profile):
/// sign-in does not succeed, analytics events go to the debug log, and every slot, score, link or share fails.
/// </summary>
public sealed class OfflineGameServices(IDebugLog log) : IGameServices
{
    public event Action<string>? TokenReceived { add { } remove { } }

    public event Action<string>? MessageReceived { add { } remove { } }

    public event Action<string>? DeepLinkReceived { add { } remove { } }

    public bool IsSignedIn => false;

    public string PlayerId => "";

    public string PlayerName => "";

    public void SignIn(Action<bool> signedIn) => signedIn(false);

    public void LogEvent(string name) => log.Log("[Analytics] " + name);

    public void LogEvent(string name, string parameter, int value) => log.Log($"[Analytics] {name} {parameter}={value}");

    public void LogLevelUp(int level) => log.Log($"[Analytics] level_up level={level}");

    public void PostScore(string leaderboardId, ScoreEntry entry, Action<bool> posted) => posted(false);

    public void LoadLeaderboard(string leaderboardId, Action<LeaderboardPage?> loaded) => loaded(null);

    public void OpenSlot(string name, Action<SavedSlot?> opened) => opened(null);

    public void CommitSlot(SavedSlot slot, byte[] data, string description, Action<bool> written) => written(false);

    public void ReadSlot(SavedSlot slot, Action<byte[]?> read) => read(null);

    public void CreateLinkCode(Action<string?> created) => created(null);

    public void JoinWithCode(string code, Action<bool> joined) => joined(false);

    public void ShareScreenshot() => log.Log("[GameServices] no share target");

    public void ShareScreenshot(string text) => log.Log("[GameServices] no share target");

    public void ShareText(string text) => log.Log("[GameServices] no share target");
}
