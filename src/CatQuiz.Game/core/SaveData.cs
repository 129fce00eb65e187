using System.Globalization;
using CatQuiz.Engine.Platform;

namespace CatQuiz.Game.Core;

/// <summary>
/// The cloud-save record of this game: built from the preference store (the cat's name and loving and the unbroken
/// run of cleared stages from stage 1), and applied back by <see cref="ParsingData"/>. Its text form is
/// <see cref="SaveRecordText"/>'s.
/// </summary>
public sealed class SaveData : SaveRecord
{
    /// <summary>An empty record: no name, loving 0, five empty lists.</summary>
    public SaveData()
    {
    }

    /// <summary>A record of the player's <paramref name="progress"/>, with the daily part as of
    /// <paramref name="today"/> and the player's record.</summary>
    public SaveData(Progress progress, DateOnly today)
    {
        Fill(progress);
        Daily = progress.SaveDaily(today);
        Played = progress.SavePlayed();
        PastDays = progress.SavePastDays(today);
        AchievementDays = progress.SaveAchievements();
    }

    /// <summary>The daily problems' part, carried after the seven members; null for a save from before them.</summary>
    public DailySave? Daily { get; set; }

    /// <summary>The player's record, carried after the daily part; null for a save from before it.</summary>
    public PlayRecordSave? Played { get; set; }

    /// <summary>The past days solved later (yyyyMMdd), carried after the record; null for a save from before them.</summary>
    public List<int>? PastDays { get; set; }

    /// <summary>The days the achievements were reached, carried last; null for a save from before them.</summary>
    public List<int>? AchievementDays { get; set; }

    /// <summary>Fills the record from <paramref name="progress"/>: the name, the loving the player sees (0.1 for a cat
    /// that has never eaten) and each stage from 1 until the first one not cleared. Reads only.</summary>
    public void Fill(Progress progress)
    {
        MyCatName = progress.CatName;
        MyCatLoving = progress.Loving;
        for (int n = 1; n <= progress.StageTotal; n++)
        {
            int complete = progress.StoredClear(n);
            if (complete == 0)
            {
                break;
            }

            var meal = progress.StoredMeal(n);
            StageComplete.Add(complete);
            StageCompleteWord.Add(meal.Word);
            StageCompleteFace.Add(meal.Face);
            StageCompleteAddLoving.Add(meal.AddLoving);
            StageCompleteTotalLoving.Add(meal.TotalLoving);
        }
    }

    /// <summary>
    /// Replaces the stored progress with the record: name and loving, every stage's values and album mark, every
    /// gift and place grant and its mark, the daily record and the player's record when the save has them (an older
    /// save leaves the device's), the achievements merged with the device's (the earlier day wins, none is lost),
    /// all inside <see cref="Global.ReplaceProgress"/>, which grants again what the restored
    /// clears earn (a chosen gift they no longer earn becomes none), flushes, so the whole load becomes durable
    /// in one flush, and has every progress screen rebuilt. The caller has validated the record.
    /// </summary>
    public void ParsingData(Global global) => global.ReplaceProgress(() => Replace(global.Progress, global.Today));

    private void Replace(Progress progress, DateOnly today)
    {
        progress.NameCat(MyCatName);
        progress.SetLoving(MyCatLoving);
        progress.ForgetAll();
        for (int k = 0; k < StageComplete.Count; k++)
        {
            progress.RestoreStage(k + 1, StageComplete[k], new StageMeal(StageCompleteWord[k], StageCompleteFace[k], StageCompleteAddLoving[k], StageCompleteTotalLoving[k]));
        }

        if (Daily is { } daily)
        {
            progress.RestoreDaily(daily, today);
        }

        if (Played is { } played)
        {
            progress.RestorePlayed(played);
        }

        if (PastDays is { } pastDays)
        {
            progress.RestorePastDays(pastDays, today);
        }

        progress.MoveFirstDayBack(today);

        if (AchievementDays is { } days)
        {
            progress.MergeAchievements(days);
        }
    }

    /// <summary>Writes the record to the debug log, one line per value.</summary>
    public void Print(IDebugLog log)
    {
        log.Log("MyCatName = " + MyCatName);
        log.Log("MyCatLoving = " + MyCatLoving.ToString(CultureInfo.InvariantCulture));
        PrintList(log, nameof(StageComplete), StageComplete);
        PrintList(log, nameof(StageCompleteWord), StageCompleteWord);
        PrintList(log, nameof(StageCompleteFace), StageCompleteFace);
        PrintList(log, nameof(StageCompleteAddLoving), StageCompleteAddLoving);
        PrintList(log, nameof(StageCompleteTotalLoving), StageCompleteTotalLoving);
    }

    private static void PrintList<T>(IDebugLog log, string name, List<T> values) where T : IFormattable
    {
        for (int k = 0; k < values.Count; k++)
        {
            log.Log(string.Create(CultureInfo.InvariantCulture, $"{name}[{k}] = {values[k]}"));
        }
    }
}
