namespace CatQuiz.Game.Core;

/// <summary>The meal recorded at a stage's first clear: the result word, the cat's face, the loving it added and the
/// loving right after it.</summary>
public readonly record struct StageMeal(int Word, int Face, float AddLoving, float TotalLoving)
{
    /// <summary>The first face drawn after a meal (0 is neutral, 1 eating).</summary>
    public const int FirstMealFace = 2;

    /// <summary>The word shown for a stored <paramref name="word"/>: itself when it is one of the
    /// <paramref name="wordCount"/> words, else word 0. Pure.</summary>
    public static int ShownWord(int word, int wordCount) => word >= 0 && word < wordCount ? word : 0;

    /// <summary>The face shown for a stored <paramref name="face"/>: itself when it is an after-meal face
    /// (2..<paramref name="faceCount"/> − 1), else face 2. Pure.</summary>
    public static int ShownFace(int face, int faceCount) => face >= FirstMealFace && face < faceCount ? face : FirstMealFace;
}
