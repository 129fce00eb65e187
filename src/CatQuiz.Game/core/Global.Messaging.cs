using CatQuiz.Engine.Logging;
using CatQuiz.Engine.Platform;

namespace CatQuiz.Game.Core;

public sealed partial class Global
{
    /// <summary>A messaging registration token arrived; the token itself is a credential and is not logged.</summary>
    public void OnTokenReceived(string token) => Platform.Log.Log("Received a registration token");

    /// <summary>A pushed message arrived from <paramref name="sender"/>.</summary>
    public void OnMessageReceived(string sender) => Platform.Log.Log("Received a new message from: " + LogText.Safe(sender));

    private FoldedLines? dynamicLinkLines;

    /// <summary>A deep link arrived; a flood of them is folded in the log to one line a second.</summary>
    public void OnDynamicLink(string link) =>
        (dynamicLinkLines ??= new FoldedLines(Platform.Log, "dynamic links received")).Log("Received dynamic link " + LogText.Safe(link), Time.NowPrecise);
    /// <summary>The native system toast: there is none on the desktop, so the text is kept and logged.</summary>
    public void showToast(string toastString)
    {
        this.toastString = toastString;
        Platform.Log.Log("[Toast] " + toastString);
    }

    /// <summary>The on-screen keyboard's height in pixels: the desktop has no system keyboard over the window.</summary>
    public int GetKeyboardSize() => 0;
}
