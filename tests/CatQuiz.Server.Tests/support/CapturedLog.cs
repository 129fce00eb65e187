using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace CatQuiz.Server.Tests.Support;

/// <summary>Every line the server logs, with its level and whether it carried an exception.</summary>
internal sealed class CapturedLog : ILoggerProvider
{
    private readonly ConcurrentQueue<Line> lines = new();

    public IReadOnlyList<Line> Lines => [.. lines];

    /// <summary>The log as text, about as long as the console would write it.</summary>
    public string Text => string.Join("\n", lines.Select(l => $"{l.Level}: {l.Category}: {l.Message}{(l.Exception is null ? "" : "\n" + l.Exception)}"));

    public ILogger CreateLogger(string categoryName) => new Logger(this, categoryName);

    public void Dispose()
    {
    }

    internal sealed record Line(LogLevel Level, string Category, string Message, Exception? Exception);

    private sealed class Logger(CapturedLog log, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (IsEnabled(logLevel))
            {
                log.lines.Enqueue(new Line(logLevel, category, formatter(state, exception), exception));
            }
        }
    }
}
