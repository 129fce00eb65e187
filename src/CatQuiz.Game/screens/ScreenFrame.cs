using CatQuiz.Engine.Scene;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Scene;

namespace CatQuiz.Game.Screens;

/// <summary>
/// A full screen shown as its frame: the background layer, a title and the way back. It answers the game state's
/// build and refresh calls with an empty list, so navigation, the back key and the start-up work end to end while
/// the screen's own contents live in its room.
/// </summary>
public sealed class ScreenFrame : Component, IStageMap, IFinishScreen
{
    /// <summary>The background layer this screen shows (0 for the main-like screens, 1 for rooms and settings).</summary>
    public int BgIndex;

    /// <summary>Where the way back leads; the main screen when none is set.</summary>
    public SceneObject? BackTo;

    public bool IsTouchBlocked => false;

    public bool is_finish { get; set; }

    public bool is_album { get; set; }

    public bool is_get_gift { get; set; }

    public bool is_get_place { get; set; }

    public int CurrentStage { get; set; }

    /// <summary>The comment words of the settings file.</summary>
    public int WordCount => Global.Instance!.Config.EatWords.Length;

    /// <summary>The cat's faces of the picture kit.</summary>
    public int FaceCount => PictureCatalogue.BuiltIn.Expressions.Count;

    /// <summary>A stage's meal: only recorded in the log until the feeding panel is in place.</summary>
    public void SettingMeal(int stage, int problemAmount, int word, int face, float addLoving, float totalLoving, int item) =>
        Platform.Log.Log($"[FinishScreen] stage {stage}: word {word}, face {face}, +{addLoving} = {totalLoving}");

    public void RefreshStage(bool isLoad)
    {
    }

    /// <summary>The way-back button: click, then back.</summary>
    public void BtnBack()
    {
        SoundController.Click();
        GoMain();
    }

    /// <summary>Back to <see cref="BackTo"/> (the main screen unless set).</summary>
    public void GoMain()
    {
        (BackTo ?? ScreenManager.Instance!.MainScreen).SetActive(true);
        Object.SetActive(false);
    }

    /// <summary>From the stage-clear screen on to the stage map.</summary>
    public void NextStage()
    {
        ScreenManager.Instance!.StageScreen.SetActive(true);
        Object.SetActive(false);
    }

    /// <summary>An album replay: the way back leads to the album.</summary>
    public void SettingAlbum(int stage, int amount, int wordIndex, int faceIndex, float addLoving, float totalLoving) =>
        BackTo = ScreenManager.Instance!.AlbumScreen;

    public void MakeStages()
    {
    }

    public void ReLoadStage(bool isRefresh)
    {
    }

    protected override void OnActivated() => ScreenManager.Instance!.BG_Changer(BgIndex);
}
