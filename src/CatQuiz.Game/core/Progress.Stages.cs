namespace CatQuiz.Game.Core;

public sealed partial class Progress
{
    /// <summary>Whether stage <paramref name="stage"/> has been cleared. Reads only.</summary>
    public bool IsCleared(int stage) => store.Read(PreferenceKeys.StageComplete, stage) > 0;

    /// <summary>How many stages are cleared, in any order. Reads only.</summary>
    public int ClearedCount()
    {
        var cleared = 0;
        for (var n = 1; n <= StageTotal; n++)
        {
            cleared += IsCleared(n) ? 1 : 0;
        }

        return cleared;
    }

    /// <summary>
    /// The 0-based index of the last stage of the unbroken run of cleared stages from stage 1; 0 with no stage
    /// cleared, the same as with stage 1 alone. Reads only.
    /// </summary>
    public int LastClearedIndex()
    {
        if (StageTotal < 1 || !IsCleared(1))
        {
            return 0;
        }

        var run = 1;
        while (run < StageTotal && IsCleared(run + 1))
        {
            run++;
        }

        return run - 1;
    }

    /// <summary>Records stage <paramref name="stage"/>'s first clear: the clear, its meal and the cat's loving, which
    /// becomes the meal's total (pending).</summary>
    public void RecordClear(int stage, StageMeal meal)
    {
        SetLoving(meal.TotalLoving);
        WriteStage(stage, PreferenceKeys.Happened, meal);
    }

    /// <summary>
    /// Stage <paramref name="stage"/>'s recorded meal as the feeding panel shows it. A word outside
    /// 0..<paramref name="wordCount"/> − 1 shows word 0 and a face outside 2..<paramref name="faceCount"/> − 1
    /// shows face 2 (a damaged or loaded store), with one log line; the stored values stay. Reads only.
    /// </summary>
    public StageMeal Meal(int stage, int wordCount, int faceCount)
    {
        var stored = StoredMeal(stage);
        var word = StageMeal.ShownWord(stored.Word, wordCount);
        var face = StageMeal.ShownFace(stored.Face, faceCount);
        if (word != stored.Word || face != stored.Face)
        {
            log.Log($"[Progress] stage {stage}: stored meal word {stored.Word} face {stored.Face} is not one of the {wordCount} words and faces 2..{faceCount - 1}; showing word {word} face {face}");
        }

        return stored with { Word = word, Face = face };
    }

    /// <summary>Stage <paramref name="stage"/>'s meal exactly as stored, for the save record. Reads only.</summary>
    public StageMeal StoredMeal(int stage) => new(
        store.Read(PreferenceKeys.StageCompleteWord, stage),
        store.Read(PreferenceKeys.StageCompleteFace, stage),
        store.ReadFloat(PreferenceKeys.StageCompleteAddLoving, stage),
        store.ReadFloat(PreferenceKeys.StageCompleteTotalLoving, stage));

    /// <summary>Stage <paramref name="stage"/>'s "StageComplete" value as stored (10 once cleared), for the save
    /// record. Reads only.</summary>
    public int StoredClear(int stage) => store.Read(PreferenceKeys.StageComplete, stage);

    /// <summary>Writes a loaded record's stage exactly as it came (pending).</summary>
    public void RestoreStage(int stage, int complete, StageMeal meal) => WriteStage(stage, complete, meal);

    /// <summary>
    /// Forgets every stage clear, meal and album mark and every gift and place grant with its list mark, and
    /// clears the main screen's four new-marks, before a loaded record is written back (pending).
    /// </summary>
    public void ForgetAll()
    {
        foreach (var mark in new[] { PreferenceKeys.RankNewMark, PreferenceKeys.AlbumNewMark, PreferenceKeys.GiftNewMark, PreferenceKeys.PlaceNewMark })
        {
            Mark(mark, false);
        }

        for (var n = 1; n <= StageTotal; n++)
        {
            WriteStage(n, 0, default);
            MarkListEntry(PreferenceKeys.AlbumListNew, n, false);
        }

        for (var g = 1; g <= GiftStage.Count; g++)
        {
            Put(PreferenceKeys.GetGiftNumber, g, 0);
            MarkListEntry(PreferenceKeys.GiftListNew, g, false);
        }

        for (var i = 0; i < PlaceStage.Count; i++)
        {
            Put(PreferenceKeys.GetPlaceNumber, i, 0);
            MarkListEntry(PreferenceKeys.PlaceListNew, i, false);
        }
    }

    private void WriteStage(int stage, int complete, StageMeal meal)
    {
        Put(PreferenceKeys.StageComplete, stage, complete);
        Put(PreferenceKeys.StageCompleteWord, stage, meal.Word);
        Put(PreferenceKeys.StageCompleteFace, stage, meal.Face);
        PutFloat(PreferenceKeys.StageCompleteAddLoving, stage, meal.AddLoving);
        PutFloat(PreferenceKeys.StageCompleteTotalLoving, stage, meal.TotalLoving);
    }
}
