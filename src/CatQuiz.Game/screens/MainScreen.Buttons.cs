using CatQuiz.Engine.Scene;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

public sealed partial class MainScreen
{
    /// <summary>Stage button: the stage map.</summary>
    public void GoStage()
    {
        SoundController.Click();
        Leave(StageScreen);
    }

    /// <summary>Album button: clears the album mark and opens the album.</summary>
    public void GoAlbum() => GoRoom("To_Go_AlbumRoom", AlbumNew, PreferenceKeys.AlbumNewMark, AlbumScreen);

    /// <summary>Gift room button: clears the gift mark and opens the gift room.</summary>
    public void GoGiftRoom() => GoRoom("To_Go_GiftRoom", GiftNew, PreferenceKeys.GiftNewMark, GiftScreen);

    /// <summary>Place room button: clears the place mark and opens the place room.</summary>
    public void GoPlaceRoom() => GoRoom("To_Go_PlaceRoom", PlaceNew, PreferenceKeys.PlaceNewMark, PlaceScreen);

    /// <summary>Settings button.</summary>
    public void GoSetting()
    {
        PlayClickAndPopup();
        Leave(SettingScreen);
    }

    /// <summary>Leaderboard button: clears its mark (even if the leaderboard cannot be shown); the screen stays.</summary>
    public void GoLeaderboard()
    {
        SoundController.Click();
        RankNew.SetActive(false);
        this.Progress.Mark(PreferenceKeys.RankNewMark, false);
        this.Global.ShowLeaderboard();
    }

    /// <summary>Screenshot button: the shutter sound and the white flash, whose end starts the share.</summary>
    public void DoScreenShot()
    {
        var sound = SoundController.Instance!;
        sound.SoundPlayClip(sound.eff_sshot);
        PopupManager.Instance!.Flash.SetActive(true);
    }

    public void DoRankNew() => SetMark(RankNew, PreferenceKeys.RankNewMark);

    public void DoAlbumNew() => SetMark(AlbumNew, PreferenceKeys.AlbumNewMark);

    public void DoGiftNew() => SetMark(GiftNew, PreferenceKeys.GiftNewMark);

    public void DoPlaceNew() => SetMark(PlaceNew, PreferenceKeys.PlaceNewMark);

    private void GoRoom(string analyticsEvent, SceneObject mark, PreferenceKey markKey, SceneObject room)
    {
        this.Global.AnalyticsLogEventSingle(analyticsEvent);
        PlayClickAndPopup();
        mark.SetActive(false);
        this.Progress.Mark(markKey, false);
        Leave(room);
    }

    private void Leave(SceneObject target)
    {
        target.SetActive(true);
        Object.SetActive(false);
    }

    private void SetMark(SceneObject mark, PreferenceKey key)
    {
        mark.SetActive(true);
        this.Progress.Mark(key, true);
    }

    private static void PlayClickAndPopup()
    {
        SoundController.Click();
        var sound = SoundController.Instance!;
        sound.SoundPlayClip(sound.eff_popup);
    }
}
