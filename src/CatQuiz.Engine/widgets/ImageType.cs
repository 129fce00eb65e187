namespace CatQuiz.Engine.Widgets;

/// <summary>How an image draws its sprite: stretched, nine-sliced, or partly filled.</summary>
public enum ImageType
{
    Simple,
    Sliced,
    Filled,
}
