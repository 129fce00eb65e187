using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Rooms;

/// <summary>
/// The gift room: the gifts won, in gift order. Tapping one puts it on the cat; tapping the worn one takes it off.
/// The room's own cat (<see cref="Preview"/>) wears the choice at once. The store is flushed when the room closes.
/// </summary>
public sealed class GiftScreen : RoomScreen
{
    /// <summary>The container of the gift buttons.</summary>
    public SceneObject GIftBox = null!;

    /// <summary>The button template.</summary>
    public SceneObject Gift_obj = null!;

    /// <summary>The template of a gift still to come, or null for none shown.</summary>
    public SceneObject? Locked_obj;

    /// <summary>One picture per gift, by 0-based index.</summary>
    public List<string> Thumnail = [];

    /// <summary>The empty-room message (its label carries no markup, so the cat's name shows as typed).</summary>
    public Label text = null!;

    /// <summary>The cat at the top of the room, wearing the chosen gift.</summary>
    public CatOutfit? Preview;

    public void MakeGiftList(bool is_new) => MakeList(is_new);

    public void ReloadGift() => ReloadList();

    protected override IReadOnlyList<PreferenceKey> ShownKeys { get; } = [PreferenceKeys.GetGiftNumber, PreferenceKeys.MyGift];

    /// <summary>
    /// Puts gift <paramref name="n"/> on the cat, or takes it off when it is worn; clears its new mark. A number
    /// with no button is logged and ignored (changes the scene, "MyGift" and the mark's key).
    /// </summary>
    public void CheckGift(int n)
    {
        SoundController.Click();
        if (ButtonAt(n - 1, "gift " + n) is not { } button)
        {
            return;
        }

        RoomList.NewMark(button).SetActive(false);
        var progress = this.Progress;
        progress.MarkListEntry(PreferenceKeys.GiftListNew, n, false);

        var worn = RoomList.Checked(button).ActiveSelf;
        progress.ChooseGift(worn ? 0 : n);
        ShowOnlyChecked(worn ? null : n - 1);
        Preview?.Show();
    }

    protected override RoomRules CreateRules() => new(
        First: 1,
        Last: this.Config.GiftStage.Length,
        IsWon: this.Progress.HasGift,
        ButtonName: "BtnGift",
        NewMark: PreferenceKeys.GiftListNew,
        Container: GIftBox,
        Template: Gift_obj,
        Thumbnails: Thumnail,
        ThumbnailOffset: -1,
        Caption: n => n <= this.Config.GiftName.Length ? this.Config.GiftName[n - 1] : "",
        Tap: CheckGift,
        EmptyMessage: text.Object,
        StageOf: n => this.Config.GiftStage[n - 1] + 1,
        LockedTemplate: Locked_obj);

    protected override void OnActivated()
    {
        ScreenManager.Instance!.BG_Changer(1);
        text.Text = CatNameTexts.GiftRoomEmpty(this.Progress.CatName);
        ShowOnlyChecked(this.Progress.ChosenGift > 0 ? this.Progress.ChosenGift - 1 : null);
    }

    protected override void OnDeactivated() => this.Progress.Flush();
}
