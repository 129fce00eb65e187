using CatQuiz.Engine.Platform;

namespace CatQuiz.Game.Core;

/// <summary>
/// Derives the granted gifts and places from the stage clears in the preference store: every gift or place whose
/// stage index lies within the unbroken run of clears from stage 1 is granted once and marked new.
/// </summary>
public static class ProgressGrants
{
    /// <summary>
    /// The 0-based index of the last stage of the unbroken run of cleared stages from stage 1; 0 with no stage
    /// cleared, the same as with stage 1 alone. Does not change state.
    /// </summary>
    public static int LastClearedIndex(IPreferenceStore prefs, int stageTotal)
    {
        if (stageTotal < 1 || prefs.Read(PreferenceKeys.StageComplete, 1) < 1)
        {
            return 0;
        }

        var run = 1;
        while (run < stageTotal && prefs.Read(PreferenceKeys.StageComplete, run + 1) >= 1)
        {
            run++;
        }

        return run - 1;
    }

    /// <summary>
    /// Writes the gift and place grants and their new marks (pending, not flushed) and returns the gift number and
    /// place index to choose now, each null when nothing of its kind was granted. Changes the store.
    /// </summary>
    public static (int? Gift, int? Place) Grant(IPreferenceStore prefs, int stageTotal, IReadOnlyList<int> giftStage, IReadOnlyList<int> placeStage)
    {
        var last = LastClearedIndex(prefs, stageTotal);

        int? gift = null;
        for (var j = 0; j < giftStage.Count; j++)
        {
            if (giftStage[j] <= last && prefs.Read(PreferenceKeys.GetGiftNumber, j + 1) <= 0)
            {
                prefs.Write(PreferenceKeys.GetGiftNumber, j + 1, PreferenceKeys.Granted);
                prefs.Write(PreferenceKeys.GiftListNew, j + 1, PreferenceKeys.Granted);
                gift = j + 1;
            }
        }

        if (gift is { } chosenGift)
        {
            prefs.Write(PreferenceKeys.GiftNewMark, PreferenceKeys.Granted);
            prefs.Write(PreferenceKeys.MyGift, chosenGift);
        }

        int? place = null;
        for (var i = 0; i < placeStage.Count; i++)
        {
            if (placeStage[i] <= last && prefs.Read(PreferenceKeys.GetPlaceNumber, i) <= 0)
            {
                prefs.Write(PreferenceKeys.GetPlaceNumber, i, PreferenceKeys.Granted);
                if (i >= 1)
                {
                    prefs.Write(PreferenceKeys.PlaceListNew, i, PreferenceKeys.Granted);
                }

                place = i;
            }
        }

        if (place is { } chosenPlace)
        {
            if (chosenPlace >= 1)
            {
                prefs.Write(PreferenceKeys.PlaceNewMark, PreferenceKeys.Granted);
            }

            prefs.Write(PreferenceKeys.MyPlace, chosenPlace);
        }

        return (gift, place);
    }
}
