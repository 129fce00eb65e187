using System.Collections.Concurrent;
using System.IO.Pipes;
using System.Security.Cryptography;
using System.Text;

namespace CatQuiz.Desktop.Startup;

/// <summary>
/// One game per data folder. The running game holds "catquiz.lock" in its data folder locked and listens on a pipe
/// named after the folder; a second start on the same folder finds the lock taken, hands its deep link (or nothing)
/// over that pipe and quits. The running game's handed-over links wait in <see cref="TryTakeLink"/> for its main
/// loop. A data folder that cannot be written cannot be locked; its game runs without the guard (it writes nothing).
/// </summary>
internal sealed class SingleInstance : IDisposable
{
    public const string LockName = "catquiz.lock";

    /// <summary>How long a second start tries to reach the running game before it gives up (it quits either way).</summary>
    public static readonly TimeSpan HandOverTime = TimeSpan.FromSeconds(2);

    private const string Received = "ok";
    private const int MaxLinkBytes = 4096;

    private readonly FileStream? _lock;
    private readonly string _pipeName;
    private readonly ConcurrentQueue<string> _links = new();
    private readonly CancellationTokenSource _stop = new();
    private Task? _listening;

    private SingleInstance(FileStream? held, string pipeName)
    {
        _lock = held;
        _pipeName = pipeName;
    }

    /// <summary>True when this game holds the data folder's lock.</summary>
    public bool IsGuarded => _lock is not null;

    /// <summary>
    /// Takes the data folder for this game: the guard, or null when another game holds the folder. A folder where
    /// no lock file can be made gives an unguarded instance.
    /// </summary>
    public static SingleInstance? TryClaim(string dataFolder)
    {
        var path = Path.Combine(dataFolder, LockName);
        var pipe = PipeNameFor(dataFolder);
        try
        {
            return new SingleInstance(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), pipe);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Locked by another game, or a folder that takes no writes: a lock file already there still locks when
            // opened for reading.
        }

        try
        {
            return new SingleInstance(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None), pipe);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException or UnauthorizedAccessException)
        {
            return new SingleInstance(null, pipe);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Sends <paramref name="link"/> (null: just "I was started") to the game running on <paramref name="dataFolder"/>; true when it answered.</summary>
    public static bool HandOver(string dataFolder, string? link)
    {
        try
        {
            using var pipe = new NamedPipeClientStream(".", PipeNameFor(dataFolder), PipeDirection.InOut, PipeOptions.CurrentUserOnly);
            pipe.Connect(HandOverTime);
            using var writer = new StreamWriter(pipe, new UTF8Encoding(false), leaveOpen: true) { NewLine = "\n" };
            writer.WriteLine(link ?? "");
            writer.Flush();
            using var reader = new StreamReader(pipe, Encoding.UTF8, leaveOpen: true);
            return reader.ReadLine() == Received;
        }
        catch (Exception error) when (error is IOException or TimeoutException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Starts answering later starts (a background task; changes state). An unguarded instance does not listen.</summary>
    public void Listen()
    {
        if (_lock is not null && _listening is null)
        {
            _listening = Task.Run(() => Serve(_stop.Token));
        }
    }

    /// <summary>A deep link a later start handed over, oldest first; empty text when it brought none (changes state).</summary>
    public bool TryTakeLink(out string link) => _links.TryDequeue(out link!);

    public void Dispose()
    {
        _stop.Cancel();
        try
        {
            _listening?.Wait(TimeSpan.FromSeconds(1));
        }
        catch (AggregateException)
        {
            // The listener ends with the game; what it was doing no longer matters.
        }

        _stop.Dispose();
        _lock?.Dispose();
    }

    /// <summary>The pipe's name: the folder's full path hashed (folded to lower case where paths ignore case).</summary>
    private static string PipeNameFor(string dataFolder)
    {
        var path = Path.GetFullPath(dataFolder).TrimEnd(Path.DirectorySeparatorChar);
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            path = path.ToLowerInvariant();
        }

        return "CatQuiz-" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(path)))[..24];
    }

    /// <summary>
    /// Answers one start after another. The next pipe is made before the current start is answered, so a start that
    /// comes meanwhile always finds one listening.
    /// </summary>
    private async Task Serve(CancellationToken stop)
    {
        var waiting = NewServer();
        try
        {
            while (true)
            {
                await waiting.WaitForConnectionAsync(stop).ConfigureAwait(false);
                var connected = waiting;
                waiting = NewServer();
                await Answer(connected, stop).ConfigureAwait(false);
            }
        }
        catch (OperationCanceledException)
        {
            // The game is ending.
        }
        finally
        {
            await waiting.DisposeAsync().ConfigureAwait(false);
        }
    }

    private NamedPipeServerStream NewServer() => new(
        _pipeName, PipeDirection.InOut, NamedPipeServerStream.MaxAllowedServerInstances, PipeTransmissionMode.Byte, PipeOptions.Asynchronous | PipeOptions.CurrentUserOnly);

    private async Task Answer(NamedPipeServerStream connected, CancellationToken stop)
    {
        await using var server = connected;
        try
        {
            _links.Enqueue(await ReadLine(server, stop).ConfigureAwait(false));
            await server.WriteAsync(Encoding.UTF8.GetBytes(Received + "\n"), stop).ConfigureAwait(false);
            await server.FlushAsync(stop).ConfigureAwait(false);
        }
        catch (IOException)
        {
            // A start that hung up half way: wait for the next one.
        }
    }

    /// <summary>One line of at most <see cref="MaxLinkBytes"/> bytes (a longer one is cut there).</summary>
    private static async Task<string> ReadLine(Stream from, CancellationToken stop)
    {
        var bytes = new byte[MaxLinkBytes];
        var count = 0;
        while (count < bytes.Length && await from.ReadAsync(bytes.AsMemory(count, 1), stop).ConfigureAwait(false) == 1 && bytes[count] != (byte)'\n')
        {
            count++;
        }

        return Encoding.UTF8.GetString(bytes, 0, count);
    }
}
