using CatQuiz.Engine.Scene;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Hangul;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Rooms;

/// <summary>
/// The place room: the starting place and every place won, each card showing the place itself. Tapping one moves
/// the cat there: the game's background changes and a toast names the place. The store is flushed when the room
/// closes.
/// </summary>
public sealed class PlaceScreen : RoomScreen
{
    /// <summary>The container of the place buttons.</summary>
    public SceneObject PlaceBox = null!;

    /// <summary>The button template.</summary>
    public SceneObject Pace_obj = null!;

    /// <summary>The template of a place still to come, or null for none shown.</summary>
    public SceneObject? Locked_obj;

    /// <summary>One picture per place, by index.</summary>
    public List<string> Thumnail = [];

    /// <summary>The toast after a move, the particle by the place's name: "놀이터로 이동했어요!", "벚꽃 공원으로 …". Pure.</summary>
    public static string MovedToast(string placeName) => Particles.After(placeName, Particle.Toward) + " 이동했어요!";

    public void MakePlaceList(bool is_new) => MakeList(is_new);

    public void ReloadPlace() => ReloadList();

    protected override IReadOnlyList<PreferenceKey> ShownKeys { get; } = [PreferenceKeys.GetPlaceNumber, PreferenceKeys.MyPlace];

    /// <summary>Lists the places again without marks, then shows the last one listed (the store keeps "MyPlace").</summary>
    public override void ReloadList()
    {
        base.ReloadList();
        var place = Buttons.Count - 1;
        this.Progress.MoveToPlaceForNow(place);
        ScreenManager.Instance!.Place_Changer(place);
    }

    /// <summary>
    /// Moves the cat to place <paramref name="p"/>: "MyPlace", the background and a toast; the current place does
    /// nothing, and an index with no button is logged and ignored (changes the scene and the store).
    /// </summary>
    public void CheckPlace(int p)
    {
        SoundController.Click();
        if (ButtonAt(p, "place " + p) is not { } button || RoomList.Checked(button).ActiveSelf)
        {
            return;
        }

        RoomList.NewMark(button).SetActive(false);
        var global = this.Global;
        this.Progress.MarkListEntry(PreferenceKeys.PlaceListNew, p, false);
        this.Progress.ChoosePlace(p);

        ShowOnlyChecked(p);
        ScreenManager.Instance!.Place_Changer(p);
        global.MyShowToastMethod(MovedToast(PlaceName(p)));
    }

    protected override RoomRules CreateRules() => new(
        First: 0,
        Last: this.Config.PlaceStage.Length - 1,
        IsWon: n => n == 0 || this.Progress.HasPlace(n),
        ButtonName: "BtnPlace",
        NewMark: PreferenceKeys.PlaceListNew,
        Container: PlaceBox,
        Template: Pace_obj,
        Thumbnails: Thumnail,
        ThumbnailOffset: 0,
        Caption: PlaceName,
        Tap: CheckPlace,
        EmptyMessage: null,
        StageOf: n => this.Config.PlaceStage[n] + 1,
        LockedTemplate: Locked_obj);

    protected override void OnActivated()
    {
        ScreenManager.Instance!.BG_Changer(1);
        ShowOnlyChecked(this.Progress.ChosenPlace);
    }

    protected override void OnDeactivated() => this.Progress.Flush();

    private string PlaceName(int p)
    {
        var names = this.Config.PlaceName;
        return p < names.Length ? names[p] : "";
    }
}
