using System.Numerics;
using CatQuiz.Engine.Input;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Tweens;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Play;

/// <summary>
/// The stage map: numbered stage buttons in rows of four snaking down a scrolled board, path pieces between the
/// rows, gift and place icons on the stages that award them and the cat standing on the next stage to play. Built
/// once at start-up (<see cref="MakeStages"/>), refreshed after a first clear, rebuilt after a cloud load. After a
/// first clear it shows the award popup, walks the cat on and starts the next stage by itself.
/// </summary>
public sealed partial class StageScreen : Component, IStageMap
{
    /// <summary>Canvas units scrolled by Page Up / Page Down; the arrow keys move a quarter of that.</summary>
    public const float PageStep = 900f;

    private int LastClearStage = -1;

    /// <summary>The stage just played, set by the stage-clear screen before it opens the map.</summary>
    public int PreStageNum;

    public SceneObject StageBox = null!;
    public SceneObject StageBtn_Obj = null!;
    public RectTransform IconCat = null!;
    public SceneObject LineBox = null!;
    public SceneObject Line_Left = null!;
    public SceneObject Line_Right = null!;
    public RectTransform BtnUpdate = null!;
    public SceneObject GiftBox_Obj = null!;
    public SceneObject PlaceBox_Obj = null!;
    public string Sprite_Cover_Default = "";
    public string Sprite_Cover_Complete = "";
    public string Sprite_Cover_Current = "";
    public SceneObject DoNotTouch = null!;
    public SceneObject BtnClose = null!;
    public RectTransform ScrollPanel = null!;

    /// <summary>True when the player comes from a first clear; cleared when the map is left.</summary>
    public bool is_finish;

    public string Sprite_Empty_Box = "";
    public string Sprite_Empty_Place_Box = "";

    private readonly List<SceneObject> btn_list = [];
    private readonly List<SceneObject> gift_list = [];
    private readonly List<SceneObject> place_list = [];

    /// <summary>The scroll view that moves <see cref="ScrollPanel"/>.</summary>
    public ScrollView Scroll = null!;

    /// <summary>The main screen, the map's way back.</summary>
    public SceneObject MainScreen = null!;

    /// <summary>The play screen the map's stages start on.</summary>
    public PlayScreen Play = null!;

    /// <summary>The popups shown after a first clear that won a gift or a place.</summary>
    public IAwardPopup GiftAward = null!;

    public IAwardPopup PlaceAward = null!;

    /// <summary>Creation: rebuilds the map whenever a restore (a cloud load) changed the clears.</summary>
    protected override void OnCreate() => this.Progress.Changed += OnProgressChanged;

    protected override void OnDestroyed() => this.Progress.Changed -= OnProgressChanged;

    private void OnProgressChanged(ProgressChange change)
    {
        if (change.Restored && change.Key == PreferenceKeys.StageComplete)
        {
            ReLoadStage(true);
        }
    }

    /// <summary>The stage buttons, index i being stage i + 1; does not change state.</summary>
    public IReadOnlyList<SceneObject> Buttons => btn_list;

    /// <summary>Index of the last cleared stage's button, −1 when none; does not change state.</summary>
    public int LastCleared => LastClearStage;

    public bool IsTouchBlocked => DoNotTouch.ActiveSelf;

    /// <summary>Starts stage <paramref name="start_idx"/> on the play screen and leaves the map.</summary>
    public void GoStageStart(int start_idx, bool sound)
    {
        if (sound)
        {
            SoundController.Click();
        }

        Play.Object.SetActive(true);
        Play.SettingStage(start_idx);
        Object.SetActive(false);
    }

    /// <summary>Back to the main screen (close button and back key).</summary>
    public void GoMain()
    {
        SoundController.Click();
        MainScreen.SetActive(true);
        Object.SetActive(false);
    }

    /// <summary>The button at the end of the map: asks for more stages.</summary>
    public void DoUpdate()
    {
        SoundController.Click();
        PopupManager.Instance!.StageUpdatePopup.SetActive(true);
    }

    /// <summary>Each showing: background 0, then the award popup of a first clear or the cat's placement.</summary>
    protected override void OnActivated()
    {
        ScreenManager.Instance!.BG_Changer(0);
        BtnClose.SetActive(!is_finish);
        DoNotTouch.SetActive(is_finish);
        if (!is_finish)
        {
            CallLater(nameof(PostionCat), 0.05f);
            return;
        }

        if (open_gift_pop(PreStageNum))
        {
            GiftAward.Award(PreStageNum);
        }
        else if (open_place_pop(PreStageNum))
        {
            PlaceAward.Award(PreStageNum);
        }
        else
        {
            CallLater(nameof(PostionCat), 0.05f);
        }
    }

    /// <summary>Leaving the map ends a pending placement or walk: nothing of the last clear is replayed on the next
    /// visit, and no stage starts by itself later.</summary>
    protected override void OnDeactivated()
    {
        is_finish = false;
        CancelCall(nameof(PostionCat));
        IconCat.KillTweens();
        foreach (var button in btn_list)
        {
            button.Rect.KillTweens();
            button.Rect.Scale = Vector2.One;
        }

        DoNotTouch.SetActive(false);
        BtnClose.SetActive(true);
    }

    /// <summary>Per frame: Page Up / Page Down scroll the board (the arrow keys move the keyboard focus, which the board follows).</summary>
    protected override void OnFrame()
    {
        var step = 0f;
        if (Input.WasPressed(Key.PageDown)) step += PageStep;
        if (Input.WasPressed(Key.PageUp)) step -= PageStep;
        if (step != 0f && !IsTouchBlocked)
        {
            Scroll.ScrollPosition += step;
        }
    }
}
