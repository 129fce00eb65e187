namespace CatQuiz.Game.Services;

/// <summary>The body that joins this installation to the account another device showed a link code for.</summary>
public sealed record LinkRequest(string Code);
