namespace CatQuiz.Game.Scene;

/// <summary>
/// A stage's food for the feeding panel. <see cref="FoodType"/> 0 is eaten in four steps (sprites 0 to 3),
/// 1 changes with each bite (sprites 0 to 2), 2 is a drink (sprite 3 when finished). Sprite 0 is the
/// untouched food and doubles as the album thumbnail.
/// </summary>
public sealed record FoodPictures(int Stage, string Name, string Label, int FoodType, IReadOnlyList<string> Sprites);
