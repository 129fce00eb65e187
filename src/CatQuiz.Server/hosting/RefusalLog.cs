using System.Collections.Concurrent;

namespace CatQuiz.Server.Hosting;

/// <summary>
/// One warning line for a refused request (a malformed form, an oversized body), never a stack trace; a flood of
/// one kind is written as one line per <see cref="Quiet"/> with the number held back since, so bad clients cannot
/// fill the log. Every refusal is counted.
/// </summary>
public sealed class RefusalLog(ILogger<RefusalLog> logger, TimeProvider clock)
{
    /// <summary>The least time between two lines of one kind.</summary>
    public static readonly TimeSpan Quiet = TimeSpan.FromSeconds(10);

    private readonly ConcurrentDictionary<string, Kind> kinds = new(StringComparer.Ordinal);

    /// <summary>Refusals of every kind since the start.</summary>
    public long Total => kinds.Values.Sum(k => Interlocked.Read(ref k.Count));

    /// <summary>Counts a refusal of <paramref name="kind"/> and writes its line unless one was written lately.</summary>
    public void Refused(string kind, HttpContext http, string reason)
    {
        var entry = kinds.GetOrAdd(kind, _ => new Kind());
        Interlocked.Increment(ref entry.Count);
        long now = clock.GetTimestamp();
        long last = Interlocked.Read(ref entry.LastLine);
        if (last != 0 && clock.GetElapsedTime(last, now) < Quiet)
        {
            Interlocked.Increment(ref entry.HeldBack);
            return;
        }

        if (Interlocked.CompareExchange(ref entry.LastLine, now, last) != last)
        {
            Interlocked.Increment(ref entry.HeldBack);
            return;
        }

        long held = Interlocked.Exchange(ref entry.HeldBack, 0);
        logger.LogWarning(
            "Refused {Kind} from {Address}: {Reason} ({Method} {Path}; {Held} more held back)",
            kind, http.Connection.RemoteIpAddress, reason, http.Request.Method, http.Request.Path.Value, held);
    }

    private sealed class Kind
    {
        public long Count;
        public long LastLine;
        public long HeldBack;
    }
}
