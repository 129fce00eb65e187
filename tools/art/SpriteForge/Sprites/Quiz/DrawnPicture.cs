using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>A drawn quiz picture made of its name and a drawing method, for the small pictures grouped by kind.</summary>
internal sealed class DrawnPicture(string name, Action<SKCanvas> paint) : IQuizPicture
{
    public string Name => name;

    public void Paint(SKCanvas c) => paint(c);
}
