namespace CatQuiz.Server.Store;

/// <summary>One revision of a player's cloud slot.</summary>
public sealed record SlotRow(long Revision, string Data, string Description, long SavedAt);
