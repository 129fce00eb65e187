/*
 * Takes PNG pictures of the drawn screen and runs the once-only steps that follow the first
 * present. AnswerCaptures serves both the platform's waiting requests and the command line's
 * screenshot through Capture, which logs a failure and returns null, so its callers must cope with
 * having no picture. AfterPresent either quits or goes on to StartScene, and _presented lets only
 * its first call through.
 */
using System.Globalization;
using CatQuiz.Desktop.Render;
using Microsoft.Xna.Framework;

namespace CatQuiz.Desktop.Host;

internal sealed partial class DesktopGame
{
    private bool _presented;
    private bool _screenshotTaken;

    /// <summary>The game's screen captures (its screen area only) and the --screenshot picture (the whole window).</summary>
    private void AnswerCaptures()
    {
        var requests = _platform!.TakeCaptureRequests();
        if (requests.Count > 0)
        {
            var content = _engine!.Viewport.Content;
            // The corner is cut down to whole pixels while the size is rounded: an area at 10.6
            // that is 99.6 wide is read from 10, 100 wide.
            var png = Capture(new Rectangle((int)content.X, (int)content.Y, (int)MathF.Round(content.Width), (int)MathF.Round(content.Height)));
            // One capture serves all the waiting requests; when it failed, each is still answered,
            // with null.
            foreach (var answer in requests)
            {
                answer(png);
            }
        }

        if (_start.Line.ScreenshotPath is { } path && !_screenshotTaken && _engine!.HostTime.Now >= _start.Line.ScreenshotAfterSeconds)
        {
            // Set before the capture, so a failed picture is not tried again on a later call; the
            // game exits either way.
            _screenshotTaken = true;
            var png = Capture(GraphicsDevice.Viewport.Bounds);
            if (png is not null)
            {
                Write(path, png);
            }

            Exit();
        }
    }

    /// <summary>
    /// After the first frame has been presented: with --exit-after-first-frame, report the time and quit; else the
    /// rest of the scene is built and the engine starts.
    /// </summary>
    private void AfterPresent()
    {
        if (_presented)
        {
            return;
        }

        _presented = true;
        var elapsed = (DateTime.Now - _start.ProcessStarted).TotalMilliseconds;
        _start.Log.Log($"first frame presented {elapsed.ToString("F0", CultureInfo.InvariantCulture)} ms after process start");
        if (_start.Line.ExitAfterFirstFrame)
        {
            Console.Out.WriteLine($"first-frame-ms {elapsed.ToString("F1", CultureInfo.InvariantCulture)}");
            Exit();
            return;
        }

        // Runs only after the first frame was presented, so the time it takes is in the second
        // logged figure but not the first.
        StartScene();
        var ready = (DateTime.Now - _start.ProcessStarted).TotalMilliseconds;
        _start.Log.Log($"game started {ready.ToString("F0", CultureInfo.InvariantCulture)} ms after process start");
    }

    private byte[]? Capture(Rectangle area)
    {
        try
        {
            return FrameCapture.Png(GraphicsDevice, area);
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException or NotSupportedException)
        {
            _start.Log.Log($"screen capture failed ({error.Message})");
            return null;
        }
    }

    private void Write(string path, byte[] png)
    {
        try
        {
            // The full path gives a bare name such as shot.png the current directory as its
            // folder.
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            File.WriteAllBytes(path, png);
            _start.Log.Log($"screenshot written to {path}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _start.Log.Log($"cannot write the screenshot {path} ({error.Message})");
        }
    }
}
