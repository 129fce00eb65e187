namespace CatQuiz.Game.Rooms;

/// <summary>The behaviours of the three rooms, as built.</summary>
public sealed record RoomScreens(AlbumScreen Album, GiftScreen Gift, PlaceScreen Place);
