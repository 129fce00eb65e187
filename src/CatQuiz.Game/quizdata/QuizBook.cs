using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.QuizData;

/// <summary>
/// The owner of the quiz table in play (<see cref="StageAllData"/>). Its creation chooses and decrypts the table
/// (the stored download when it is playable and the device is online, else the built-in one) before any first run;
/// its first run hands the quiz-server steps to the stage manager and starts the sequence the choice asked for.
/// Reached through the component's own game (<c>this.QuizBook</c>).
/// </summary>
public sealed class QuizBook : Component, IQuizTableHolder
{
    /// <summary>Every stage row of every stage.</summary>
    public List<StageRow> StageAllData { get; set; } = [];

    /// <summary>How the start-up's table choice wants the quiz server asked (none when offline).</summary>
    public QuizUpdateStep QuizUpdateNext { get; private set; } = QuizUpdateStep.None;

    /// <summary>The cipher of the quiz and daily tables, made from the game's pass phrase at creation.</summary>
    public AESCrypto Cipher { get; private set; } = null!;

    /// <summary>
    /// Chooses and decrypts the quiz table. A built-in table that cannot be read is a broken build: the
    /// <see cref="QuizDataException"/> ends the start with its message.
    /// </summary>
    public void QuizDataLoad()
    {
        var cipher = new AESCrypto(this.Config.PassPhrase);
        var builtIn = QuizResources.ReadText(QuizResources.BuiltInTable);
        var choice = QuizTableLoader.Load(Platform.Preferences, builtIn, cipher, !Platform.IsNetworkReachable, this.Config.StageTotal, Platform.Log);
        StageAllData = choice.Table;
        QuizUpdateNext = choice.Next;
        Cipher = cipher;
    }

    protected override void OnCreate() => QuizDataLoad();

    /// <summary>First run: the quiz update the table choice asked for (none offline, or when no quiz server is
    /// configured).</summary>
    protected override void OnFirstRun()
    {
        var servers = this.Config.Servers;
        if (QuizUpdateNext == QuizUpdateStep.None || servers.QuizServerURL.Length == 0 || StageManager.Instance is not { } manager)
        {
            return;
        }

        manager.Update = new QuizUpdate(
            new QuizServerSettings(servers.QuizServerURL, servers.QuizUser, servers.QuizCode),
            Platform.Preferences, Platform.Web, Platform.Log, Cipher, this, this.Config.StageTotal);
        manager.Start(QuizUpdateNext);
    }
}
