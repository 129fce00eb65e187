namespace CatQuiz.Game.Scene;

/// <summary>Nine-slice borders of a picture in its own pixels: corners keep their size, edges and centre stretch.</summary>
public sealed record NineSlice(int Left, int Top, int Right, int Bottom);
