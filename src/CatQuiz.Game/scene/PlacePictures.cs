namespace CatQuiz.Game.Scene;

/// <summary>A place's pictures: the scenery emoji, the full background (720 x 1280) and the room-list thumbnail.</summary>
public sealed record PlacePictures(string Name, string Scenery, string Background, string Thumbnail);
