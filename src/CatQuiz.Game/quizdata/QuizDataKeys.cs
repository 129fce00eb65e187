namespace CatQuiz.Game.QuizData;

/// <summary>The preference keys of the quiz data.</summary>
public static class QuizDataKeys
{
    /// <summary>Int, default <see cref="BuiltInVersion"/>: the version of the stored downloaded table.</summary>
    public const string QuizVersion = "QuizVersion";

    /// <summary>String, default empty: Base64 of the encrypted downloaded table.</summary>
    public const string SaveQuizVersion = "SaveQuizVersion";

    /// <summary>The version number of the built-in table.</summary>
    public const int BuiltInVersion = 100;

    /// <summary>A stored table shorter than this many characters counts as absent.</summary>
    public const int MinStoredLength = 5001;
}
