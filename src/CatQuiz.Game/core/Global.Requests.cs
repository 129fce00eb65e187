using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Sequences;

namespace CatQuiz.Game.Core;

public sealed partial class Global
{
    /// <summary>Calls <paramref name="done"/> on the main thread once <paramref name="request"/> has ended (the game
    /// services' answers; Global lives the whole run, so the wait is never cut short). From the first run on.</summary>
    public void WhenDone(WebRequest request, Action<WebRequest> done) => StartSequence(Await(request, done));

    private static IEnumerator<Wait?> Await(WebRequest request, Action<WebRequest> done)
    {
        yield return Wait.For(request);
        done(request);
    }
}
