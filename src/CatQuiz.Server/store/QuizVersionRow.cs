namespace CatQuiz.Server.Store;

/// <summary>A published quiz table: its version, byte length and SHA-256 (lower-case hex).</summary>
public sealed record QuizVersionRow(int Version, long Length, string Sha256, long PublishedAt);
