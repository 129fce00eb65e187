/*
 * Lets album tests run without the real stage-clear screen: SettingAlbum turns each replay into
 * one line of text, the flags just hold what they are given, and the other calls do nothing.
 */
using CatQuiz.Game.Rooms;

namespace CatQuiz.Game.Tests.Rooms;

/// <summary>A stage-clear screen that records the meals it is asked to replay; three words, eight faces.</summary>
internal sealed class RecordingFinish : IFinishScreen
{
    public List<string> Replays { get; } = [];

    public int WordCount => 3;

    public int FaceCount => 8;

    public IReadOnlyList<int> MealFaces { get; } = [2, 3, 4, 5, 6];

    public bool is_finish { get; set; }

    public bool is_album { get; set; }

    public bool is_get_gift { get; set; }

    public bool is_get_place { get; set; }

    public int CurrentStage { get; set; }

    public void SettingMeal(int stage, int problemAmount, int word, int face, float addLoving, float totalLoving, int item)
    {
    }

    public void NextStage()
    {
    }

    /// <summary>
    /// Invariant formatting keeps the decimal point the same under any system culture, so tests can
    /// compare exact strings.
    /// </summary>
    public void SettingAlbum(int stage, int amount, int wordIndex, int faceIndex, float addLoving, float totalLoving) =>
        Replays.Add(FormattableString.Invariant($"{stage} {amount} {wordIndex} {faceIndex} {addLoving} {totalLoving}"));

    public void CompleteScreenShot()
    {
    }
}
