namespace CatQuiz.Game.Platform;

/// <summary>
/// The game-services account, analytics, messaging and sharing as the game uses them. Callbacks and events arrive
/// on the main thread.
/// </summary>
public interface IGameServices
{
    /// <summary>A messaging token arrived.</summary>
    event Action<string>? TokenReceived;

    /// <summary>A pushed message arrived (its text).</summary>
    event Action<string>? MessageReceived;

    /// <summary>A deep link arrived (its address).</summary>
    event Action<string>? DeepLinkReceived;

    /// <summary>Activates the client and starts the sign-in; <paramref name="signedIn"/> tells whether it worked.</summary>
    void SignIn(Action<bool> signedIn);

    /// <summary>Logs a named analytics event.</summary>
    void LogEvent(string name);

    /// <summary>Logs an analytics event with one int parameter.</summary>
    void LogEvent(string name, string parameter, int value);

    /// <summary>Logs the analytics client's standard level-up event for <paramref name="level"/>.</summary>
    void LogLevelUp(int level);

    /// <summary>Posts <paramref name="score"/> to the leaderboard; <paramref name="posted"/> tells whether it worked.</summary>
    void PostScore(string leaderboardId, long score, Action<bool> posted);

    /// <summary>Opens the leaderboard screen.</summary>
    void ShowLeaderboard();

    /// <summary>Captures the screen and hands the picture to the share target.</summary>
    void ShareScreenshot();
}
