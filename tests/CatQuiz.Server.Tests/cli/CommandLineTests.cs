/*
 * Tests the command line on two levels. CommandLine.Parse and the usage text are checked in memory
 * against CommandCatalog.All, and the built server is started as a child process to check its exit
 * code and what it prints. The process cases come from Runs, whose placeholders are filled in for
 * each run with a fresh data path and a port that is already taken.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using CatQuiz.Server.Cli;
using CatQuiz.Tests.Support;

namespace CatQuiz.Server.Tests.Cli;

public class CommandLineTests
{
    /// <summary>Arguments, then what they ask for: "help", "version", "serve", "error: REASON" or "COMMAND WORDS | FLAGS | SETTINGS".</summary>
    [Theory]
    [InlineData("--help", "help")]
    [InlineData("-h", "help")]
    [InlineData("help", "help")]
    [InlineData("--version", "version")]
    [InlineData("publish --help", "help")]
    [InlineData("", "serve")]
    [InlineData("--data d --urls http://127.0.0.1:5187", "serve")]
    [InlineData("--bogus", "error: unknown option --bogus")]
    [InlineData("--data", "error: the option --data needs a value")]
    [InlineData("frobnicate", "error: unknown command frobnicate")]
    [InlineData("--current", "error: --current belongs to a command")]
    [InlineData("versions --current", "error: versions does not take --current")]
    [InlineData("publish f.csv 101 --current --data d", "publish f.csv 101 | --current | --data=d")]
    [InlineData("--data=d restore p1 3", "restore p1 3 |  | --data=d")]
    [InlineData("versions --Server:Limits:AccountsPerMinute=5 --Server:StageTotal 30", "versions  |  | --Server:Limits:AccountsPerMinute=5 --Server:StageTotal=30")]
    [InlineData("publish-notice ko notice.txt --public-base https://quiz.example.org", "publish-notice ko notice.txt |  | --public-base=https://quiz.example.org")]
    public void The_command_line_reads_as_a_table(string args, string meaning)
    {
        // Removing empty entries turns "" into no arguments at all, which reads as "serve".
        // Settings are read back in one form, so "--data d" and "--data=d" both give "--data=d".
        // Empty parts keep their separators: "--data=d restore p1 3" has no flags and becomes
        // "restore p1 3 |  | --data=d".
        var line = CommandLine.Parse(args.Split(' ', StringSplitOptions.RemoveEmptyEntries), CommandCatalog.All);
        // The order of the arms matters. An error wins over everything, and help comes before the
        // command, so "publish --help" reads as "help" although it names a command.
        string read = line switch
        {
            { Error: { } error } => "error: " + error,
            { Help: true } => "help",
            { Version: true } => "version",
            { Command: null } => "serve",
            { Command: { } command } => $"{command.Name} {string.Join(' ', line.Words)} | {string.Join(' ', line.Flags)} | {string.Join(' ', line.Settings)}",
        };
        Assert.Equal(meaning, read);
    }

    [Fact]
    public void Every_command_is_in_the_usage()
    {
        string usage = CommandLineUsage.Text(CommandCatalog.All);
        // The spaces around the name make it match as a whole word, so "publish-notice" cannot
        // stand in for a missing "publish".
        Assert.All(CommandCatalog.All, command => Assert.Contains("  " + command.Name + " ", usage, StringComparison.Ordinal));
        Assert.Equal(CommandCatalog.All.Count, CommandCatalog.All.Select(c => c.Name).Distinct().Count());
    }

    /// <summary>
    /// Arguments, expected exit code and a text the process must print. Code 2 is for a line that
    /// cannot be understood, and 1 for one that is understood but cannot be carried out.
    /// </summary>
    public static TheoryData<string, int, string> Runs => new()
    {
        { "--help", 0, "usage: catquiz-server" },
        { "--version", 0, "catquiz-server " },
        { "--bogus", 2, "unknown option --bogus" },
        { "--data {data} --database-provider mysql", 1, "unknown database provider \"mysql\"" },
        { "publish {data}/missing.csv 101 --data {data}", 1, "cannot read" },
        { "--data {data} --urls http://127.0.0.1:{busy}", 1, "cannot listen on http://127.0.0.1:" },
        { "--data {data} --urls nowhere", 1, "holds \"nowhere\", which is not an address" },
        { "--data {data} --Server:Proxies:KnownProxies:0=proxy.example", 1, "not an IP address" },
        { "--data {data} --Logging:Console:FormatterName=xml", 1, "use simple, systemd or json" },
        { "health http://127.0.0.1:{busy}", 1, "did not answer within 5 s" },
        { "health", 2, "usage: catquiz-server health URL" },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public async Task The_server_process_exits_with_its_code_and_one_line(string args, int code, string says)
    {
        string data = Path.Combine(Path.GetTempPath(), "catquiz-cli-" + Guid.NewGuid().ToString("N"));
        // This listener holds its port but does not accept connections. A server told to use the
        // port cannot listen, and a health check can connect but gets no answer, which leads to
        // its 5 s limit.
        using var busy = new TcpListener(IPAddress.Loopback, 0);
        busy.Start();
        string port = ((IPEndPoint)busy.LocalEndpoint).Port.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var words = args.Replace("{data}", data, StringComparison.Ordinal).Replace("{busy}", port, StringComparison.Ordinal).Split(' ');
        using var process = Process.Start(DotnetChild.Exec(Path.Combine(AppContext.BaseDirectory, "CatQuiz.Server.dll"), words))!;
        // Both streams are read from the start, before waiting, because a child that fills an
        // unread pipe would block and not exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        // The limit has to exceed the 5 s that the health check itself waits, plus the start of
        // the process.
        bool ended = process.WaitForExit(TimeSpan.FromSeconds(20));
        if (!ended)
        {
            // A run that should have failed may have started serving instead, and it must not
            // outlive the test.
            process.Kill(entireProcessTree: true);
        }

        Assert.True(ended, "still running: " + args);
        Assert.Equal(code, process.ExitCode);
        string said = code == 0 ? await output : await errors;
        Assert.Contains(says, said, StringComparison.Ordinal);
        // A failure with code 1 has to be a single line on the error stream, with no stack trace
        // on the other. Code 2 is not held to this.
        if (code == 1)
        {
            Assert.Single((await errors).Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.DoesNotContain("   at ", await output, StringComparison.Ordinal);
        }

        // Some of the runs end before they create the folder.
        if (Directory.Exists(data))
        {
            Directory.Delete(data, true);
        }
    }
}
