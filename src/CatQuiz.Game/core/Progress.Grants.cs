namespace CatQuiz.Game.Core;

public sealed partial class Progress
{
    /// <summary>Whether gift <paramref name="gift"/> (from 1) has been granted. Reads only.</summary>
    public bool HasGift(int gift) => store.Read(PreferenceKeys.GetGiftNumber, gift) > 0;

    /// <summary>Whether place <paramref name="place"/> (from 0) has been granted. Reads only.</summary>
    public bool HasPlace(int place) => store.Read(PreferenceKeys.GetPlaceNumber, place) > 0;

    /// <summary>Grants gift <paramref name="gift"/> and chooses it (pending).</summary>
    public void GrantGift(int gift)
    {
        Put(PreferenceKeys.GetGiftNumber, gift, PreferenceKeys.Granted);
        ChooseGift(gift);
    }

    /// <summary>Grants place <paramref name="place"/> and chooses it (pending).</summary>
    public void GrantPlace(int place)
    {
        Put(PreferenceKeys.GetPlaceNumber, place, PreferenceKeys.Granted);
        ChoosePlace(place);
    }

    /// <summary>
    /// Grants every gift and place whose stage index lies within the unbroken run of clears from stage 1 and has
    /// not been granted, marks them new (a place from 1 on only), raises the gift or place room's mark, chooses the
    /// last granted of each kind and returns it, each null when nothing of its kind was granted (pending).
    /// </summary>
    public (int? Gift, int? Place) GrantWhatClearsEarn()
    {
        var last = LastClearedIndex();

        int? gift = null;
        for (var j = 0; j < GiftStage.Count; j++)
        {
            if (GiftStage[j] <= last && !HasGift(j + 1))
            {
                Put(PreferenceKeys.GetGiftNumber, j + 1, PreferenceKeys.Granted);
                MarkListEntry(PreferenceKeys.GiftListNew, j + 1, true);
                gift = j + 1;
            }
        }

        if (gift is { } chosenGift)
        {
            Mark(PreferenceKeys.GiftNewMark, true);
            ChooseGift(chosenGift);
        }

        int? place = null;
        for (var i = 0; i < PlaceStage.Count; i++)
        {
            if (PlaceStage[i] <= last && !HasPlace(i))
            {
                Put(PreferenceKeys.GetPlaceNumber, i, PreferenceKeys.Granted);
                if (i >= 1)
                {
                    MarkListEntry(PreferenceKeys.PlaceListNew, i, true);
                }

                place = i;
            }
        }

        if (place is { } chosenPlace)
        {
            if (chosenPlace >= 1)
            {
                Mark(PreferenceKeys.PlaceNewMark, true);
            }

            ChoosePlace(chosenPlace);
        }

        return (gift, place);
    }

    /// <summary>
    /// A chosen gift that is not a gift or not granted (progress replaced by a load with fewer clears, a damaged
    /// store) is taken off, with a log line: the cat wears nothing (pending).
    /// </summary>
    public void ForgetGiftNotOwned()
    {
        var gift = ChosenGift;
        if (gift == 0 || (gift > 0 && gift <= GiftStage.Count && HasGift(gift)))
        {
            return;
        }

        log.Log($"[Progress] the chosen gift {gift} is not owned; the cat wears nothing");
        ChooseGift(0);
    }
}
