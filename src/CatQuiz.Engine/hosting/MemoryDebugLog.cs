using CatQuiz.Engine.Platform;

namespace CatQuiz.Engine.Hosting;

/// <summary>The debug log of the headless host: lines kept in memory for assertions.</summary>
public sealed class MemoryDebugLog : IDebugLog
{
    public List<string> Lines { get; } = [];

    public void Log(string line) => Lines.Add(line);

    public bool Contains(string part) => Lines.Exists(l => l.Contains(part, StringComparison.Ordinal));
}
