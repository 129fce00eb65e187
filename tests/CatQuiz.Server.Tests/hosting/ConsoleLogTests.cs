/*
 * Starts the built server as a child process and checks the shape of what it writes to standard
 * output, then checks the choice of formatter directly through ConsoleLogs.Choose. The process
 * tests prepare a ProcessStartInfo, add their setting or socket to it and pass it to
 * LinesUntilListening, which collects the output and stops the child. Temporary folders are
 * deleted only after that call, when the child has exited.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using CatQuiz.Server.Hosting;
using CatQuiz.Tests.Support;

namespace CatQuiz.Server.Tests.Hosting;

public class ConsoleLogTests
{
    /// <summary>How the setting is given ("--..." on the command line, "NAME=value" in the environment, "" not
    /// at all), then the shape every line of the console must have: one entry per line.</summary>
    [Theory]
    [InlineData("", "simple")]
    [InlineData("--Logging:Console:FormatterName=simple", "simple")]
    [InlineData("--Logging:Console:FormatterName=systemd", "systemd")]
    [InlineData("--Logging:Console:FormatterName=JSON", "json")]
    [InlineData("CATQUIZ_Logging__Console__FormatterName=systemd", "systemd")]
    public async Task The_console_writes_one_entry_per_line_in_the_chosen_format(string setting, string format)
    {
        // A line break in the data folder's name reaches the start entry, which must stay on one line all the same.
        string data = Path.Combine(Path.GetTempPath(), "catquiz-log-" + Guid.NewGuid().ToString("N") + "\nsecond line");
        // Port 0 lets the system pick a free port, so the child cannot collide with another server
        // on the machine.
        var start = DotnetChild.Exec(Path.Combine(AppContext.BaseDirectory, "CatQuiz.Server.dll"), "--data", data, "--urls", "http://127.0.0.1:0");
        if (setting.StartsWith("--", StringComparison.Ordinal))
        {
            start.ArgumentList.Add(setting);
        }
        else if (setting.Split('=', 2) is [var name, var value])
        {
            // Splitting stops at the first "=", so a value may contain another one. An empty
            // setting gives a single part, matches neither branch and leaves the child on its
            // default.
            start.Environment[name] = value;
        }

        var lines = await LinesUntilListening(start);
        Directory.Delete(data, true);

        // LinesUntilListening also returns quietly when it times out, so this assertion is what
        // catches a server that never came up.
        Assert.Contains(lines, l => l.Contains("Now listening on", StringComparison.Ordinal));
        string entry = Assert.Single(lines, l => l.Contains("CatQuiz server: data folder", StringComparison.Ordinal));
        Assert.Contains("second line, SQLite store", entry, StringComparison.Ordinal);
        Assert.All(lines, line =>
        {
            switch (format)
            {
                case "simple":
                    // The message must follow the category and event id after one space, as in
                    // "info: Some.Category[14] Text". The framework's simple formatter puts it on
                    // a second line unless told to use one.
                    Assert.Matches(@"^(info|warn): [\w.]+\[\d+\] \S", line);
                    break;
                case "systemd":
                    // The number is the syslog priority journald reads: 6 for information, 4 for a
                    // warning.
                    Assert.Matches(@"^<[46]>[\w.]+\[\d+\] \S", line);
                    break;
                default:
                    // Parsing throws unless the line is one complete JSON document, so an entry
                    // spread over several lines fails here.
                    using (var json = JsonDocument.Parse(line))
                    {
                        Assert.Contains(json.RootElement.GetProperty("LogLevel").GetString(), new[] { "Information", "Warning" });
                        Assert.False(string.IsNullOrEmpty(json.RootElement.GetProperty("Message").GetString()));
                    }

                    break;
            }
        });
    }

    [Fact]
    public async Task Given_systemd_s_notify_socket_the_server_reports_ready_and_logs_for_the_journal()
    {
        string folder = Path.Combine(Path.GetTempPath(), "catquiz-notify-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        string data = Path.Combine(folder, "data");
        using var manager = new Socket(AddressFamily.Unix, SocketType.Dgram, ProtocolType.Unspecified);
        // The test plays systemd's part. The socket has to be bound before the child starts,
        // because a datagram sent to a path nobody has bound is lost.
        manager.Bind(new UnixDomainSocketEndPoint(Path.Combine(folder, "notify")));
        var start = DotnetChild.Exec(Path.Combine(AppContext.BaseDirectory, "CatQuiz.Server.dll"), "--data", data, "--urls", "http://127.0.0.1:0");
        start.Environment["NOTIFY_SOCKET"] = Path.Combine(folder, "notify");

        var lines = await LinesUntilListening(start);
        var message = new byte[256];
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        // A datagram arrives whole in one receive, so no loop is needed. If none comes within five
        // seconds, the cancellation fails the test.
        int length = await manager.ReceiveAsync(message, SocketFlags.None, patience.Token);
        Directory.Delete(folder, true);

        Assert.Equal("READY=1", Encoding.ASCII.GetString(message, 0, length));
        // Assert.All passes on an empty list, so the list is checked first.
        Assert.NotEmpty(lines);
        Assert.All(lines, line => Assert.StartsWith("<6>", line, StringComparison.Ordinal));
    }

    /// <summary>The setting (null when unset), whether systemd started the server, then the formatter or the
    /// refusal.</summary>
    [Theory]
    [InlineData(null, false, "simple")]
    [InlineData("", true, "systemd")]
    [InlineData("simple", true, "simple")]
    [InlineData(" Json ", true, "json")]
    [InlineData("systemd", false, "systemd")]
    [InlineData("xml", true, "refused")]
    public void The_formatter_follows_the_setting_and_else_the_service_manager(string? setting, bool underSystemd, string formatter)
    {
        string chosen;
        try
        {
            // A refusal becomes a word, so that one table covers both outcomes. The rows fix that
            // an empty setting counts as unset, that " Json " is trimmed and lower-cased, and that
            // an explicit setting wins over systemd.
            chosen = ConsoleLogs.Choose(setting, underSystemd);
        }
        catch (StartupException)
        {
            chosen = "refused";
        }

        Assert.Equal(formatter, chosen);
    }

    /// <summary>The server's standard output up to its "Now listening" entry (at most 20 s), then it is stopped.</summary>
    private static async Task<List<string>> LinesUntilListening(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        var lines = new List<string>();
        try
        {
            // The token limits the whole loop, not each line. The loop also ends on null, when the
            // child closes its output before it listens.
            while (await process.StandardOutput.ReadLineAsync(patience.Token) is { } line)
            {
                lines.Add(line);
                if (line.Contains("Now listening on", StringComparison.Ordinal))
                {
                    break;
                }
            }
        }
        catch (OperationCanceledException)
        {
        }
        finally
        {
            // Runs on each way out, time-out included. Waiting for the exit lets callers delete
            // the folder the child was using.
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
        }

        return lines;
    }
}
