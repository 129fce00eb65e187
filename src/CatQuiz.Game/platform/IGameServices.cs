namespace CatQuiz.Game.Platform;

/// <summary>
/// The game-services account, analytics, messaging and sharing as the game uses them. Callbacks and events arrive
/// on the main thread.
/// </summary>
public interface IGameServices
{
    /// <summary>Whether the services live on this machine (the local profile), so they need no network.</summary>
    bool IsOnThisMachine => false;

    /// <summary>A messaging token arrived.</summary>
    event Action<string>? TokenReceived;

    /// <summary>A pushed message arrived (its text).</summary>
    event Action<string>? MessageReceived;

    /// <summary>A deep link arrived (its address).</summary>
    event Action<string>? DeepLinkReceived;

    /// <summary>Activates the client and starts the sign-in; <paramref name="signedIn"/> tells whether it worked.</summary>
    void SignIn(Action<bool> signedIn);

    /// <summary>True once a sign-in worked; does not change state.</summary>
    bool IsSignedIn { get; }

    /// <summary>The signed-in player's id, empty before a sign-in; does not change state.</summary>
    string PlayerId { get; }

    /// <summary>The signed-in player's name, empty before a sign-in; does not change state.</summary>
    string PlayerName { get; }

    /// <summary>Logs a named analytics event.</summary>
    void LogEvent(string name);

    /// <summary>Logs an analytics event with one int parameter.</summary>
    void LogEvent(string name, string parameter, int value);

    /// <summary>Logs the analytics client's standard level-up event for <paramref name="level"/>.</summary>
    void LogLevelUp(int level);

    /// <summary>Posts <paramref name="entry"/> to the leaderboard; <paramref name="posted"/> tells whether it worked.</summary>
    void PostScore(string leaderboardId, ScoreEntry entry, Action<bool> posted);

    /// <summary>Tells the services the achievements the player has reached, by their ids (repeating ones told
    /// before changes nothing); <paramref name="reported"/> tells whether they were taken. Services without a
    /// publisher server keep none and take them at once.</summary>
    void ReportAchievements(IReadOnlyList<string> ids, Action<bool> reported) => reported(true);

    /// <summary>Fetches the top of a leaderboard and the player's own entry; null when that failed.</summary>
    void LoadLeaderboard(string leaderboardId, Action<LeaderboardPage?> loaded);

    /// <summary>Opens the saved-game slot <paramref name="name"/> of the signed-in player; null when it cannot be
    /// opened. An opened slot remembers the revision it was opened at.</summary>
    void OpenSlot(string name, Action<SavedSlot?> opened);

    /// <summary>Writes <paramref name="data"/> over the revision <paramref name="slot"/> was opened at; false when
    /// the write failed or the slot has a newer revision meanwhile (nothing is overwritten then).</summary>
    void CommitSlot(SavedSlot slot, byte[] data, string description, Action<bool> written);

    /// <summary>Reads an opened slot's payload; null when that failed or the slot holds nothing yet.</summary>
    void ReadSlot(SavedSlot slot, Action<byte[]?> read);

    /// <summary>A short single-use code that joins another installation to this player; null when there is none
    /// (no account server, or it failed).</summary>
    void CreateLinkCode(Action<string?> created);

    /// <summary>Joins this installation to the player of another installation's code; false when refused.</summary>
    void JoinWithCode(string code, Action<bool> joined);

    /// <summary>Hands the screenshot just written to the cache folder ("shared_img.png") and the share text to the
    /// share target, and tells the player where the picture went.</summary>
    void ShareScreenshot();

    /// <summary>The same with <paramref name="text"/> as the share text (a daily result's, without the store address).</summary>
    void ShareScreenshot(string text);

    /// <summary>Hands a text to the share target (the clipboard on the desktop) and tells the player.</summary>
    void ShareText(string text);
}
