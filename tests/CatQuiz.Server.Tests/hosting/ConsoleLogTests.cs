using System.Diagnostics;
using System.Text.Json;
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
        var start = DotnetChild.Exec(Path.Combine(AppContext.BaseDirectory, "CatQuiz.Server.dll"), "--data", data, "--urls", "http://127.0.0.1:0");
        if (setting.StartsWith("--", StringComparison.Ordinal))
        {
            start.ArgumentList.Add(setting);
        }
        else if (setting.Split('=', 2) is [var name, var value])
        {
            start.Environment[name] = value;
        }

        var lines = await LinesUntilListening(start);
        Directory.Delete(data, true);

        Assert.Contains(lines, l => l.Contains("Now listening on", StringComparison.Ordinal));
        string entry = Assert.Single(lines, l => l.Contains("CatQuiz server: data folder", StringComparison.Ordinal));
        Assert.Contains("second line, SQLite store", entry, StringComparison.Ordinal);
        Assert.All(lines, line =>
        {
            switch (format)
            {
                case "simple":
                    Assert.Matches(@"^(info|warn): [\w.]+\[\d+\] \S", line);
                    break;
                case "systemd":
                    Assert.Matches(@"^<[46]>[\w.]+\[\d+\] \S", line);
                    break;
                default:
                    using (var json = JsonDocument.Parse(line))
                    {
                        Assert.Contains(json.RootElement.GetProperty("LogLevel").GetString(), new[] { "Information", "Warning" });
                        Assert.False(string.IsNullOrEmpty(json.RootElement.GetProperty("Message").GetString()));
                    }

                    break;
            }
        });
    }

    /// <summary>The server's standard output up to its "Now listening" entry (at most 20 s), then it is stopped.</summary>
    private static async Task<List<string>> LinesUntilListening(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        var lines = new List<string>();
        try
        {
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
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
        }

        return lines;
    }
}
