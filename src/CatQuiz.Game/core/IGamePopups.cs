using CatQuiz.Engine.Scene;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Core;

/// <summary>What the game state asks of the popup manager: the toast, the busy overlay, the load confirmation and
/// the panels of the game services.</summary>
public interface IGamePopups
{
    /// <summary>The cloud-load confirmation.</summary>
    SceneObject DataLoadPopup { get; }

    /// <summary>The busy overlay's object.</summary>
    SceneObject Loading { get; }

    /// <summary>Shows the game's toast (changes the scene).</summary>
    void ShowToast(string message);

    /// <summary>Shows the busy overlay with <paramref name="text"/>, shown as a toast if nothing hides it in time.</summary>
    void SetTingLoading(string text);

    /// <summary>Shows the achievements panel (changes the scene).</summary>
    void ShowAchievements();

    /// <summary>Shows the service panel's leaderboard, waiting for its page, and returns where the page goes.</summary>
    Action<LeaderboardPage?> ShowLeaderboard(string title);

    /// <summary>Shows or hides the device-link popup.</summary>
    void ShowDeviceLink(bool show);
}
