namespace CatQuiz.Game.Services;

/// <summary>The body that writes a cloud-save slot over the revision it was opened at.</summary>
public sealed record SlotWrite(long BaseRevision, string Data, string Description);
