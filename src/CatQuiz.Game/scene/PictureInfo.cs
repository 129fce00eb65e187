namespace CatQuiz.Game.Scene;

/// <summary>One picture of assets/pictures: its sprite name ("ui/panel"), pixel size and nine-slice borders if any.</summary>
public sealed record PictureInfo(string Name, int Width, int Height, NineSlice? Slice);
