using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;
using CatQuiz.Game.Platform;
using CatQuiz.Game.Services;

namespace CatQuiz.Game.Screens;

/// <summary>The registry of the eighteen popup and overlay objects, and the door through which the game state shows
/// them.</summary>
public sealed class PopupManager : SingletonComponent<PopupManager>, IGamePopups
{
    public SceneObject HintPopup = null!;
    public SceneObject HintImagePopup = null!;
    public SceneObject StageUpdatePopup = null!;
    public SceneObject GiveUpPopup = null!;
    public SceneObject WarningPopup = null!;
    public SceneObject CatNamingPopup = null!;
    public SceneObject CopyRightPopup = null!;
    public SceneObject DataLoadPopup = null!;
    public SceneObject QuitPopup = null!;
    public SceneObject ReviewPopup = null!;
    public SceneObject Flash = null!;
    public SceneObject AppCrossPopup = null!;
    public SceneObject GiftPopup = null!;
    public SceneObject PlacePopup = null!;
    public SceneObject DialogPopup1 = null!;
    public SceneObject DialogPopup2 = null!;
    public SceneObject Keyboard = null!;
    public SceneObject Loading = null!;

    /// <summary>The leaderboard and achievements panel.</summary>
    public ServicePanel ServicePanel = null!;

    /// <summary>The achievements, over the service panel.</summary>
    public AchievementPanel AchievementPanel = null!;

    /// <summary>The player's record, over the service panel or the settings.</summary>
    public RecordPanel RecordPanel = null!;

    /// <summary>The "기기 연결" popup.</summary>
    public DeviceLinkPopup DeviceLink = null!;

    /// <summary>The popup that offers a newer release of the game.</summary>
    public ReleasePopup Release = null!;

    /// <summary>The cat naming popup's behaviour (on <see cref="CatNamingPopup"/>).</summary>
    public ICatNamingPopup CatNaming = null!;

    /// <summary>The eighteen objects in their order, for the scene checks.</summary>
    SceneObject IGamePopups.DataLoadPopup => DataLoadPopup;

    SceneObject IGamePopups.Loading => Loading;

    void IGamePopups.ShowToast(string message) => ToastMassage.Instance!.SetMassage(message);

    void IGamePopups.SetTingLoading(string text) => Loading.GetComponent<Loading>()!.SetTingLoading(text);

    void IGamePopups.ShowAchievements() => AchievementPanel.Show();

    Action<LeaderboardPage?> IGamePopups.ShowLeaderboard(string title)
    {
        ServicePanel.ShowLeaderboard(title);
        return ServicePanel.Leaderboard.ShowPage;
    }

    void IGamePopups.ShowDeviceLink(bool show)
    {
        if (show)
        {
            DeviceLink.Show();
        }
        else
        {
            DeviceLink.Object.SetActive(false);
        }
    }

    /// <summary>Whether any popup, panel or overlay is open; does not change state.</summary>
    public bool AnyOpen => All.Any(popup => popup.ActiveSelf) || ServicePanel.Object.ActiveSelf || RecordPanel.Object.ActiveSelf
        || DeviceLink.Object.ActiveSelf || Release.Object.ActiveSelf;

    public IEnumerable<SceneObject> All =>
    [
        HintPopup, HintImagePopup, StageUpdatePopup, GiveUpPopup, WarningPopup, CatNamingPopup, CopyRightPopup,
        DataLoadPopup, QuitPopup, ReviewPopup, Flash, AppCrossPopup, GiftPopup, PlacePopup, DialogPopup1,
        DialogPopup2, Keyboard, Loading,
    ];
}
