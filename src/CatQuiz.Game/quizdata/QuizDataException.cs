namespace CatQuiz.Game.QuizData;

/// <summary>A quiz table that cannot be read: its text is missing, is not Base64, does not decrypt or holds no rows.
/// The message names the table and the reason in words a developer can act on.</summary>
public sealed class QuizDataException : Exception
{
    public QuizDataException(string message)
        : base(message)
    {
    }

    public QuizDataException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
