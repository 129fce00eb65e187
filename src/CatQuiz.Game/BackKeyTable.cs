/*
 * Describes the back key as a list of rows, each with a number, a condition and an action.
 * Conditions and actions are lambdas, so they look at the scene when they are run, not when the
 * list is put together. Two helpers make the common shapes: hiding one popup, and going from a
 * room to the main screen. A row's place in the list gives its precedence; its number does not, as
 * the run 1, 27, 2, 3, 26 shows.
 */
using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;
using CatQuiz.Game.Daily;
using CatQuiz.Game.Play;
using CatQuiz.Game.Rooms;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Services;

namespace CatQuiz.Game;

/// <summary>
/// The back key's table in its order of precedence: every popup, overlay and screen it knows, so it is put
/// together here, where the whole scene is in reach, and handed to the screen manager, which runs it.
/// </summary>
internal static class BackKeyTable
{
    /// <summary>
    /// Popups handed to Closes, pop.CatNaming and the rooms are read while the list is built, so
    /// they must be assigned before this call. Rows with a written-out condition look up their
    /// popup when run.
    /// </summary>
    public static IReadOnlyList<BackKeyRow> Rows(ScreenManager screens, PopupManager pop, StageScreen map, IPlayScreen play, IDailyScreen daily,
        RoomScreens rooms)
    {
        var naming = pop.CatNaming;
        // Popups stand before the screens that open them: on the main screen row 15 opens the quit
        // popup, and the next press meets row 13 first and closes it. The last row holds in any
        // state and does nothing, so a press that no earlier row takes ends there.
        return
        [
            new(1, () => pop.Loading.ActiveSelf || pop.GiftPopup.ActiveSelf || pop.PlacePopup.ActiveSelf, () => { }),
            new(27, () => daily.IsCardShowing, () => daily.CloseCard()),
            new(2, () => pop.WarningPopup.ActiveSelf, () =>
            {
                pop.WarningPopup.GetComponent<WarningPopup>()!.Skip();
                pop.WarningPopup.SetActive(false);
            }),
            new(3, () => pop.Keyboard.ActiveSelf, () =>
            {
                if (naming.Focus_Outer.ActiveSelf)
                {
                    // Goes off together with the keyboard, so closing by the back key does not
                    // leave it showing.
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
                // Runs after the dialog is hidden and needs AppCross.Instance to be set by then.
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
            new(15, () => screens.MainScreen.ActiveSelf, () => pop.QuitPopup.SetActive(true)),
            LeavesRoom(16, screens, screens.AlbumScreen, rooms.Album),
            LeavesRoom(17, screens, screens.GiftScreen, rooms.Gift),
            LeavesRoom(18, screens, screens.PlaceScreen, rooms.Place),
            new(19, () => screens.SettingScreen.ActiveSelf && !pop.CatNamingPopup.ActiveSelf, () =>
            {
                // The main screen goes on before this one goes off, so there is no moment with
                // neither active.
                screens.MainScreen.SetActive(true);
                screens.SettingScreen.SetActive(false);
            }),
            new(20, () => map.Object.ActiveSelf && !pop.StageUpdatePopup.ActiveSelf && !map.IsTouchBlocked, () => map.GoMain()),
            new(25, () => screens.DailyScreen.ActiveSelf, () => daily.GoBack()),
            new(21, () => screens.PlayScreen.ActiveSelf && !play.IsChecking, () => pop.GiveUpPopup.SetActive(true)),
            new(22, () => true, () => { }),
        ];
    }

    private static BackKeyRow Closes(int number, SceneObject popup) =>
        new(number, () => popup.ActiveSelf, () => popup.SetActive(false));

    /// <summary>What a room's own way back does, without its click sound.</summary>
    private static BackKeyRow LeavesRoom(int number, ScreenManager screens, SceneObject room, IRoomScreen behaviour) =>
        new(number, () => room.ActiveSelf, () =>
        {
            screens.MainScreen.SetActive(true);
            behaviour.DeleteAllNewMark();
            room.SetActive(false);
            screens.Outside.Ads.PercentShowAd(1);
        });
}
