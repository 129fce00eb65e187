namespace CatQuiz.Game.Screens;

/// <summary>One row of the back-key table: the first row whose condition holds runs its action, and only it.</summary>
public sealed record BackKeyRow(int Number, Func<bool> When, Action Act);
