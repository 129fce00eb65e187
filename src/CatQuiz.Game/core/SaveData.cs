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

    /// <summary>An empty record, filled from the preference store when <paramref name="isSet"/> is true.</summary>
    public SaveData(bool isSet)
    {
        if (isSet)
        {
            var global = Global.Instance!;
            Fill(global.Platform.Preferences, global.StageTotal);
        }
    }

    /// <summary>Fills the record from <paramref name="prefs"/>: the name, the loving (default 0) and each stage from
    /// 1 until the first one not cleared. Reads only.</summary>
    public void Fill(IPreferenceStore prefs, int stageTotal)
    {
        MyCatName = prefs.ReadText(PreferenceKeys.MyCatName);
        MyCatLoving = prefs.GetFloat(PreferenceKeys.MyCatLoving.Name, 0f);
        for (int n = 1; n <= stageTotal; n++)
        {
            int complete = prefs.Read(PreferenceKeys.StageComplete, n);
            if (complete == 0)
            {
                break;
            }

            StageComplete.Add(complete);
            StageCompleteWord.Add(prefs.Read(PreferenceKeys.StageCompleteWord, n));
            StageCompleteFace.Add(prefs.Read(PreferenceKeys.StageCompleteFace, n));
            StageCompleteAddLoving.Add(prefs.GetFloat(PreferenceKeys.StageCompleteAddLoving.For(n), 0f));
            StageCompleteTotalLoving.Add(prefs.GetFloat(PreferenceKeys.StageCompleteTotalLoving.For(n), 0f));
        }
    }

    /// <summary>
    /// Replaces the stored progress with the record: name and loving, every stage's values and album mark, every gift
    /// and place grant and its mark (a chosen gift the record no longer earns becomes none), then <see cref="Global.DataRefresh"/> grants again what the restored clears
    /// earn and flushes, so the whole load becomes durable in one flush. The caller has validated the record.
    /// </summary>
    public void ParsingData()
    {
        var global = Global.Instance!;
        var prefs = global.Platform.Preferences;
        global.MyCatName = MyCatName;
        global.MyCatLoving = MyCatLoving;
        prefs.SetString(PreferenceKeys.MyCatName.Name, MyCatName);
        prefs.SetFloat(PreferenceKeys.MyCatLoving.Name, MyCatLoving);

        foreach (var mark in new[] { PreferenceKeys.RankNewMark, PreferenceKeys.AlbumNewMark, PreferenceKeys.GiftNewMark, PreferenceKeys.PlaceNewMark })
        {
            prefs.Write(mark, 0);
        }

        for (int n = 1; n <= global.StageTotal; n++)
        {
            WriteStage(prefs, n, 0, 0, 0, 0f, 0f);
            prefs.Write(PreferenceKeys.AlbumListNew, n, 0);
        }

        for (int k = 0; k < StageComplete.Count; k++)
        {
            WriteStage(prefs, k + 1, StageComplete[k], StageCompleteWord[k], StageCompleteFace[k], StageCompleteAddLoving[k], StageCompleteTotalLoving[k]);
        }

        for (int g = 1; g <= global.GiftStage.Length; g++)
        {
            prefs.Write(PreferenceKeys.GetGiftNumber, g, 0);
            prefs.Write(PreferenceKeys.GiftListNew, g, 0);
        }

        for (int i = 0; i < global.PlaceStage.Length; i++)
        {
            prefs.Write(PreferenceKeys.GetPlaceNumber, i, 0);
            prefs.Write(PreferenceKeys.PlaceListNew, i, 0);
        }

        if (global.MyGift > 0 && !EarnsGift(global.GiftStage, global.MyGift))
        {
            global.MyGift = 0;
            prefs.Write(PreferenceKeys.MyGift, 0);
        }

        global.DataRefresh();
    }

    /// <summary>Writes the record to the debug log, one line per value.</summary>
    public void Print()
    {
        var log = Global.Instance!.Platform.Log;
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

    /// <summary>Whether the record's unbroken run of clears reaches the stage that grants gift <paramref name="gift"/>.</summary>
    private bool EarnsGift(int[] giftStage, int gift) => gift <= giftStage.Length && StageComplete.Count > giftStage[gift - 1];

    private static void WriteStage(IPreferenceStore prefs, int n, int complete, int word, int face, float added, float total)
    {
        prefs.Write(PreferenceKeys.StageComplete, n, complete);
        prefs.Write(PreferenceKeys.StageCompleteWord, n, word);
        prefs.Write(PreferenceKeys.StageCompleteFace, n, face);
        prefs.SetFloat(PreferenceKeys.StageCompleteAddLoving.For(n), added);
        prefs.SetFloat(PreferenceKeys.StageCompleteTotalLoving.For(n), total);
    }
}
