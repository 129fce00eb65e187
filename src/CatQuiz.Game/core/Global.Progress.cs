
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

    /// <summary>
    /// A cloud load: <paramref name="replace"/> replaces the stored progress, then the grants run again and a gift
    /// no longer owned is taken off, all as one restore of <see cref="Progress"/>, whose end tells every screen that
    /// shows progress (each subscribed to <see cref="Progress.Changed"/>) to rebuild; then the load confirmation
    /// is hidden and the player told (changes state).
    /// </summary>
    public void ReplaceProgress(Action replace)
    {
        Progress.Restore(() =>
        {
            replace();
            SaveDataRefresh();
            Progress.ForgetGiftNotOwned();
        });

        Popups.DataLoadPopup.SetActive(false);
        MyShowToastMethod("저장한 게임을 불러왔어요!");
    }
}
