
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
        Progress.GrantWhatClearsEarn();
        Screens.Place_Changer(MyPlace);
        prefs.Write(PreferenceKeys.IsSaveDataRefresh1, PreferenceKeys.Granted);
        prefs.Flush();
    }

    /// <summary>After a cloud load replaced the stored progress: grants again, rebuilds every progress screen,
    /// hides the load confirmation and tells the player (changes state).</summary>
    public void DataRefresh()
    {
        SaveDataRefresh();
        Progress.ForgetGiftNotOwned();

        var screens = Screens;
        screens.Setting.DefaultSetting();
        screens.StageMap.ReLoadStage(true);
        screens.Album.ReloadList();
        screens.Gift.ReloadList();
        screens.Place.ReloadList();

        Popups.DataLoadPopup.SetActive(false);
        MyShowToastMethod("저장한 게임을 불러왔어요!");
    }
}
