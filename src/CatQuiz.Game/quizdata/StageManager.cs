using CatQuiz.Engine.Sequences;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.QuizData;

/// <summary>
/// The quiz-server client of the scene, a singleton manager. At start-up the game state gives it the protocol
/// steps (<see cref="Update"/>, which read the held version) and starts the sequence its table choice asked
/// for; the sequences wait for each web request and hand the answer to the next step. Nothing is shown to the
/// player; outcomes go to the debug log.
/// </summary>
public sealed class StageManager : SingletonComponent<StageManager>
{
    /// <summary>The protocol steps with their server, store, cipher and table; set before a sequence starts.</summary>
    public QuizUpdate? Update { get; set; }

    /// <summary>Creation step: registers nothing; the game state's first <see cref="SingletonComponent{T}.Instance"/>
    /// lookup does, so the order of creation steps does not matter.</summary>
    protected override void OnCreate()
    {
    }

    /// <summary>Starts the sequence of a table choice (none for <see cref="QuizUpdateStep.None"/>); changes
    /// nothing by itself. The handle ends when the whole update, download included, has ended.</summary>
    public SequenceHandle? Start(QuizUpdateStep step) => step switch
    {
        QuizUpdateStep.CheckStage => StartSequence(CheckStage(), nameof(CheckStage)),
        QuizUpdateStep.DownDataStage => StartSequence(DownDataStage(), nameof(DownDataStage)),
        _ => null,
    };

    /// <summary>Timed sequence: asks whether a newer table exists and downloads it if so.</summary>
    public IEnumerator<Wait?> CheckStage() => Ask(check: true);

    /// <summary>Timed sequence: asks for the current table and downloads it.</summary>
    public IEnumerator<Wait?> DownDataStage() => Ask(check: false);

    /// <summary>Timed sequence: downloads the table file at <paramref name="url"/> and installs it as
    /// <paramref name="version"/> when it is a playable table.</summary>
    public IEnumerator<Wait?> SaveStage(int version, string url) => Fetch(new QuizDownload(version, url));

    private IEnumerator<Wait?> Fetch(QuizDownload download)
    {
        var update = Steps();
        if (update.SendTableRequest(download.Url) is not { } file)
        {
            yield break;
        }

        yield return Wait.For(file);
        update.Install(file, download);
    }

    private IEnumerator<Wait?> Ask(bool check)
    {
        var update = Steps();
        var answer = update.SendVersionRequest(download: !check);
        yield return Wait.For(answer);
        if (update.ReadAnswer(answer, check) is { } download)
        {
            yield return Wait.For(StartSequence(Fetch(download), nameof(SaveStage)));
        }
    }

    private QuizUpdate Steps() =>
        Update ?? throw new InvalidOperationException("StageManager.Update must be set before a quiz update starts.");
}
