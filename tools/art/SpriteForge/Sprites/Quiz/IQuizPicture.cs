using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>A quiz picture drawn by hand where the emoji set has nothing a Korean player would read as the answer.</summary>
internal interface IQuizPicture
{
    /// <summary>The picture's name in quiz/ (a quiz row's picture cell).</summary>
    string Name { get; }

    /// <summary>Draws the picture on a 256 x 256 canvas (saved at the quiz pictures' size).</summary>
    void Paint(SKCanvas c);
}
