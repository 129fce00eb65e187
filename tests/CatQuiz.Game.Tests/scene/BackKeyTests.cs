/*
 * Runs one table of named situations through a single test. Each name is used in up to three
 * places: Cases gives the expected row number, Arrange opens the objects, and the switch after the
 * key release checks what is open then. The row is first worked out from the conditions alone,
 * then a real key release goes through the host, so both the choice and its effect are tested.
 * Counts of interstitial calls and intro motions are compared before and after.
 */
using CatQuiz.Engine.Input;
using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;
using CatQuiz.Game.Daily;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Tests.Scene;

/// <summary>
/// One release of the back key on a settled main screen (the start-up chain has run and the intro motion has
/// started once), with the objects of each case shown first: the first matching row acts, and only it.
/// </summary>
public sealed class BackKeyTests
{
    /// <summary>
    /// In a name with "over", the second object would match a row of its own, which must stay idle.
    /// The numbers are those carried by the rows, not positions in this list: settings with naming
    /// open expects 22, the same row as stage clear, and not the 19 of plain settings.
    /// </summary>
    public static TheoryData<string, int> Cases => new()
    {
        { "loading over quit", 1 },
        { "gift award over quit", 1 },
        { "place award over quit", 1 },
        { "explanation", 2 },
        { "keyboard with naming focus over hint", 3 },
        { "hint", 4 },
        { "image hint", 5 },
        { "promotion", 6 },
        { "one-button notice", 7 },
        { "two-button notice", 8 },
        { "stage update over stage map", 9 },
        { "cloud load over settings", 10 },
        { "review over settings", 11 },
        { "review over stage clear", 11 },
        { "information", 12 },
        { "quit over main", 13 },
        { "give up over play", 14 },
        { "main", 15 },
        { "album", 16 },
        { "gift room", 17 },
        { "place room", 18 },
        { "settings", 19 },
        { "settings with naming open", 22 },
        { "stage map", 20 },
        { "play", 21 },
        { "stage clear", 22 },
        { "daily", 25 },
        { "daily share card over daily", 27 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_first_matching_row_acts(string setup, int row)
    {
        var game = SettledGame();
        var s = game.Scene.Screens;
        var p = game.Scene.Popups;
        Arrange(setup, s, p);
        // Both counts are taken after the objects are arranged and before the key is released, so
        // that only what the key causes is measured.
        var motions = game.IntroMotions;
        var interstitials = game.Ads.Calls.Count(c => c == "PercentShowAd1");

        // The rows are tried in order and the first whose condition holds wins. This has to be
        // read before the release, because the key changes the very state the conditions look at.
        Assert.Equal(row, s.BackKeyRows.First(r => r.When()).Number);
        game.Host.ReleaseKey(Key.Escape);
        game.Host.Advance(0.5f);

        // Leaving the album, gift room or place room asks for an interstitial exactly once; in the
        // other cases the count must not move.
        var roomLeft = setup is "album" or "gift room" or "place room";
        Assert.Equal(roomLeft ? interstitials + 1 : interstitials, game.Ads.Calls.Count(c => c == "PercentShowAd1"));
        // Closing one of these four popups starts the intro motion once more, taking the count
        // from 1 to 2; elsewhere it stays at 1.
        var chainEnds = setup is "explanation" or "promotion" or "one-button notice" or "two-button notice";
        Assert.Equal(chainEnds ? motions + 1 : motions, game.IntroMotions);

        switch (setup)
        {
            case "loading over quit":
                Assert.True(p.Loading.ActiveSelf && p.QuitPopup.ActiveSelf);
                break;
            case "gift award over quit":
                Assert.True(p.GiftPopup.ActiveSelf && p.QuitPopup.ActiveSelf);
                break;
            case "place award over quit":
                Assert.True(p.PlacePopup.ActiveSelf && p.QuitPopup.ActiveSelf);
                break;
            case "keyboard with naming focus over hint":
                // Only the keyboard and the naming focus go; the hint below them needs a further
                // press.
                Assert.False(p.Keyboard.ActiveSelf);
                Assert.False(p.CatNaming.Focus_Outer.ActiveSelf);
                Assert.True(p.HintPopup.ActiveSelf);
                break;
            case "stage update over stage map":
                Assert.True(s.StageScreen.ActiveSelf);
                Assert.False(p.StageUpdatePopup.ActiveSelf);
                break;
            // One check serves both cases: whichever of the two popups was opened must be closed,
            // the other was never open, and the settings remain.
            case "review over settings" or "cloud load over settings":
                Assert.True(s.SettingScreen.ActiveSelf);
                Assert.False(p.ReviewPopup.ActiveSelf || p.DataLoadPopup.ActiveSelf);
                break;
            case "give up over play":
                Assert.True(s.PlayScreen.ActiveSelf);
                Assert.False(p.GiveUpPopup.ActiveSelf);
                break;
            case "main":
                Assert.True(p.QuitPopup.ActiveSelf && s.MainScreen.ActiveSelf);
                break;
            // ActiveScreens is compared with a list of one, so this also proves that the screen
            // just left was hidden and not merely covered.
            case "album" or "gift room" or "place room" or "settings" or "stage map":
                Assert.True(s.MainScreen.ActiveSelf);
                Assert.Equal([s.MainScreen], ActiveScreens(s));
                break;
            case "settings with naming open":
                Assert.True(s.SettingScreen.ActiveSelf && p.CatNamingPopup.ActiveSelf);
                break;
            case "play":
                Assert.True(s.PlayScreen.ActiveSelf && p.GiveUpPopup.ActiveSelf);
                break;
            // Row 22 leaves things as they are: the stage clear screen stays, just as the naming
            // popup above stays open over the settings.
            case "stage clear":
                Assert.Equal([s.FinishScreen], ActiveScreens(s));
                break;
            case "daily":
                Assert.Equal([s.MainScreen], ActiveScreens(s));
                break;
            case "daily share card over daily":
                // The key closes the card alone. The daily screen stays, and the quit question
                // must not appear as it would on the main screen.
                Assert.False(Daily(s).IsCardShowing);
                Assert.Equal([s.DailyScreen], ActiveScreens(s));
                Assert.False(p.QuitPopup.ActiveSelf);
                break;
            // Unlike the same popup over the settings, closing it here also moves on from the
            // stage clear screen to the stage map.
            case "review over stage clear":
                Assert.False(p.ReviewPopup.ActiveSelf);
                Assert.Equal([s.StageScreen], ActiveScreens(s));
                break;
            // Takes the cases with a single popup, such as a hint, a notice or the quit question:
            // afterwards no popup may be left open. The keyboard is left out of this check.
            default:
                Assert.DoesNotContain(p.All, popup => popup.ActiveSelf && popup != p.Keyboard);
                break;
        }
    }

    /// <summary>
    /// Builds the common starting point, offline and with the intro flag stored before the start.
    /// The game is run until the intro motion has started once; asserting that 1 here makes a
    /// start-up problem fail at its source and not in the count after the key.
    /// </summary>
    private static TestGame SettledGame()
    {
        var game = new TestGame(online: false, prefs => prefs.SetInt(PreferenceKeys.FirstIntroFlag.Name, 10)).Start();
        game.RunPastSplash();
        game.Host.Advance(0.5f);
        Assert.Equal(1, game.IntroMotions);
        return game;
    }

    private static void Arrange(string setup, ScreenManager s, PopupManager p)
    {
        // Swaps the main screen for another by hand, without the game's own navigation. The main
        // screen has to be hidden, or the checks that expect exactly one active screen would find
        // two.
        void Screen(SceneObject screen)
        {
            s.MainScreen.SetActive(false);
            screen.SetActive(true);
        }

        switch (setup)
        {
            case "loading over quit": p.QuitPopup.SetActive(true); p.Loading.SetActive(true); break;
            case "gift award over quit": p.QuitPopup.SetActive(true); p.GiftPopup.SetActive(true); break;
            case "place award over quit": p.QuitPopup.SetActive(true); p.PlacePopup.SetActive(true); break;
            case "explanation": p.WarningPopup.SetActive(true); break;
            // Opens the hint as well as the three naming objects, so that the hint's row also has
            // something to match and the order of the rows decides.
            case "keyboard with naming focus over hint":
                p.HintPopup.SetActive(true);
                p.CatNamingPopup.SetActive(true);
                p.CatNaming.Focus_Outer.SetActive(true);
                p.Keyboard.SetActive(true);
                break;
            case "hint": p.HintPopup.SetActive(true); break;
            case "image hint": p.HintImagePopup.SetActive(true); break;
            case "promotion": p.AppCrossPopup.SetActive(true); break;
            case "one-button notice": p.DialogPopup1.SetActive(true); break;
            case "two-button notice": p.DialogPopup2.SetActive(true); break;
            case "stage update over stage map": Screen(s.StageScreen); p.StageUpdatePopup.SetActive(true); break;
            case "cloud load over settings": Screen(s.SettingScreen); p.DataLoadPopup.SetActive(true); break;
            case "review over settings": Screen(s.SettingScreen); p.ReviewPopup.SetActive(true); break;
            case "information": p.CopyRightPopup.SetActive(true); break;
            case "quit over main": p.QuitPopup.SetActive(true); break;
            case "give up over play": Screen(s.PlayScreen); p.GiveUpPopup.SetActive(true); break;
            // The settled game already shows the main screen. The empty case is still needed,
            // since the default throws.
            case "main": break;
            case "album": Screen(s.AlbumScreen); break;
            case "gift room": Screen(s.GiftScreen); break;
            case "place room": Screen(s.PlaceScreen); break;
            case "settings": Screen(s.SettingScreen); break;
            case "settings with naming open": Screen(s.SettingScreen); p.CatNamingPopup.SetActive(true); break;
            case "stage map": Screen(s.StageScreen); break;
            case "play": Screen(s.PlayScreen); break;
            case "stage clear": Screen(s.FinishScreen); break;
            case "review over stage clear": Screen(s.FinishScreen); p.ReviewPopup.SetActive(true); break;
            // The daily screen is opened through its own method, which is given the screen to go
            // back to; the check after the key expects that screen.
            case "daily": Daily(s).Open(s.MainScreen); break;
            case "daily share card over daily": Daily(s).Open(s.MainScreen); Daily(s).Card.Object.SetActive(true); break;
            // A name added to Cases but not here fails at once, instead of quietly testing the
            // bare main screen.
            default: throw new ArgumentOutOfRangeException(nameof(setup), setup, null);
        }
    }

    private static DailyScreen Daily(ScreenManager s) => s.DailyScreen.GetComponent<DailyScreen>()!;

    /// <summary>
    /// The result follows the order of this array. A screen missing from it would go unnoticed by
    /// the checks for a single active screen.
    /// </summary>
    private static List<SceneObject> ActiveScreens(ScreenManager s) =>
        new[] { s.MainScreen, s.PlayScreen, s.FinishScreen, s.StageScreen, s.SettingScreen, s.AlbumScreen, s.GiftScreen, s.PlaceScreen, s.DailyScreen }
            .Where(screen => screen.ActiveSelf)
            .ToList();
}
