using System.Diagnostics;
using System.Globalization;

namespace CatQuiz.Desktop.Host;

internal sealed partial class DesktopGame
{
    private double[] _drawMs = [];
    private int _measured;
    private readonly Stopwatch _drawWatch = new();
    private int _maxDrawCalls;
    private int _maxTextures;
    private long _allocatedAtStart;

    private bool MeasuringFrames => _start.Line.FrameStats > 0 && _engine!.HostTime.Now >= _start.Line.ScreenshotAfterSeconds;

    /// <summary>With --frame-stats: the start of a measured frame's drawing.</summary>
    private void BeginMeasuredDraw()
    {
        if (!MeasuringFrames)
        {
            return;
        }

        if (_drawMs.Length == 0)
        {
            // Made before the count starts, so the figures' own bookkeeping allocates nothing while it runs.
            _drawMs = new double[_start.Line.FrameStats];
            _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        }

        _drawWatch.Restart();
    }

    /// <summary>With --frame-stats: the draw calls and texture binds of the frame, read before it is presented.</summary>
    private void CountMeasuredDraw()
    {
        if (!_drawWatch.IsRunning)
        {
            return;
        }

        var metrics = GraphicsDevice.Metrics;
        _maxDrawCalls = Math.Max(_maxDrawCalls, (int)metrics.DrawCount);
        _maxTextures = Math.Max(_maxTextures, (int)metrics.TextureCount);
    }

    /// <summary>With --frame-stats: the frame has been presented; after the last one the figures are printed and the game quits.</summary>
    private void EndMeasuredDraw()
    {
        if (!_drawWatch.IsRunning)
        {
            return;
        }

        _drawWatch.Stop();
        if (_measured == _drawMs.Length)
        {
            return; // printed already; the window is closing
        }

        _drawMs[_measured++] = _drawWatch.Elapsed.TotalMilliseconds;
        if (_measured < _drawMs.Length)
        {
            return;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - _allocatedAtStart;
        var sorted = _drawMs.Order().ToList();
        var line = string.Create(
            CultureInfo.InvariantCulture,
            $"frame-stats frames={sorted.Count} draw_ms_p50={Percentile(sorted, 0.5):F3} draw_ms_p99={Percentile(sorted, 0.99):F3} draw_calls={_maxDrawCalls} textures={_maxTextures} alloc_bytes_per_frame={allocated / sorted.Count}");
        Console.Out.WriteLine(line);
        _start.Log.Log(line);
        Exit();
    }

    /// <summary>The value below which that fraction of the sorted values lie (nearest rank); pure.</summary>
    internal static double Percentile(IReadOnlyList<double> sorted, double fraction) =>
        sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Count) - 1, 0, sorted.Count - 1)];
}
