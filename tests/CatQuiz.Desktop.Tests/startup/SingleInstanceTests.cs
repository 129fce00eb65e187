/*
 * Checks that one game at a time holds a data folder and that a later start passes its link on to
 * the holder. The constructor derives one address from a runtime directory of the test's own, and
 * child processes get that directory through their environment, so a claim made in this process
 * and a real game meet at the same socket. The order is TryClaim, Listen, then HandOver from the
 * other side; links then wait in the claimed instance until TryTakeLink. Some tests leave out
 * Listen or put something else at the address, to see how the later start ends.
 */
using System.Net.Sockets;
using CatQuiz.Desktop.Startup;

namespace CatQuiz.Desktop.Tests.Startup;

/// <summary>
/// One game per data folder: the lock, the hand-over of a later start's link, a later start that meets a silent
/// client or something else at the game's address, and two real games. The address is a socket file here; on
/// Windows it is a named pipe, which these tests do not reach.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class SingleInstanceTests : IDisposable
{
    /// <summary>Far more than a second start may take (2 s of trying plus the runtime's start), far less than a hang.</summary>
    private static readonly TimeSpan SecondStartDeadline = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Holds the data and the runtime directory of one test; xUnit makes a new instance per test,
    /// so no lock or socket is shared between them.
    /// </summary>
    private readonly TestFolder _folder = new();

    public SingleInstanceTests()
    {
        // Only the runtime directory is made here. Tests that claim the data folder in this
        // process create it themselves first.
        Directory.CreateDirectory(Runtime);
        // The lookup answers for one variable and gives null for others, so the tester's own
        // environment cannot move the address.
        Address = HandOverAddress.For(new DataFolders(Data, Path.Combine(Data, "cache")), name => name == "XDG_RUNTIME_DIR" ? Runtime : null);
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum Occupant
    {
        Nothing,
        PlainFile,
        SocketThatNeverAnswers,
    }

    private string Data => _folder.File("data");

    private string Runtime => _folder.File("runtime");

    private HandOverAddress Address { get; }

    /// <summary>
    /// Must name the same directory as the constructor's lookup, or the child would look for the
    /// game at another address.
    /// </summary>
    private Dictionary<string, string> ChildEnvironment => new() { ["XDG_RUNTIME_DIR"] = Runtime };

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TheFolderIsHeldUntilTheGameEndsAndLinksAreHandedOverInOrder()
    {
        Directory.CreateDirectory(Data);
        var log = new RecordingLog();
        using (var running = SingleInstance.TryClaim(Data, Address)!)
        {
            Assert.True(running.IsGuarded);
            // The lock also keeps out a second claim from the same process, which is why these
            // tests can play both sides.
            Assert.Null(SingleInstance.TryClaim(Data, Address));
            running.Listen(log);

            // Null means the link was delivered; a failed hand-over returns something else, as the
            // test of the too long address shows.
            Assert.Null(SingleInstance.HandOver(Address, "catquiz://stage/7"));
            Assert.Null(SingleInstance.HandOver(Address, null));

            Assert.True(running.TryTakeLink(out var first));
            Assert.True(running.TryTakeLink(out var second));
            // A start without a link still arrives, as an empty string, and keeps its place in the
            // order.
            Assert.Equal(("catquiz://stage/7", ""), (first, second));
            Assert.False(running.TryTakeLink(out _));
            // The socket's folder is open to its owner alone (mode 700), so other users cannot
            // reach the socket in it.
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(Address.Folder!));
        }

        Assert.False(File.Exists(Address.PipeName), "the game left its socket behind");
        Assert.Empty(log.Lines);
        // Disposing the first claim freed the lock, so the same folder can be claimed again at
        // once.
        using var next = SingleInstance.TryClaim(Data, Address);
        Assert.True(next is { IsGuarded: true });
    }

    [Fact]
    public void AStaleSocketFileOfAGameThatDiedIsReplaced()
    {
        Directory.CreateDirectory(Data);
        Directory.CreateDirectory(Address.Folder!);
        // A plain file will do as the leftover: a Unix socket cannot be bound to a path that
        // exists, whatever is there, so Listen has to clear it first.
        File.WriteAllText(Address.PipeName, "");
        using var running = SingleInstance.TryClaim(Data, Address)!;
        running.Listen(new RecordingLog());

        Assert.Null(SingleInstance.HandOver(Address, "catquiz://stage/2"));
        Assert.True(running.TryTakeLink(out var link));
        Assert.Equal("catquiz://stage/2", link);
    }

    [Fact]
    public async Task AnAddressTooLongForASocketIsOneLogLineOnEachSide()
    {
        // The name alone is 120 characters, over the roughly 100 bytes a Unix socket path may
        // have, yet still a valid folder name.
        var deep = Path.Combine(Runtime, new string('r', 120));
        Directory.CreateDirectory(deep);
        var address = HandOverAddress.For(new DataFolders(Data, Path.Combine(Data, "cache")), name => name == "XDG_RUNTIME_DIR" ? deep : null);
        Directory.CreateDirectory(Data);
        var log = new RecordingLog();
        using var running = SingleInstance.TryClaim(Data, address)!;
        running.Listen(log);

        Assert.NotNull(SingleInstance.HandOver(address, "catquiz://stage/5"));
        // The listening side may report after Listen has returned, so the line is waited for.
        await Until(() => log.Lines.Count > 0);
        Assert.StartsWith("hand-over: cannot listen at ", Assert.Single(log.Lines), StringComparison.Ordinal);
    }

    [Fact]
    public async Task AClientThatSaysNothingDelaysNoLaterStart()
    {
        Directory.CreateDirectory(Data);
        using var running = SingleInstance.TryClaim(Data, Address)!;
        running.Listen(new RecordingLog());
        // Connecting before the socket file exists would fail the test for the wrong reason.
        await Until(() => File.Exists(Address.PipeName));
        using var silent = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // Stays connected and sends nothing while the child runs, so a listener that served one
        // client to its end before the next would hold the child up.
        await silent.ConnectAsync(new UnixDomainSocketEndPoint(Address.PipeName));

        var (code, _, errors) = await GameProcess.Run(ChildEnvironment, SecondStartDeadline, "--data-dir", Data, "catquiz://stage/3");

        Assert.Equal(0, code);
        Assert.Contains("it was told of this start", errors, StringComparison.Ordinal);
        Assert.True(running.TryTakeLink(out var link));
        Assert.Equal("catquiz://stage/3", link);
    }

    [Theory]
    [InlineData(Occupant.Nothing)]
    [InlineData(Occupant.PlainFile)]
    [InlineData(Occupant.SocketThatNeverAnswers)]
    public async Task ASecondStartThatCannotReachTheGameSaysSoAndEndsWell(Occupant occupant)
    {
        Directory.CreateDirectory(Data);
        Directory.CreateDirectory(Address.Folder!);
        // Holds the lock but never calls Listen, so what the child finds at the address is decided
        // by the occupant alone.
        using var held = SingleInstance.TryClaim(Data, Address)!;
        using var stranger = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        switch (occupant)
        {
            case Occupant.PlainFile:
                File.WriteAllText(Address.PipeName, "not a socket");
                break;
            case Occupant.SocketThatNeverAnswers:
                stranger.Bind(new UnixDomainSocketEndPoint(Address.PipeName));
                // Listens but never accepts: the system completes the connection from the backlog,
                // so the child connects and then gets no answer.
                stranger.Listen(1);
                break;
        }

        var (code, _, errors) = await GameProcess.Run(ChildEnvironment, SecondStartDeadline, "--no-dialog", "--data-dir", Data, "catquiz://stage/4");

        // Failing to deliver the link is still a normal end, with exit code 0 and the reason on
        // the error stream.
        Assert.Equal(0, code);
        Assert.Contains("already running", errors, StringComparison.Ordinal);
        Assert.Contains("could not be told of this start", errors, StringComparison.Ordinal);
        Assert.DoesNotContain("reinstall", errors, StringComparison.Ordinal);
    }

    [DisplayFact]
    public async Task ASecondStartHandsItsLinkToTheRunningGameAndQuits()
    {
        // Nothing here stops this game; it has to end by itself, and the test waits up to 90 s for
        // that below.
        using var first = GameProcess.Start(ChildEnvironment, "--data-dir", Data, "--screenshot", _folder.File("shot.png"), "--after", "8");
        // Both streams are read from the start, since a child blocks once a redirected pipe is
        // full.
        var drained = Task.WhenAll(first.StandardOutput.ReadToEndAsync(), first.StandardError.ReadToEndAsync());
        // The file is checked first because Log throws until the game has created it.
        await Until(() => File.Exists(LogPath) && Log().Contains("game started", StringComparison.Ordinal));

        var (code, _, errors) = await GameProcess.Run(ChildEnvironment, SecondStartDeadline, "--data-dir", Data, "catquiz://stage/7");

        Assert.Equal(0, code);
        Assert.Contains("already running", errors, StringComparison.Ordinal);
        await Until(() => Log().Contains("Received dynamic link catquiz://stage/7", StringComparison.Ordinal));
        Assert.Contains("handed over the link catquiz://stage/7", Log(), StringComparison.Ordinal);
        await first.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(90));
        await drained;
        Assert.Equal(0, first.ExitCode);
        Assert.Empty(Directory.GetFiles(Address.Folder!));
    }

    private string LogPath => Path.Combine(Data, "catquiz.log");

    private string Log()
    {
        // Shares writing and deleting because the running game may still have the log open.
        using var reader = new StreamReader(new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Polls every 100 ms and fails the test after 600 waits. Only the waits are counted, so a slow
    /// condition stretches the minute.
    /// </summary>
    private static async Task Until(Func<bool> condition)
    {
        for (var waited = 0; !condition(); waited += 100)
        {
            Assert.True(waited < 60_000, "the game did not get there within a minute");
            await Task.Delay(100);
        }
    }
}
