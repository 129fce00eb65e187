namespace CatQuiz.Server.Store;

/// <summary>A slot write as the store takes it: a new revision over <paramref name="BaseRevision"/> (0 for a first
/// save), keeping the last <paramref name="Keep"/> revisions.</summary>
public sealed record SlotWrite(string PlayerId, long BaseRevision, string Data, string Description, long Now, int Keep);
