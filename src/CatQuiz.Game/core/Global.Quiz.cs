using System.Security.Cryptography;
using CatQuiz.Game.QuizData;

namespace CatQuiz.Game.Core;

public sealed partial class Global
{
    /// <summary>How the start-up's table choice wants the quiz server asked (none when offline).</summary>
    public QuizUpdateStep QuizUpdateNext { get; private set; } = QuizUpdateStep.None;

    /// <summary>
    /// Chooses and decrypts the quiz table: the stored download when it is playable and the device is online,
    /// else the built-in table. A game whose built-in table cannot be read starts with an empty table and a
    /// log line instead of failing.
    /// </summary>
    public void QuizDataLoad()
    {
        var log = Platform.Log;
        try
        {
            var cipher = new AESCrypto(config.PassPhrase);
            var builtIn = QuizResources.ReadText(QuizResources.BuiltInTable);
            var choice = QuizTableLoader.Load(Platform.Preferences, builtIn, cipher, NetwordTest(false), StageTotal, log);
            StageAllData = choice.Table;
            QuizUpdateNext = choice.Next;
        }
        catch (Exception error) when (error is QuizDataException or ArgumentException or FormatException or CryptographicException)
        {
            log.Log("[Global] the quiz table cannot be read: " + error.Message);
            StageAllData = [];
        }
    }
}
