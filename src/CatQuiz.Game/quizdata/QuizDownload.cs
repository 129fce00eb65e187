namespace CatQuiz.Game.QuizData;

/// <summary>A newer table the server offers: its version, the address of its plain text file and, when the server
/// tells them, the file's byte length and SHA-256 (lower-case hex) that the download must match.</summary>
public readonly record struct QuizDownload(int Version, string Url, long? Length = null, string? Sha256 = null);
