using CatQuiz.Desktop.Startup;
using CatQuiz.Engine.Logging;
using CatQuiz.Engine.Platform;

namespace CatQuiz.Desktop.Host;

/// <summary>
/// Later starts on the same data folder: their links reach the scene, every one, and the window comes to the front.
/// A flood of them is folded in the log.
/// </summary>
internal sealed partial class DesktopGame
{
    private FoldedLines? _handOverLines;

    private void TakeHandedOverLinks()
    {
        var now = Environment.TickCount64 / 1000.0;
        var lines = _handOverLines ??= new FoldedLines(_start.Log, "starts on this data folder");
        lines.Tick(now);
        var raise = false;
        while (_start.Instance is { } instance && instance.TryTakeLink(out var link))
        {
            raise = true;
            if (link.Length == 0)
            {
                lines.Log("another start on this data folder came here (no link)", now);
                continue;
            }

            if (!link.StartsWith(CommandLine.DeepLinkScheme, StringComparison.OrdinalIgnoreCase))
            {
                lines.Log("another start on this data folder handed over something that is not a catquiz:// link; ignored", now);
                continue;
            }

            lines.Log("another start on this data folder handed over the link " + LogText.Safe(link), now);
            _start.Scene.OpenLink(link);
        }

        if (raise)
        {
            _sdl?.RaiseWindow(Window.Handle);
        }
    }
}
