namespace CatQuiz.Game.QuizData;

/// <summary>The text resources of the quiz data, built into the game's assembly by the build step that
/// encrypts assets/quiz/stage.csv.</summary>
public static class QuizResources
{
    /// <summary>The name of the built-in quiz table's resource.</summary>
    public const string BuiltInTable = "stage";

    /// <summary>Reads a text resource; throws <see cref="QuizDataException"/> when the game lacks it.</summary>
    public static string ReadText(string name)
    {
        using var stream = typeof(QuizResources).Assembly.GetManifestResourceStream(name)
            ?? throw new QuizDataException(
                $"The game's text resource \"{name}\" is missing: the build step that encrypts assets/quiz/stage.csv did not run.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
