using CatQuiz.Engine.Platform;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Rooms;

/// <summary>The meal recorded when a stage was first cleared, as the album replays it.</summary>
public sealed record AlbumMeal(int Stage, int Stars, int Word, int Face, float AddLoving, float TotalLoving)
{
    /// <summary>The first face drawn after a meal (0 is neutral, 1 eating).</summary>
    public const int FirstMealFace = 2;

    /// <summary>
    /// Reads stage <paramref name="stage"/>'s meal. A word outside 0..<paramref name="wordCount"/> − 1 or a face
    /// outside 2..<paramref name="faceCount"/> − 1 (a damaged or loaded store) becomes word 0 or face 2, with a log
    /// line. Stage 1 replays with one star, every other stage with five. Does not change state.
    /// </summary>
    public static AlbumMeal Read(IPreferenceStore prefs, int stage, int wordCount, int faceCount, IDebugLog log)
    {
        var word = prefs.Read(PreferenceKeys.StageCompleteWord, stage);
        if (word < 0 || word >= wordCount)
        {
            log.Log($"[AlbumScreen] stage {stage}: stored word {word} is not one of the {wordCount} words; showing word 0");
            word = 0;
        }

        var face = prefs.Read(PreferenceKeys.StageCompleteFace, stage);
        if (face < FirstMealFace || face >= faceCount)
        {
            log.Log($"[AlbumScreen] stage {stage}: stored face {face} is not a meal face (2..{faceCount - 1}); showing face 2");
            face = FirstMealFace;
        }

        return new AlbumMeal(
            stage,
            stage < 2 ? 1 : 5,
            word,
            face,
            prefs.ReadFloat(PreferenceKeys.StageCompleteAddLoving, stage),
            prefs.ReadFloat(PreferenceKeys.StageCompleteTotalLoving, stage));
    }
}
