using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Play;

public sealed partial class PlayScreen
{
    /// <summary>
    /// The next problem, or the end of the stage: a first clear records its meal and loving and grants the
    /// stage's gift or place (all flushed); a replay shows the stored meal. Then the stage-clear screen opens.
    /// </summary>
    public void NextStep()
    {
        CurrentProblem++;
        if (CurrentProblem < ProblemAmount)
        {
            SettingProblem(CurrentProblem);
            return;
        }

        var n = CurrentStage;
        var global = Global.Instance!;
        var screens = ScreenManager.Instance!;
        var finish = screens.Finish;
        var item = global.MyGift;
        finish.is_get_gift = false;
        finish.is_get_place = false;

        var prefs = Platform.Preferences;
        var first = prefs.Read(PreferenceKeys.StageComplete, n) == 0;
        var meal = first ? FirstClear(n) : StoredMeal(n);

        var popups = PopupManager.Instance!;
        popups.GiveUpPopup.SetActive(false);
        popups.HintPopup.SetActive(false);
        popups.HintImagePopup.SetActive(false);

        screens.FinishScreen.SetActive(true);
        finish.SettingMeal(n, ProblemAmount, meal.Word, meal.Face, meal.Added, meal.Total, item);
        finish.is_finish = first;
        finish.is_album = false;
        finish.CurrentStage = n;
        Object.SetActive(false);
    }

    private Meal StoredMeal(int n)
    {
        var prefs = Platform.Preferences;
        return new Meal(
            prefs.GetInt(PreferenceKeys.StageCompleteWord.For(n), 0),
            prefs.GetInt(PreferenceKeys.StageCompleteFace.For(n), 0),
            prefs.GetFloat(PreferenceKeys.StageCompleteAddLoving.For(n), 0f),
            prefs.GetFloat(PreferenceKeys.StageCompleteTotalLoving.For(n), 0f));
    }

    private Meal FirstClear(int n)
    {
        var global = Global.Instance!;
        var screens = ScreenManager.Instance!;
        var random = Platform.Random;
        var word = random.Range(0, screens.Finish.WordCount);
        var face = random.Range(2, screens.Finish.FaceCount);
        var a = random.Range(1, 11);
        var added = LovingGain.Added(n, a);
        global.MyCatLoving = LovingGain.NewTotal(global.MyCatLoving, n, a);
        var total = global.MyCatLoving;

        var prefs = Platform.Preferences;
        prefs.SetFloat(PreferenceKeys.MyCatLoving.Name, total);
        prefs.SetInt(PreferenceKeys.StageComplete.For(n), PreferenceKeys.Happened);
        prefs.SetInt(PreferenceKeys.StageCompleteWord.For(n), word);
        prefs.SetInt(PreferenceKeys.StageCompleteFace.For(n), face);
        prefs.SetFloat(PreferenceKeys.StageCompleteAddLoving.For(n), added);
        prefs.SetFloat(PreferenceKeys.StageCompleteTotalLoving.For(n), total);

        global.LevelLoging(n);
        screens.Main.DoAlbumNew();
        screens.Main.DoRankNew();
        screens.StageMap.RefreshStage(false);
        screens.Album.MakeList(true);
        global.RecordBoard(total);
        GetGift();
        GetPlace();
        prefs.Flush();
        return new Meal(word, face, added, total);
    }

    /// <summary>Grants the gift tied to the stage just cleared, unless it was received before (changes state).</summary>
    public void GetGift()
    {
        var global = Global.Instance!;
        var prefs = Platform.Preferences;
        for (var i = 0; i < global.GiftStage.Length; i++)
        {
            var number = i + 1;
            var received = prefs.Read(PreferenceKeys.GetGiftNumber, number);
            if (global.GiftStage[i] + 1 != CurrentStage)
            {
                continue;
            }

            if (received > 0)
            {
                return;
            }

            Platform.Log.Log("받은 선물 등록");
            prefs.Write(PreferenceKeys.GetGiftNumber, number, PreferenceKeys.Granted);
            prefs.Write(PreferenceKeys.MyGift, number);
            prefs.Flush();
            global.MyGift = number;
            is_get_massage = number;
            var screens = ScreenManager.Instance!;
            screens.Finish.is_get_gift = true;
            screens.Gift.MakeList(true);
            screens.Main.DoGiftNew();
            return;
        }
    }

    /// <summary>Grants the place tied to the stage just cleared, unless it was received before (changes state).</summary>
    public void GetPlace()
    {
        var global = Global.Instance!;
        var prefs = Platform.Preferences;
        for (var k = 1; k < global.PlaceStage.Length; k++)
        {
            var received = prefs.Read(PreferenceKeys.GetPlaceNumber, k);
            if (global.PlaceStage[k] + 1 != CurrentStage)
            {
                continue;
            }

            if (received > 0)
            {
                return;
            }

            Platform.Log.Log("받은 장소 등록");
            prefs.Write(PreferenceKeys.GetPlaceNumber, k, PreferenceKeys.Granted);
            prefs.Write(PreferenceKeys.MyPlace, k);
            prefs.Flush();
            is_get_place = true;
            global.MyPlace = k;
            var screens = ScreenManager.Instance!;
            screens.Finish.is_get_place = true;
            screens.Place.MakeList(true);
            screens.Main.DoPlaceNew();
            return;
        }
    }

    private readonly record struct Meal(int Word, int Face, float Added, float Total);
}
