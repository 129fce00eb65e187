using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Core;

public sealed partial class Global
{
    /// <summary>
    /// Grants every gift and place that the unbroken run of clears from stage 1 earns and has not been granted,
    /// marks them new, chooses the last granted of each kind, shows the chosen place, stores
    /// "IsSaveDataRefresh1" = 100 and flushes (changes state).
    /// </summary>
    public void SaveDataRefresh()
    {
        var prefs = Platform.Preferences;
        var (gift, place) = ProgressGrants.Grant(prefs, StageTotal, GiftStage, PlaceStage);
        if (gift is { } g)
        {
            MyGift = g;
        }

        if (place is { } p)
        {
            MyPlace = p;
        }

        ScreenManager.Instance!.Place_Changer(MyPlace);
        prefs.Write(PreferenceKeys.IsSaveDataRefresh1, PreferenceKeys.Granted);
        prefs.Flush();
    }

    /// <summary>
    /// A chosen gift that is not a gift or not granted (progress replaced by a load with fewer clears, a damaged
    /// store) is taken off: "MyGift" and <see cref="MyGift"/> become 0, with a log line (changes state).
    /// </summary>
    public void ForgetGiftNotOwned()
    {
        var prefs = Platform.Preferences;
        if (MyGift == 0 || (MyGift > 0 && MyGift <= GiftStage.Length && prefs.Read(PreferenceKeys.GetGiftNumber, MyGift) > 0))
        {
            return;
        }

        Platform.Log.Log($"[Global] the chosen gift {MyGift} is not owned; the cat wears nothing");
        MyGift = 0;
        prefs.Write(PreferenceKeys.MyGift, 0);
    }

    /// <summary>After a cloud load replaced the stored progress: grants again, rebuilds every progress screen,
    /// hides the load confirmation and tells the player (changes state).</summary>
    public void DataRefresh()
    {
        SaveDataRefresh();
        ForgetGiftNotOwned();

        var screens = ScreenManager.Instance!;
        screens.Setting.DefaultSetting();
        screens.StageMap.ReLoadStage(true);
        screens.Album.ReloadList();
        screens.Gift.ReloadList();
        screens.Place.ReloadList();

        PopupManager.Instance!.DataLoadPopup.SetActive(false);
        MyShowToastMethod("게임데이터 덮어쓰기 성공!");
    }
}
