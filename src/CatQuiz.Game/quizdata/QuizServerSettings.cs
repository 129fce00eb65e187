namespace CatQuiz.Game.QuizData;

/// <summary>Where the quiz server is and how the game introduces itself to it (deployment settings).</summary>
/// <param name="ServerUrl">The address of the server's version endpoint.</param>
/// <param name="User">The user name the server expects.</param>
/// <param name="Code">The access code the server expects (never logged).</param>
public sealed record QuizServerSettings(string ServerUrl, string User, string Code);
