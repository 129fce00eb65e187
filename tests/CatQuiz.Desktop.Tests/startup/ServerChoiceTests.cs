/*
 * Checks which server address the game settles on when the command line, a server.json in the data
 * folder and a built-in address compete. Each case runs ServerChoice.Resolve on a scratch folder
 * and inspects both the returned address and the recorded log.
 */
using CatQuiz.Desktop.Startup;

namespace CatQuiz.Desktop.Tests.Startup;

public sealed class ServerChoiceTests
{
    private const string Built = "https://built-in.example";

    /// <summary>The command line, then server.json, then the package's built-in server, then none; a chosen address that is
    /// not http(s) means none rather than a later one.</summary>
    [Theory]
    [InlineData("http://127.0.0.1:5180/x", """{"Server": "https://file.example"}""", Built, "http://127.0.0.1:5180")]
    [InlineData(null, """{"Server": "https://file.example:8443/"}""", Built, "https://file.example:8443")]
    [InlineData(null, """{"Server": ""}""", Built, Built)]
    [InlineData(null, "not json", Built, Built)]
    [InlineData(null, null, Built, Built)]
    [InlineData(null, null, "", null)]
    [InlineData("ftp://127.0.0.1", null, Built, null)]
    [InlineData(null, """{"Server": "file:///etc"}""", Built, null)]
    public void The_first_address_named_is_the_server(string? commandLine, string? serverJson, string builtIn, string? expected)
    {
        using var folder = new TestFolder();
        // A null row leaves the file out altogether, a different case from a file with an empty
        // Server or unreadable text, though all three fall through to the built-in address.
        if (serverJson is not null)
        {
            File.WriteAllText(folder.File(ServerChoice.FileName), serverJson);
        }

        var log = new RecordingLog();

        // The result keeps only scheme, host and port: "/x" and the closing slash are dropped.
        Assert.Equal(expected, ServerChoice.Resolve(commandLine, folder.Path, builtIn, log));
        Assert.Contains(log.Lines, line => line.StartsWith("server: ", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Lines, line => line.Contains("network error", StringComparison.Ordinal));
    }
}
