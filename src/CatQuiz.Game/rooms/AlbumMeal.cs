using CatQuiz.Game.Core;

namespace CatQuiz.Game.Rooms;

/// <summary>The meal recorded when a stage was first cleared, as the album replays it.</summary>
public sealed record AlbumMeal(int Stage, int Stars, int Word, int Face, float AddLoving, float TotalLoving)
{
    /// <summary>
    /// Stage <paramref name="stage"/>'s meal as <see cref="Progress.Meal"/> reads it (a damaged word or face falls
    /// back there). Stage 1 replays with one star, every other stage with five. Does not change state.
    /// </summary>
    public static AlbumMeal Read(Progress progress, int stage, int wordCount, int faceCount)
    {
        var meal = progress.Meal(stage, wordCount, faceCount);
        return new AlbumMeal(stage, stage < 2 ? 1 : 5, meal.Word, meal.Face, meal.AddLoving, meal.TotalLoving);
    }
}
