using CatQuiz.Engine.Platform;

namespace CatQuiz.Game.Core;

/// <summary>
/// The player's progress, over the kind-checked preference store: the cat's name and loving, the chosen gift and
/// place, the stage clears with their meals, the gift and place grants and the new-marks. Every screen reads and
/// writes progress through here, and each guard against a damaged value lives here once. Writes stay pending until
/// <see cref="Flush"/>.
/// </summary>
public sealed partial class Progress
{
    private readonly IPreferenceStore store;
    private readonly IDebugLog log;
    private int? placeForNow;

    /// <param name="stageTotal">Stage numbers run 1..stageTotal.</param>
    /// <param name="giftStage">Entry j is the 0-based stage index whose first clear grants gift j+1.</param>
    /// <param name="placeStage">Entry i is the 0-based stage index whose first clear grants place i.</param>
    public Progress(IPreferenceStore store, IDebugLog log, int stageTotal, IReadOnlyList<int> giftStage, IReadOnlyList<int> placeStage)
    {
        this.store = store;
        this.log = log;
        StageTotal = stageTotal;
        GiftStage = giftStage;
        PlaceStage = placeStage;
    }

    public int StageTotal { get; }

    public IReadOnlyList<int> GiftStage { get; }

    public IReadOnlyList<int> PlaceStage { get; }

    /// <summary>The cat's name ("보리냥" until the player names it). Reads only.</summary>
    public string CatName => store.ReadText(PreferenceKeys.MyCatName);

    /// <summary>Names the cat (pending).</summary>
    public void NameCat(string name) => PutText(PreferenceKeys.MyCatName, name);

    /// <summary>The cat's loving, 0.1 before anything was stored. Reads only.</summary>
    public float Loving => store.ReadFloat(PreferenceKeys.MyCatLoving);

    /// <summary>Stores the cat's loving (pending).</summary>
    public void SetLoving(float loving) => PutFloat(PreferenceKeys.MyCatLoving, loving);

    /// <summary>The chosen gift number from 1; 0 for none. Reads only.</summary>
    public int ChosenGift => store.Read(PreferenceKeys.MyGift);

    /// <summary>Chooses gift <paramref name="gift"/>, 0 for none (pending).</summary>
    public void ChooseGift(int gift) => Put(PreferenceKeys.MyGift, gift);

    /// <summary>The chosen place index from 0: the stored one, or the one a place-room rebuild moved to in this
    /// run. Reads only.</summary>
    public int ChosenPlace => placeForNow ?? store.Read(PreferenceKeys.MyPlace);

    /// <summary>Chooses place <paramref name="place"/> (pending).</summary>
    public void ChoosePlace(int place)
    {
        placeForNow = null;
        Put(PreferenceKeys.MyPlace, place);
    }

    /// <summary>Moves to place <paramref name="place"/> for this run without storing it, as a rebuild of the place
    /// room does; the next choice or grant is stored again (changes state, not the store).</summary>
    public void MoveToPlaceForNow(int place) => placeForNow = place;

    /// <summary>Whether one of the main screen's new-marks ("RankNewMark", "AlbumNewMark", "GiftNewMark",
    /// "PlaceNewMark") is set. Reads only.</summary>
    public bool IsMarked(PreferenceKey mark) => store.Read(mark) > 0;

    /// <summary>Sets or clears one of the main screen's new-marks (pending).</summary>
    public void Mark(PreferenceKey mark, bool on) => Put(mark, on ? PreferenceKeys.Granted : 0);

    /// <summary>Whether entry <paramref name="n"/> of a room list's new-mark family ("AlbumListNew", "GiftListNew",
    /// "PlaceListNew") is set. Reads only.</summary>
    public bool IsListNew(PreferenceKey family, int n) => store.Read(family, n) > 0;

    /// <summary>Sets or clears entry <paramref name="n"/> of a room list's new-mark family (pending).</summary>
    public void MarkListEntry(PreferenceKey family, int n, bool on) => Put(family, n, on ? PreferenceKeys.Granted : 0);

    /// <summary>Makes every pending write durable.</summary>
    public void Flush() => store.Flush();
}
