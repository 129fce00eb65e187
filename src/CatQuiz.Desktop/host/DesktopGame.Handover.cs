/*
 * Drains the links that later starts have queued on the instance, passes those with the game's
 * scheme to the scene, and then raises the window once, however many came.
 */
using CatQuiz.Desktop.Startup;
using CatQuiz.Engine.Platform;

namespace CatQuiz.Desktop.Host;

/// <summary>Later starts on the same data folder: their links reach the scene, and the window comes to the front.</summary>
internal sealed partial class DesktopGame
{
    private void TakeHandedOverLinks()
    {
        var raise = false;
        while (_start.Instance is { } instance && instance.TryTakeLink(out var link))
        {
            // Set before the link is looked at, so a start with an empty or ignored link still
            // brings the window forward.
            raise = true;
            if (link.Length == 0)
            {
                _start.Log.Log("another start on this data folder came here (no link)");
                continue;
            }

            // The scheme is matched in any letter case; text without it is dropped and its content
            // is not logged.
            if (!link.StartsWith(CommandLine.DeepLinkScheme, StringComparison.OrdinalIgnoreCase))
            {
                _start.Log.Log("another start on this data folder handed over something that is not a catquiz:// link; ignored");
                continue;
            }

            _start.Log.Log("another start on this data folder handed over the link " + LogText.Safe(link));
            _start.Scene.OpenLink(link);
        }

        if (raise)
        {
            _sdl?.RaiseWindow(Window.Handle);
        }
    }
}
