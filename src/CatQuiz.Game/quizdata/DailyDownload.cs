namespace CatQuiz.Game.QuizData;

/// <summary>A daily table the publisher serves: its address, byte length and SHA-256 (lower-case hex).</summary>
public readonly record struct DailyDownload(string Url, long Length, string Sha256);
