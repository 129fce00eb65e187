namespace CatQuiz.Game.QuizData;

/// <summary>A newer table the server offers: its version and the address of its plain text file.</summary>
public readonly record struct QuizDownload(int Version, string Url);
