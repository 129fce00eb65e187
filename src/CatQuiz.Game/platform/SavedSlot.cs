namespace CatQuiz.Game.Platform;

/// <summary>An opened saved-game slot: its name and the revision it held when opened (0 before the first save).</summary>
public sealed record SavedSlot(string Name, long Revision);
