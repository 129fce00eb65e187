using System.Collections.Concurrent;
using System.IO.Pipes;
using System.Net.Sockets;
using System.Text;
using CatQuiz.Engine.Platform;

namespace CatQuiz.Desktop.Startup;

/// <summary>
/// One game per data folder. The running game holds "catquiz.lock" in its data folder locked and listens at the
/// folder's <see cref="HandOverAddress"/>; a second start on the same folder finds the lock taken, hands its deep link
/// (or nothing) over and quits, whether or not the running game answers. Every read and write on both sides has a
/// time-out, and the running game answers starts side by side, so a start that connects and says nothing delays
/// no one. The running game's handed-over links wait in <see cref="TryTakeLink"/> for its main loop. A data folder
/// that cannot be written cannot be locked; its game runs without the guard (it writes nothing).
/// </summary>
internal sealed class SingleInstance : IDisposable
{
    public const string LockName = "catquiz.lock";

    /// <summary>How long a second start tries to reach the running game before it gives up (it quits either way).</summary>
    public static readonly TimeSpan HandOverTime = TimeSpan.FromSeconds(2);

    /// <summary>How long the running game waits for a start's line before it hangs up on it.</summary>
    public static readonly TimeSpan AnswerTime = TimeSpan.FromSeconds(2);

    private const string Received = "ok";
    private const int MaxLinkBytes = 4096;

    private readonly FileStream? _lock;
    private readonly HandOverAddress _address;
    private readonly ConcurrentQueue<string> _links = new();
    private readonly CancellationTokenSource _stop = new();
    private Task? _listening;

    private SingleInstance(FileStream? held, HandOverAddress address)
    {
        _lock = held;
        _address = address;
    }

    /// <summary>True when this game holds the data folder's lock.</summary>
    public bool IsGuarded => _lock is not null;

    /// <summary>
    /// Takes the data folder for this game: the guard, or null when another game holds the folder. A folder where
    /// no lock file can be made gives an unguarded instance.
    /// </summary>
    public static SingleInstance? TryClaim(string dataFolder, HandOverAddress address)
    {
        var path = Path.Combine(dataFolder, LockName);
        try
        {
            return new SingleInstance(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), address);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Locked by another game, or a folder that takes no writes: a lock file already there still locks when
            // opened for reading.
        }

        try
        {
            return new SingleInstance(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None), address);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException or UnauthorizedAccessException)
        {
            return new SingleInstance(null, address);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// Sends <paramref name="link"/> (null: just "I was started") to the game listening at <paramref name="address"/>
    /// within <see cref="HandOverTime"/>. Null when it answered; otherwise why not, in one line.
    /// </summary>
    public static string? HandOver(HandOverAddress address, string? link)
    {
        using var deadline = new CancellationTokenSource(HandOverTime);
        var talk = Talk(address, link, deadline.Token);
        try
        {
            // The token ends every step; the wait is there in case a step of the system does not heed it.
            return talk.Wait(HandOverTime + TimeSpan.FromSeconds(0.5)) ? talk.Result : "it did not answer in time";
        }
        catch (AggregateException error)
        {
            return error.InnerException?.Message ?? error.Message;
        }
    }

    /// <summary>Starts answering later starts (a background task; changes state). An unguarded instance does not listen.</summary>
    public void Listen(IDebugLog log)
    {
        if (_lock is null || _listening is not null)
        {
            return;
        }

        if (_address.PrepareFolder() is { } problem)
        {
            log.Log($"hand-over: {problem}; a later start on this data folder will not reach this game");
            return;
        }

        _listening = Task.Run(() => Serve(log, _stop.Token));
    }

    /// <summary>A deep link a later start handed over, oldest first; empty text when it brought none (changes state).</summary>
    public bool TryTakeLink(out string link) => _links.TryDequeue(out link!);

    /// <summary>Stops listening, removes the socket file and lets the data folder go (in that order).</summary>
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

        if (_listening is not null && _address.Folder is not null)
        {
            try
            {
                File.Delete(_address.PipeName);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The next game here replaces a socket file left behind.
            }
        }

        _stop.Dispose();
        _lock?.Dispose();
    }

    private static async Task<string?> Talk(HandOverAddress address, string? link, CancellationToken deadline)
    {
        try
        {
            await using var pipe = new NamedPipeClientStream(".", address.PipeName, PipeDirection.InOut, PipeOptions.Asynchronous | PipeOptions.CurrentUserOnly);
            await pipe.ConnectAsync(deadline).ConfigureAwait(false);
            await pipe.WriteAsync(Encoding.UTF8.GetBytes((link ?? "") + "\n"), deadline).ConfigureAwait(false);
            await pipe.FlushAsync(deadline).ConfigureAwait(false);
            return await ReadLine(pipe, deadline).ConfigureAwait(false) == Received ? null : "it hung up without answering";
        }
        catch (OperationCanceledException)
        {
            return "it did not answer in time";
        }
        catch (Exception error) when (error is IOException or SocketException or TimeoutException or UnauthorizedAccessException or PlatformNotSupportedException or ArgumentException)
        {
            return error.Message;
        }
    }

    /// <summary>
    /// Takes one start after another and answers each on its own, with <see cref="AnswerTime"/> to say its line.
    /// The next pipe is made before the current start is answered, so a start that comes meanwhile always finds one
    /// listening.
    /// </summary>
    private async Task Serve(IDebugLog log, CancellationToken stop)
    {
        NamedPipeServerStream? waiting = null;
        try
        {
            waiting = NewServer();
            while (true)
            {
                await waiting.WaitForConnectionAsync(stop).ConfigureAwait(false);
                var connected = waiting;
                waiting = NewServer();
                _ = Answer(connected, stop);
            }
        }
        catch (OperationCanceledException)
        {
            // The game is ending.
        }
        catch (Exception error) when (error is IOException or SocketException or UnauthorizedAccessException or PlatformNotSupportedException or ArgumentException)
        {
            log.Log($"hand-over: cannot listen at {_address.PipeName} ({error.Message}); a later start on this data folder will not reach this game");
        }
        finally
        {
            if (waiting is not null)
            {
                await waiting.DisposeAsync().ConfigureAwait(false);
            }
        }
    }

    private NamedPipeServerStream NewServer() => new(
        _address.PipeName, PipeDirection.InOut, NamedPipeServerStream.MaxAllowedServerInstances, PipeTransmissionMode.Byte, PipeOptions.Asynchronous | PipeOptions.CurrentUserOnly);

    private async Task Answer(NamedPipeServerStream connected, CancellationToken stop)
    {
        await using var server = connected;
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(stop);
        patience.CancelAfter(AnswerTime);
        try
        {
            _links.Enqueue(await ReadLine(server, patience.Token).ConfigureAwait(false));
            await server.WriteAsync(Encoding.UTF8.GetBytes(Received + "\n"), patience.Token).ConfigureAwait(false);
            await server.FlushAsync(patience.Token).ConfigureAwait(false);
        }
        catch (Exception error) when (error is IOException or OperationCanceledException or SocketException)
        {
            // A start that hung up half way or said nothing in time: it is dropped, the others are answered.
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
