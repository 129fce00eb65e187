using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Rooms;

/// <summary>
/// The album: one picture of the stage's food per cleared stage. Tapping one replays that stage's recorded meal on
/// the stage-clear screen, whose complete button comes back here. A replay changes nothing stored but the entry's
/// new mark.
/// </summary>
public sealed class AlbumScreen : RoomScreen
{
    /// <summary>The container of the food buttons.</summary>
    public SceneObject AlbumBox = null!;

    /// <summary>The button template.</summary>
    public SceneObject Food_obj = null!;

    /// <summary>One picture per stage: entry n − 1 for stage n.</summary>
    public List<string> Thumnail = [];

    /// <summary>The empty-album message.</summary>
    public Label text = null!;

    /// <summary>The stage-clear screen that replays a meal, and its object.</summary>
    public IFinishScreen Finish = null!;

    public SceneObject FinishScreen = null!;

    public void MakeAlbum(bool is_new) => MakeList(is_new);

    public void ReloadAlbum() => ReloadList();

    protected override IReadOnlyList<PreferenceKey> ShownKeys { get; } = [PreferenceKeys.StageComplete];

    /// <summary>
    /// Replays stage <paramref name="n"/>'s recorded meal on the stage-clear screen and hides the album; clears
    /// the entry's new mark. A stage with no button is logged and ignored (changes the scene and the mark's key).
    /// </summary>
    public void ViewAlbum(int n)
    {
        SoundController.Click();
        if (ButtonAt(n - 1, "stage " + n) is not { } button)
        {
            return;
        }

        var progress = this.Progress;
        var meal = AlbumMeal.Read(progress, n, Finish.WordCount, Finish.FaceCount);
        RoomList.NewMark(button).SetActive(false);
        progress.MarkListEntry(PreferenceKeys.AlbumListNew, n, false);

        FinishScreen.SetActive(true);
        Finish.SettingAlbum(meal.Stage, meal.Stars, meal.Word, meal.Face, meal.AddLoving, meal.TotalLoving);
        Object.SetActive(false);
    }

    protected override RoomRules CreateRules() => new(
        First: 1,
        Last: this.Config.StageTotal,
        IsWon: this.Progress.IsCleared,
        ButtonName: "BtnFood",
        NewMark: PreferenceKeys.AlbumListNew,
        Container: AlbumBox,
        Template: Food_obj,
        Thumbnails: Thumnail,
        ThumbnailOffset: -1,
        Caption: n => "스테이지 " + n,
        Tap: ViewAlbum,
        EmptyMessage: text.Object);

    protected override void OnActivated() => ScreenManager.Instance!.BG_Changer(1);
}
