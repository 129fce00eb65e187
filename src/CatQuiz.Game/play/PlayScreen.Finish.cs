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

        if (IsDaily)
        {
            FinishDaily();
            return;
        }

        var n = CurrentStage;
        var finish = Finish;
        var item = this.Progress.ChosenGift;
        finish.is_get_gift = false;
        finish.is_get_place = false;

        var first = !this.Progress.IsCleared(n);
        var meal = first ? FirstClear(n) : this.Progress.Meal(n, finish.WordCount, finish.FaceCount);
        if (!first)
        {
            // a replay stores no meal, but its answers and hints count in the player's record
            this.Progress.Flush();
        }

        if (!ProblemHints.HintedInStage)
        {
            AchievementWatch.Instance?.ClearedWithoutHint();
        }

        ClosePopups();
        FinishScreen.SetActive(true);
        finish.SettingMeal(n, ProblemAmount, meal.Word, meal.Face, meal.AddLoving, meal.TotalLoving, item);
        finish.is_finish = first;
        finish.is_album = false;
        finish.CurrentStage = n;
        Object.SetActive(false);
    }

    /// <summary>After the right answer's reaction to a day's problem: the daily screen with the cat's celebration.</summary>
    private void FinishDaily()
    {
        ClosePopups();
        DailyMode.Finish(ProblemHints.HintsUsed);
        Object.SetActive(false);
    }

    /// <summary>The popups of the play screen close as it hands over to the next screen.</summary>
    private static void ClosePopups()
    {
        var popups = PopupManager.Instance!;
        popups.GiveUpPopup.SetActive(false);
        popups.HintPopup.SetActive(false);
        popups.HintImagePopup.SetActive(false);
    }

    private StageMeal FirstClear(int n)
    {
        var global = this.Global;
        var random = Platform.Random;
        var word = random.Range(0, Finish.WordCount);
        var faces = Finish.MealFaces;
        var face = faces[random.Range(0, faces.Count)];
        var a = random.Range(1, 11);
        var meal = new StageMeal(word, face, LovingGain.Added(n, a), LovingGain.NewTotal(this.Progress.Loving, n, a));
        var progress = this.Progress;
        progress.RecordClear(n, meal);
        progress.CountStageCleared();

        global.LevelLoging(n);
        Main.DoAlbumNew();
        Main.DoRankNew();
        Map.RefreshStage(false);
        FirstClearRecorded?.Invoke();
        global.RecordBoard(meal.TotalLoving);
        GetGift();
        GetPlace();
        progress.Flush();
        return meal;
    }

    /// <summary>Grants the gift tied to the stage just cleared, unless it was received before (changes state).</summary>
    public void GetGift()
    {
        var progress = this.Progress;
        for (var i = 0; i < this.Config.GiftStage.Length; i++)
        {
            var number = i + 1;
            var received = progress.HasGift(number);
            if (this.Config.GiftStage[i] + 1 != CurrentStage)
            {
                continue;
            }

            if (received)
            {
                return;
            }

            Platform.Log.Log("받은 선물 등록");
            progress.GrantGift(number);
            progress.Flush();
            is_get_massage = number;
            Finish.is_get_gift = true;
            GiftGranted?.Invoke();
            Main.DoGiftNew();
            return;
        }
    }

    /// <summary>Grants the place tied to the stage just cleared, unless it was received before (changes state).</summary>
    public void GetPlace()
    {
        var progress = this.Progress;
        for (var k = 1; k < this.Config.PlaceStage.Length; k++)
        {
            var received = progress.HasPlace(k);
            if (this.Config.PlaceStage[k] + 1 != CurrentStage)
            {
                continue;
            }

            if (received)
            {
                return;
            }

            Platform.Log.Log("받은 장소 등록");
            progress.GrantPlace(k);
            progress.Flush();
            is_get_place = true;
            Finish.is_get_place = true;
            PlaceGranted?.Invoke();
            Main.DoPlaceNew();
            return;
        }
    }
}
