using System.Collections.Concurrent;
using CatQuiz.Engine.Platform;

namespace CatQuiz.Desktop.Tests;

/// <summary>A debug log that keeps its lines for the test to read.</summary>
internal sealed class RecordingLog : IDebugLog
{
    private readonly ConcurrentQueue<string> _lines = new();

    public IReadOnlyCollection<string> Lines => _lines;

    public void Log(string line) => _lines.Enqueue(line);
}
