using CatQuiz.Engine.Scene;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Rooms;

/// <summary>
/// What the album, the gift room and the place room share: their button list (<c>btn_list</c>) built by the room
/// list rules with each room's own <see cref="RoomRules"/>, clearing the marks, the way back to the main screen,
/// and the rebuild after a cloud load: each room subscribes to <see cref="Core.Progress.Restored"/> in its creation
/// step and lists again, once, when a load wrote any of the keys it shows (<see cref="ShownKeys"/>).
/// </summary>
public abstract class RoomScreen : Component, IRoomScreen
{
    private readonly List<SceneObject> btn_list = [];
    private readonly List<SceneObject> locked = [];
    private RoomRules? rules;

    /// <summary>The buttons in list order; does not change state.</summary>
    public IReadOnlyList<SceneObject> Buttons => btn_list;

    /// <summary>The main screen, the room's way back (handed over when built).</summary>
    public SceneObject MainScreen = null!;

    /// <summary>The locked cards after the list, in entry order (none in a room without them); does not change state.</summary>
    public IReadOnlyList<SceneObject> LockedCards => locked;

    /// <summary>This room's list rules, made once from its fields (which the scene sets before the first build).</summary>
    protected RoomRules Rules => rules ??= CreateRules();

    /// <summary>Adds the won entries not listed yet; with <paramref name="isNew"/> they are marked new.</summary>
    public void MakeList(bool isNew)
    {
        RoomList.Make(Rules, btn_list, isNew, this.Progress);
        RoomLocks.Show(Rules, btn_list, locked);
    }

    /// <summary>Lists the won entries again from scratch, with no new mark, and the locked cards after them.</summary>
    public virtual void ReloadList()
    {
        RoomList.Reload(Rules, btn_list);
        RoomLocks.Show(Rules, btn_list, locked);
    }

    /// <summary>Hides every "New" mark of the room and stores 0 for each (changes the scene and the store).</summary>
    public void DeleteAllNewMark() => RoomList.DeleteAllNewMark(Rules, btn_list, this.Progress);

    /// <summary>
    /// The room's way back: the click, the main screen, the room's marks cleared, an interstitial with a chance of
    /// 1 in 10, the room hidden.
    /// </summary>
    public void GoMain()
    {
        SoundController.Click();
        MainScreen.SetActive(true);
        DeleteAllNewMark();
        this.Outside.Ads.PercentShowAd(1);
        Object.SetActive(false);
    }

    protected abstract RoomRules CreateRules();

    /// <summary>The progress keys whose restore makes this room list again.</summary>
    protected abstract IReadOnlyList<PreferenceKey> ShownKeys { get; }

    protected override void OnCreate() => this.Progress.Restored += OnProgressRestored;

    protected override void OnDestroyed() => this.Progress.Restored -= OnProgressRestored;

    private void OnProgressRestored(IReadOnlyList<PreferenceKey> keys)
    {
        if (ShownKeys.Any(keys.Contains))
        {
            ReloadList();
        }
    }

    /// <summary>The button at list position <paramref name="position"/>, or null (logged) when there is none.</summary>
    protected SceneObject? ButtonAt(int position, string what)
    {
        if (position >= 0 && position < btn_list.Count)
        {
            return btn_list[position];
        }

        Platform.Log.Log($"[{GetType().Name}] {what} is not listed");
        return null;
    }

    /// <summary>Hides every "Checked", then shows the one at <paramref name="position"/> if there is such a button.</summary>
    protected void ShowOnlyChecked(int? position)
    {
        RoomList.HideChecks(btn_list);
        if (position is { } p && p >= 0 && p < btn_list.Count)
        {
            RoomList.Checked(btn_list[p]).SetActive(true);
        }
    }
}
