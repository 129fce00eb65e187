using CatQuiz.Engine.Platform;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Services;

/// <summary>
/// Game services when no account server is set: the local profile is the account (always signed in), its slots
/// are the cloud slots and its scores the leaderboard, analytics go to the JSON lines only, and there is nothing
/// to link another installation to. Every callback runs before the call returns, on the main thread.
/// </summary>
public sealed class LocalGameServices(LocalProfile profile, AnalyticsLog analytics, ScreenshotShare share, IDebugLog log) : IGameServices
{
    public bool IsOnThisMachine => true;

    /// <summary>The player id of the local profile.</summary>
    public const string LocalPlayerId = "local";

    private bool signedIn;

    public event Action<string>? TokenReceived { add { } remove { } }

    public event Action<string>? MessageReceived { add { } remove { } }

    public event Action<string>? DeepLinkReceived { add => DeepLink.Subscribe(value); remove { } }

    /// <summary>The link the game was started with, delivered to the first subscriber.</summary>
    public DeepLinkInbox DeepLink { get; init; } = new(null);

    public bool IsSignedIn => signedIn;

    public string PlayerId => signedIn ? LocalPlayerId : "";

    public string PlayerName => signedIn ? "이 컴퓨터" : "";

    public void SignIn(Action<bool> signedIn)
    {
        this.signedIn = true;
        signedIn(true);
    }

    public void LogEvent(string name) => analytics.Append(name);

    public void LogEvent(string name, string parameter, int value) => analytics.Append(name, new Dictionary<string, int> { [parameter] = value });

    public void LogLevelUp(int level) => analytics.Append(AnalyticsNames.LevelUp, new Dictionary<string, int> { [AnalyticsNames.Level] = level });

    public void PostScore(string leaderboardId, ScoreEntry entry, Action<bool> posted)
    {
        profile.PutScore(leaderboardId, entry.Score, entry.Name);
        posted(true);
    }

    public void LoadLeaderboard(string leaderboardId, Action<LeaderboardPage?> loaded)
    {
        LeaderboardEntry? me = profile.Score(leaderboardId) is { } best ? new LeaderboardEntry(1, best.Name, best.Score) : null;
        loaded(new LeaderboardPage(me is null ? [] : [me], me));
    }

    public void OpenSlot(string name, Action<SavedSlot?> opened) =>
        opened(signedIn ? new SavedSlot(name, profile.ReadSlot(name).Revision) : null);

    public void CommitSlot(SavedSlot slot, byte[] data, string description, Action<bool> written) =>
        written(profile.WriteSlot(slot.Name, slot.Revision, data, description));

    public void ReadSlot(SavedSlot slot, Action<byte[]?> read) => read(profile.ReadSlot(slot.Name).Data);

    public void CreateLinkCode(Action<string?> created)
    {
        log.Log("[GameServices] no account server is set, so there is no other installation to link");
        created(null);
    }

    public void JoinWithCode(string code, Action<bool> joined)
    {
        log.Log("[GameServices] no account server is set, so a link code cannot be used");
        joined(false);
    }

    public void ShareScreenshot() => share.ShareScreenshot();

    public void ShareScreenshot(string text) => share.ShareScreenshot(text);

    public void ShareText(string text) => share.ShareText(text);
}
