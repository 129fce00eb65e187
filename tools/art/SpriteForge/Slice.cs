namespace CatQuiz.Tools.SpriteForge;

/// <summary>Nine-slice borders in pixels of the picture: the corners keep their size, the edges and centre stretch.</summary>
internal sealed record Slice(int Left, int Top, int Right, int Bottom)
{
    public static Slice All(int border) => new(border, border, border, border);
}
