using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;
using CatQuiz.Game.Services;

namespace CatQuiz.Game.Screens;

public sealed partial class ScreenManager
{
    private IReadOnlyList<BackKeyRow>? backKeyRows;

    /// <summary>The back-key table in its order of precedence (built on first use, once the scene is set).</summary>
    public IReadOnlyList<BackKeyRow> BackKeyRows => backKeyRows ??= BuildBackKeyRows();

    /// <summary>Runs the first matching row of the back-key table; returns its number (changes state).</summary>
    public int HandleBackKey()
    {
        foreach (var row in BackKeyRows)
        {
            if (row.When())
            {
                row.Act();
                return row.Number;
            }
        }

        return 0;
    }

    private IReadOnlyList<BackKeyRow> BuildBackKeyRows()
    {
        var pop = PopupManager.Instance!;
        var naming = pop.CatNaming;
        return
        [
            new(1, () => pop.Loading.ActiveSelf || pop.GiftPopup.ActiveSelf || pop.PlacePopup.ActiveSelf, () => { }),
            new(27, () => Daily.IsCardShowing, () => Daily.CloseCard()),
            new(2, () => pop.WarningPopup.ActiveSelf, () =>
            {
                pop.WarningPopup.GetComponent<WarningPopup>()!.Skip();
                pop.WarningPopup.SetActive(false);
            }),
            new(3, () => pop.Keyboard.ActiveSelf, () =>
            {
                if (naming.Focus_Outer.ActiveSelf)
                {
                    naming.Focus_Outer.SetActive(false);
                }

                pop.Keyboard.SetActive(false);
            }),
            Closes(26, pop.RecordPanel.Object),
            Closes(28, pop.AchievementPanel.Object),
            Closes(23, pop.ServicePanel.Object),
            Closes(24, pop.DeviceLink.Object),
            Closes(4, pop.HintPopup),
            Closes(5, pop.HintImagePopup),
            Closes(6, pop.AppCrossPopup),
            new(7, () => pop.DialogPopup1.ActiveSelf, () =>
            {
                pop.DialogPopup1.SetActive(false);
                AppCross.Instance!.ViewCrossPopup();
            }),
            new(8, () => pop.DialogPopup2.ActiveSelf, () =>
            {
                pop.DialogPopup2.SetActive(false);
                AppCross.Instance!.ViewCrossPopup();
            }),
            Closes(27, pop.Release.Object),
            Closes(9, pop.StageUpdatePopup),
            Closes(10, pop.DataLoadPopup),
            Closes(11, pop.ReviewPopup),
            Closes(12, pop.CopyRightPopup),
            Closes(13, pop.QuitPopup),
            Closes(14, pop.GiveUpPopup),
            new(15, () => MainScreen.ActiveSelf, () => pop.QuitPopup.SetActive(true)),
            LeavesRoom(16, AlbumScreen, () => Album),
            LeavesRoom(17, GiftScreen, () => Gift),
            LeavesRoom(18, PlaceScreen, () => Place),
            new(19, () => SettingScreen.ActiveSelf && !pop.CatNamingPopup.ActiveSelf, () =>
            {
                MainScreen.SetActive(true);
                SettingScreen.SetActive(false);
            }),
            new(20, () => StageScreen.ActiveSelf && !pop.StageUpdatePopup.ActiveSelf && !StageMap.IsTouchBlocked, () => StageMap.GoMain()),
            new(25, () => DailyScreen.ActiveSelf, () => Daily.GoBack()),
            new(21, () => PlayScreen.ActiveSelf && !PlayScreen.GetComponent<IPlayScreen>()!.IsChecking, () => pop.GiveUpPopup.SetActive(true)),
            new(22, () => true, () => { }),
        ];
    }

    private static BackKeyRow Closes(int number, SceneObject popup) =>
        new(number, () => popup.ActiveSelf, () => popup.SetActive(false));

    /// <summary>What a room's own way back does, without its click sound.</summary>
    private BackKeyRow LeavesRoom(int number, SceneObject room, Func<IRoomScreen> behaviour) =>
        new(number, () => room.ActiveSelf, () =>
        {
            MainScreen.SetActive(true);
            behaviour().DeleteAllNewMark();
            room.SetActive(false);
            this.Outside.Ads.PercentShowAd(1);
        });
}
