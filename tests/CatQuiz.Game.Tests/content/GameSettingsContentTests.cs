/*
 * Checks the stage, gift and place tables against each other and against the Korean toasts that
 * use their names. GiftStage and PlaceStage hold stage indexes counted from 0, while the quiz rows
 * count stages from 1. The name and picture arrays run parallel to them, so their lengths must
 * match. The particle checks look at the final consonant of a name's last syllable, which FinalOf
 * gets from HangulJamo.
 */
using CatQuiz.Game.Hangul;

namespace CatQuiz.Game.Tests.Content;

public class GameSettingsContentTests
{
    // The place toast appends "으로" for these place indices and "로" for every other one.
    private static readonly int[] EuroPlaces = [4, 5, 7];

    /// <summary>
    /// Position of ㄹ among the Hangul final consonants, where 0 means the syllable has none.
    /// </summary>
    private const int FinalRieul = 8;

    [Fact]
    public void Stage_total_matches_the_quiz_table()
    {
        Assert.Equal(60, QuizTableContent.StageTotal);
        // The highest stage in the rows must equal the total, so rows added past it, or a missing
        // last stage, fail here.
        Assert.Equal(QuizTableContent.StageTotal, QuizTableContent.Rows.Max(r => r.Stage));
    }

    [Fact]
    public void A_gift_waits_on_every_fifth_stage_and_never_on_the_first()
    {
        int[] giftStage = QuizTableContent.IntArray("GiftStage");
        // With 60 stages, k runs from 1 to 12 and gives 4, 9, up to 59, which are stages 5, 10, up
        // to 60 counted from 1.
        int[] everyFifth = [.. Enumerable.Range(1, QuizTableContent.StageTotal / 5).Select(k => 5 * k - 1)];
        Assert.Equal(everyFifth, giftStage);
        Assert.All(giftStage, g => Assert.InRange(g, 0, QuizTableContent.StageTotal - 1));
        Assert.Equal(giftStage.Length, QuizTableContent.TextArray("GiftName").Length);
        Assert.Equal(giftStage.Length, QuizTableContent.TextArray("GiftPicture").Length);
    }

    [Fact]
    public void Places_start_at_the_first_stage_ascend_and_miss_every_gift_stage()
    {
        int[] placeStage = QuizTableContent.IntArray("PlaceStage");
        int[] giftStage = QuizTableContent.IntArray("GiftStage");
        var offences = new List<string>();
        if (placeStage.Length == 0 || placeStage[0] != 0)
            offences.Add("entry 0 (the starting place) is not 0");
        // Each place is compared with the one before it, so equal neighbours fail as well as
        // falling ones. The loop starts at 1 because entry 0 is checked above.
        for (int p = 1; p < placeStage.Length; p++)
        {
            if (placeStage[p] <= placeStage[p - 1] || placeStage[p] >= QuizTableContent.StageTotal)
                offences.Add($"place {p} at index {placeStage[p]} is out of order or past the last stage");
            if (giftStage.Contains(placeStage[p]))
                offences.Add($"place {p} shares stage {placeStage[p] + 1} with a gift, whose popup would hide it");
        }

        if (QuizTableContent.TextArray("PlaceName").Length != placeStage.Length || QuizTableContent.TextArray("PlacePicture").Length != placeStage.Length)
            offences.Add("PlaceName and PlacePicture need one entry per place");
        Offences.AssertNone("place table", offences);
    }

    [Fact]
    public void Place_names_take_the_particle_the_toast_gives_them()
    {
        string[] names = QuizTableContent.TextArray("PlaceName");
        // With fewer names, an index in EuroPlaces would have no name to test and the check below
        // would miss it.
        Assert.True(names.Length > EuroPlaces.Max(), "the toast expects places up to index 7");
        // A mismatch either way is an offence: a name that needs "으로" at another index, or one
        // that needs "로" at 4, 5 or 7. Reordering places can therefore break this with no name
        // changed.
        var offences = names.Select((name, p) => (name, p))
            .Where(x => NeedsEuro(x.name) != EuroPlaces.Contains(x.p))
            .Select(x => $"place {x.p} \"{x.name}\" reads \"{x.name}{(EuroPlaces.Contains(x.p) ? "으로" : "로")}\"");
        Offences.AssertNone("place particles", offences);
    }

    [Fact]
    public void Gift_names_end_in_a_final_consonant_for_the_gift_toast()
    {
        // The shipped gift names all take 을 in the toast "<cat>에게 '<gift>'을 선물했어요!" (the toast picks 을 or 를 itself).
        var offences = QuizTableContent.TextArray("GiftName")
            .Where(name => name.Length == 0 || FinalOf(name[^1]) <= 0)
            .Select(name => $"\"{name}\"을");
        Offences.AssertNone("gift particles", offences);
    }

    // "으로" follows a final consonant other than ㄹ; "로" follows a vowel or ㄹ.
    private static bool NeedsEuro(string name)
    {
        // 집 ends in ㅂ and takes "으로"; 서울 ends in ㄹ and 학교 in a vowel, so both take "로". An empty
        // name or one ending in a non-Hangul character gives -1 and counts as "로".
        int final = name.Length == 0 ? -1 : FinalOf(name[^1]);
        return final > 0 && final != FinalRieul;
    }

    /// <summary>
    /// The -1 keeps "not a Hangul syllable" apart from 0, a syllable that ends in a vowel.
    /// </summary>
    private static int FinalOf(char syllable) =>
        HangulJamo.TryDecompose(syllable, out _, out _, out int final) ? final : -1;
}
