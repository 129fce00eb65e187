namespace CatQuiz.Game.Core;

/// <summary>
/// Toasts the player must not miss (what became of the saved progress): each waits while the splash is up or a
/// full-screen ad covers the game, and they come one after another, never cutting each other off.
/// </summary>
public sealed partial class Global
{
    /// <summary>Time between two held toasts: one toast's whole life and a breath.</summary>
    private const float HeldToastGap = 2f;

    private readonly Queue<string> heldToasts = new();
    private double nextHeldToast;

    /// <summary>
    /// Shows <paramref name="message"/> as the toast as soon as nothing covers the game (changes state). A
    /// full-screen ad holds the game clock while it covers the game, and this waits on that clock.
    /// </summary>
    public void ShowToastWhenSeen(string message) => heldToasts.Enqueue(message);

    /// <summary>The held toast whose turn has come, and the count of a flood of links once its second is over.</summary>
    protected override void OnFrame()
    {
        dynamicLinkLines?.Tick(Time.NowPrecise);
        if (heldToasts.Count == 0 || Time.NowPrecise < nextHeldToast || Engine.IsClockHeld || SplashIsUp)
        {
            return;
        }

        MyShowToastMethod(heldToasts.Dequeue());
        nextHeldToast = Time.NowPrecise + HeldToastGap;
    }

    private bool SplashIsUp => Screens.SplashPanel.ActiveInHierarchy;
}
