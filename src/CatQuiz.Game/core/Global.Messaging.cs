using CatQuiz.Engine.Platform;

namespace CatQuiz.Game.Core;

public sealed partial class Global
{
    /// <summary>A messaging registration token arrived; the token itself is a credential and is not logged.</summary>
    public void OnTokenReceived(string token) => Platform.Log.Log("Received a registration token");

    /// <summary>A pushed message arrived from <paramref name="sender"/>.</summary>
    public void OnMessageReceived(string sender) => Platform.Log.Log("Received a new message from: " + LogText.Safe(sender));

    /// <summary>A deep link arrived.</summary>
    public void OnDynamicLink(string link) => Platform.Log.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Received dynamic link {0}", LogText.Safe(link)));

    /// <summary>The native system toast: there is none on the desktop, so the text is kept and logged.</summary>
    public void showToast(string toastString)
    {
        this.toastString = toastString;
        Platform.Log.Log("[Toast] " + toastString);
    }

    /// <summary>The on-screen keyboard's height in pixels: the desktop has no system keyboard over the window.</summary>
    public int GetKeyboardSize() => 0;
}
