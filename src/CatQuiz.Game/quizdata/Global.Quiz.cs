using CatQuiz.Game.QuizData;

namespace CatQuiz.Game.Core;

/// <summary>The game state's part in the quiz data: it chooses the table at creation and holds it for the quiz
/// server's updates.</summary>
public sealed partial class Global : IQuizTableHolder
{
    /// <summary>How the start-up's table choice wants the quiz server asked (none when offline).</summary>
    public QuizUpdateStep QuizUpdateNext { get; private set; } = QuizUpdateStep.None;

    private AESCrypto? quizCipher;

    /// <summary>
    /// Chooses and decrypts the quiz table: the stored download when it is playable and the device is online,
    /// else the built-in table. A built-in table that cannot be read is a broken build: the
    /// <see cref="QuizDataException"/> ends the start with its message.
    /// </summary>
    public void QuizDataLoad()
    {
        var cipher = new AESCrypto(config.PassPhrase);
        var builtIn = QuizResources.ReadText(QuizResources.BuiltInTable);
        var choice = QuizTableLoader.Load(Platform.Preferences, builtIn, cipher, NetwordTest(false), StageTotal, Platform.Log);
        StageAllData = choice.Table;
        QuizUpdateNext = choice.Next;
        quizCipher = cipher;
        DailyLoad(cipher);
    }

    /// <summary>Hands the quiz-server steps to the stage manager and starts the sequence the table choice asked
    /// for (none offline, or when no quiz server is configured).</summary>
    private void StartQuizUpdate()
    {
        var servers = config.Servers;
        if (QuizUpdateNext == QuizUpdateStep.None || servers.QuizServerURL.Length == 0 || quizCipher is not { } cipher
            || StageManager.Instance is not { } manager)
        {
            return;
        }

        manager.Update = new QuizUpdate(
            new QuizServerSettings(servers.QuizServerURL, servers.QuizUser, servers.QuizCode),
            Platform.Preferences, Platform.Web, Platform.Log, cipher, this, StageTotal);
        manager.Start(QuizUpdateNext);
    }
}
