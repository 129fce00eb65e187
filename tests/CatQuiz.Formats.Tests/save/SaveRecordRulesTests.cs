/*
 * Checks SaveRecordRules.FindFault, which judges a record already in memory against the limits of
 * the game. Each case starts from a fresh sound record, applies one change and names a fragment of
 * the expected fault, or null when the record must pass. The changes work in place, so the helpers
 * at the end keep the five stage lists equally long where a case is about something else.
 */
using CatQuiz.Formats.Save;

namespace CatQuiz.Formats.Tests.Save;

public class SaveRecordRulesTests
{
    /// <summary>
    /// With these limits words run from 0 to 3 and faces from 2 to 7, and at most three stages may
    /// be recorded.
    /// </summary>
    private static readonly SaveRecordLimits Limits = new(StageTotal: 3, WordCount: 4, FaceCount: 8);

    /// <summary>
    /// Many cases sit on either side of a limit: 21 characters pass and 22 do not, word 3 passes
    /// and word 4 does not. Faults name stages from 1, so clearing index 1 reports stage 2. The cat
    /// emoji shows that a complete surrogate pair is allowed where a lone half is refused.
    /// </summary>
    public static TheoryData<string, Action<SaveRecord>, string?> Cases => new()
    {
        { "sound", _ => { }, null },
        { "empty lists", r => ClearLists(r), null },
        { "21-character name", r => r.MyCatName = new string('냥', 21), null },
        { "name with a pair of surrogates", r => r.MyCatName = "🐱", null },
        { "empty name", r => r.MyCatName = "", "characters" },
        { "22-character name", r => r.MyCatName = new string('냥', 22), "characters" },
        { "control character", r => r.MyCatName = "나\u0007비", "control" },
        { "lone surrogate", r => r.MyCatName = "나\ud83d", "broken" },
        { "negative loving", r => r.MyCatLoving = -0.1f, "loving" },
        { "infinite loving", r => r.MyCatLoving = float.PositiveInfinity, "loving" },
        { "short word list", r => r.StageCompleteWord.RemoveAt(0), "differ" },
        { "long face list", r => r.StageCompleteFace.Add(2), "differ" },
        { "more stages than the game has", r => { AddStage(r); AddStage(r); }, "more than 3" },
        { "uncleared stage", r => r.StageComplete[1] = 0, "stage 2 is not cleared" },
        { "word past the table", r => r.StageCompleteWord[0] = 4, "word 4" },
        { "negative word", r => r.StageCompleteWord[0] = -1, "word -1" },
        { "face 1", r => r.StageCompleteFace[0] = 1, "face 1" },
        { "face past the table", r => r.StageCompleteFace[1] = 8, "face 8" },
        { "NaN added loving", r => r.StageCompleteAddLoving[0] = float.NaN, "loving" },
        { "negative total loving", r => r.StageCompleteTotalLoving[1] = -1, "loving" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Records_are_judged(string what, Action<SaveRecord> change, string? fault)
    {
        // The sound record uses the end values on purpose, words 0 and 3 and faces 2 and 7, so a
        // limit drawn too tightly fails the "sound" case.
        var record = new SaveRecord
        {
            MyCatName = "보리냥", MyCatLoving = 2.2f, StageComplete = [10, 10], StageCompleteWord = [0, 3],
            StageCompleteFace = [2, 7], StageCompleteAddLoving = [0.1f, 2f], StageCompleteTotalLoving = [0.2f, 2.2f],
        };
        change(record);

        string? found = SaveRecordRules.FindFault(record, Limits);
        if (fault is null)
        {
            Assert.True(found is null, $"{what}: {found}");
        }
        else
        {
            // When no fault is found the conditional call gives null, which is not true, so a
            // missed fault fails here just as a wrong message does.
            Assert.True(found?.Contains(fault, StringComparison.Ordinal) == true, $"{what}: {found}");
        }
    }

    /// <summary>
    /// All five lists are emptied, since leaving one filled would be reported as a difference in
    /// length.
    /// </summary>
    private static void ClearLists(SaveRecord r)
    {
        r.StageComplete.Clear();
        r.StageCompleteWord.Clear();
        r.StageCompleteFace.Clear();
        r.StageCompleteAddLoving.Clear();
        r.StageCompleteTotalLoving.Clear();
    }

    /// <summary>
    /// Adds one entry to each list. Two calls bring the two stages to four, past the limit of
    /// three, without tripping the length check first.
    /// </summary>
    private static void AddStage(SaveRecord r)
    {
        r.StageComplete.Add(10);
        r.StageCompleteWord.Add(0);
        r.StageCompleteFace.Add(2);
        r.StageCompleteAddLoving.Add(1);
        r.StageCompleteTotalLoving.Add(3);
    }
}
