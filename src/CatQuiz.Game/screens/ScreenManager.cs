using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>
/// Holds the eight full screens, the background layers and the canvases. Chooses the aspect-ratio class once when
/// created, keeps the full screens (but the main screen) below the display cut-out when it first runs, and reads
/// the back key once per frame. Screens are switched by activating and deactivating their objects; which one is
/// current is only known by asking which are active.
/// </summary>
public sealed partial class ScreenManager : SingletonComponent<ScreenManager>
{
    /// <summary>Every canvas whose reference height follows the aspect-ratio class.</summary>
    public List<CanvasScaler> canvas = [];

    /// <summary>The background layers; exactly one is active at a time.</summary>
    public List<SceneObject> BGs = [];

    /// <summary>Shows the picture of the chosen place.</summary>
    public Image BGPlace = null!;

    /// <summary>One decoration object per place, parallel to <see cref="BGs_Place_Sprite"/>.</summary>
    public List<SceneObject> BGs_Place_Obj = [];

    /// <summary>One background picture name per place.</summary>
    public List<string> BGs_Place_Sprite = [];

    public SceneObject MainScreen = null!;
    public SceneObject PlayScreen = null!;
    public SceneObject FinishScreen = null!;
    public SceneObject StageScreen = null!;
    public SceneObject SettingScreen = null!;
    public SceneObject AlbumScreen = null!;
    public SceneObject GiftScreen = null!;
    public SceneObject PlaceScreen = null!;

    /// <summary>The splash panel: while it is shown the back key does nothing (the start-up chain owns the screen).</summary>
    public SceneObject SplashPanel = null!;

    /// <summary>0: ratio 0.48 or wider; 1: between 0.45 and 0.48; 2: 0.45 or narrower. Fixed for the run.</summary>
    public int ratio_idx;

    /// <summary>The settings screen's behaviour (on <see cref="SettingScreen"/>).</summary>
    public ISettingScreen Setting = null!;

    /// <summary>The stage map's behaviour (on <see cref="StageScreen"/>).</summary>
    public IStageMap StageMap = null!;

    /// <summary>The album's behaviour (on <see cref="AlbumScreen"/>).</summary>
    public IRoomScreen Album = null!;

    /// <summary>The gift room's behaviour (on <see cref="GiftScreen"/>).</summary>
    public IRoomScreen Gift = null!;

    /// <summary>The place room's behaviour (on <see cref="PlaceScreen"/>).</summary>
    public IRoomScreen Place = null!;

    /// <summary>The stage-clear screen's behaviour (on <see cref="FinishScreen"/>).</summary>
    public IFinishScreen Finish = null!;

    /// <summary>The play screen's component.</summary>
    public Play.PlayScreen Play => PlayScreen.GetComponent<Play.PlayScreen>()!;

    /// <summary>The main screen's component.</summary>
    public MainScreen Main => MainScreen.GetComponent<MainScreen>()!;

    /// <summary>Sets every canvas to width 1440 and the given reference height.</summary>
    public void Changeratio(float height)
    {
        foreach (var scaler in canvas)
        {
            scaler.ReferenceResolution = new Vector2(AspectRatioClass.ReferenceWidth, height);
        }
    }

    /// <summary>Deactivates every background layer, then activates layer <paramref name="idx"/>.</summary>
    public void BG_Changer(int idx)
    {
        foreach (var layer in BGs)
        {
            layer.SetActive(false);
        }

        BGs[idx].SetActive(true);
    }

    /// <summary>
    /// Shows place <paramref name="idx"/>: its picture as the background and its decoration object. An index that
    /// is not a place (a damaged store) shows place 0 and is logged.
    /// </summary>
    public void Place_Changer(int idx)
    {
        if (idx < 0 || idx >= BGs_Place_Sprite.Count || idx >= BGs_Place_Obj.Count)
        {
            Platform.Log.Log($"[ScreenManager] place {idx} does not exist; showing place 0");
            idx = 0;
        }

        foreach (var decoration in BGs_Place_Obj)
        {
            decoration.SetActive(false);
        }

        BGPlace.Sprite = BGs_Place_Sprite[idx];
        BGs_Place_Obj[idx].SetActive(true);
    }

    /// <summary>Fits the place picture to <paramref name="height"/> at the picture's own aspect ratio.</summary>
    public void resize(float height) => BG.FitHeight(Platform, BGPlace, height);

    /// <summary>Creation: the aspect-ratio class of the window. Found by the first lookup, not registered here.</summary>
    protected override void OnCreate()
    {
        var (ratio, height) = AspectRatioClass.Of(Platform.Screen.Width, Platform.Screen.Height);
        ratio_idx = ratio;
        if (height is { } h)
        {
            Changeratio(h);
        }
    }

    /// <summary>First run: pulls the full screens but the main screen below the display cut-out.</summary>
    protected override void OnFirstRun()
    {
        var screen = Platform.Screen;
        var inset = screen.Height - (screen.SafeArea.Y + screen.SafeArea.Height);
        if (inset <= 0)
        {
            return;
        }

        foreach (var full in new[] { PlayScreen, FinishScreen, StageScreen, SettingScreen, AlbumScreen, GiftScreen, PlaceScreen })
        {
            full.Rect.OffsetMax = new Vector2(full.Rect.OffsetMax.X, -inset);
        }
    }

    /// <summary>Per frame: one released back key runs the first matching row of the back-key table, unless the splash is up.</summary>
    protected override void OnFrame()
    {
        if (Input.BackReleased && !SplashPanel.ActiveInHierarchy)
        {
            HandleBackKey();
        }
    }
}
