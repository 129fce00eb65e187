using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Sequences;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The busy overlay over a long operation. Whoever shows it hides it when the operation ends; one left showing
/// for 10 s hides itself and shows its text as a toast. The back key does nothing while it shows.
/// </summary>
public sealed class Loading : Component
{
    public const float TimeOutSeconds = 10f;

    /// <summary>The message shown if the overlay times out.</summary>
    public string ToastText = "";

    private SequenceHandle? timeOut;

    /// <summary>Stores the time-out message and shows the overlay (changes state).</summary>
    public void SetTingLoading(string text)
    {
        ToastText = text;
        Object.SetActive(true);
    }

    protected override void OnActivated() => timeOut = StartSequence(TimeOut(), nameof(TimeOut));

    protected override void OnDeactivated()
    {
        StopSequence(timeOut);
        timeOut = null;
    }

    private IEnumerator<Wait?> TimeOut()
    {
        yield return Wait.Seconds(TimeOutSeconds);
        this.Global.MyShowToastMethod(ToastText);
        Object.SetActive(false);
    }
}
