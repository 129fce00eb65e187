using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>
/// Holds the eight full screens, the background layers and the canvases. Chooses the aspect-ratio class when
/// created and again whenever the window's shape crosses into another class (a desktop window is resized while the
/// game runs), keeps the full screens (but the main screen) below the display cut-out when it first runs, and reads
/// the back key once per frame. Screens are switched by activating and deactivating their objects; which one is
/// current is only known by asking which are active.
/// </summary>
public sealed partial class ScreenManager : SingletonComponent<ScreenManager>, IGameScreens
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

    /// <summary>The daily problem's screen, beside the eight (reached from the main screen and the stage map).</summary>
    public SceneObject DailyScreen = null!;

    /// <summary>The splash panel: while it is shown the back key does nothing (the start-up chain owns the screen).</summary>
    public SceneObject SplashPanel = null!;

    /// <summary>0: ratio 0.48 or wider; 1: between 0.45 and 0.48; 2: 0.45 or narrower. Follows the window's shape.</summary>
    public int ratio_idx;

    /// <summary>The screen size the class was last chosen for.</summary>
    private (int Width, int Height) classifiedScreen;

    /// <summary>Raised after the aspect-ratio class changed while the game runs, once the canvases have their new height.</summary>
    public event Action? RatioChanged;

    SceneObject IGameScreens.FinishScreen => FinishScreen;

    SceneObject IGameScreens.SplashPanel => SplashPanel;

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

    /// <summary>The place picture's size on a canvas of that reference height: a 9:16 picture as tall as the canvas.</summary>
    public static Vector2 PlaceSize(float canvasHeight) => new(canvasHeight * 9f / 16f, canvasHeight);

    /// <summary>Creation: the aspect-ratio class of the window. Found by the first lookup, not registered here.</summary>
    protected override void OnCreate()
    {
        if (Classify() is { } height)
        {
            Changeratio(height);
        }
    }

    /// <summary>Chooses the class for the screen as it is now; returns its canvas height, null for class 0 (changes state).</summary>
    private float? Classify()
    {
        var screen = Platform.Screen;
        classifiedScreen = (screen.Width, screen.Height);
        var (ratio, height) = AspectRatioClass.Of(screen.Width, screen.Height);
        ratio_idx = ratio;
        return height;
    }

    /// <summary>
    /// The window changed shape: when that crosses into another class, the canvases take that class's height (the
    /// scene's standard one for class 0), the place picture is sized for it and <see cref="RatioChanged"/> tells the rest.
    /// </summary>
    private void FollowScreenShape()
    {
        var screen = Platform.Screen;
        if ((screen.Width, screen.Height) == classifiedScreen)
        {
            return;
        }

        var before = ratio_idx;
        var height = Classify() ?? CanvasScaler.StandardReference.Y;
        if (ratio_idx == before)
        {
            return;
        }

        Changeratio(height);
        BGPlace.Rect.SizeDelta = PlaceSize(height);
        Platform.Log.Log($"[ScreenManager] the window is now {screen.Width}x{screen.Height}: aspect-ratio class {ratio_idx}");
        RatioChanged?.Invoke();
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

    /// <summary>Per frame: the class follows the window's shape; one released back key runs the first matching row of the back-key table, unless the splash is up.</summary>
    protected override void OnFrame()
    {
        FollowScreenShape();
        if (Input.BackReleased && !SplashPanel.ActiveInHierarchy)
        {
            HandleBackKey();
        }
    }
}
