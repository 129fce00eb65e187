/*
 * Lets a test read a stage's meal as one string: SettingMeal writes its arguments to Meal, a later
 * call replacing an earlier one, while NextStage, SettingAlbum and CompleteScreenShot do nothing.
 * The flags and CurrentStage just hold what is written to them.
 */
using System.Globalization;
using CatQuiz.Game.Core;
using CatQuiz.Game.Rooms;

namespace CatQuiz.Game.Tests.Play;

/// <summary>A stage-clear screen that records the meal it is handed and what it was told; four words, eight faces.</summary>
internal sealed class MealRecorder : IFinishScreen
{
    public string? Meal { get; private set; }

    public int WordCount => 4;

    public int FaceCount => 8;

    public IReadOnlyList<int> MealFaces { get; } = [2, 3, 4, 5, 6];

    public bool is_finish { get; set; }

    public bool is_album { get; set; } = true;

    public bool is_get_gift { get; set; }

    public bool is_get_place { get; set; }

    public int CurrentStage { get; set; }

    /// <summary>
    /// Values follow parameter order, one space apart; the invariant culture keeps 0.5 from
    /// becoming 0,5 under another locale.
    /// </summary>
    public void SettingMeal(int stage, int problemAmount, int word, int face, float addLoving, float totalLoving, int item) =>
        Meal = string.Create(CultureInfo.InvariantCulture, $"{stage} {problemAmount} {word} {face} {addLoving} {totalLoving} {item}");

    public void NextStage()
    {
    }

    public void SettingAlbum(int stage, int amount, int wordIndex, int faceIndex, float addLoving, float totalLoving)
    {
    }

    public void CompleteScreenShot()
    {
    }
}
