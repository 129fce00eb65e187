/*
 * Checks the health command in two parts: its exit code against a test server that is ready, has a
 * database newer than it can run, or is stopped, and the way ReadyAddress turns a server address
 * into the one to ask.
 */
using CatQuiz.Server.Cli;
using CatQuiz.Server.Tests.Support;
using Microsoft.Data.Sqlite;

namespace CatQuiz.Server.Tests.Cli;

public class HealthCommandTests
{
    public enum Target
    {
        Ready,
        NewerDatabase,
        Stopped,
    }

    [Theory]
    [InlineData(Target.Ready, 0)]
    [InlineData(Target.NewerDatabase, 1)]
    [InlineData(Target.Stopped, 1)]
    public async Task Health_exits_0_only_while_the_server_answers_ready(Target target, int code)
    {
        var server = await TestServer.StartAsync();
        string address = server.Client.BaseAddress!.GetLeftPart(UriPartial.Authority);
        if (target == Target.NewerDatabase)
        {
            // The version is raised beneath the running server, which still listens but is no
            // longer ready. Health must therefore fail on the answer and not just on a missing
            // connection.
            await using var db = new SqliteConnection($"Data Source={Path.Combine(server.DataDir, "catquiz-server.db")};Pooling=false");
            await db.OpenAsync();
            await using var newer = db.CreateCommand();
            newer.CommandText = "PRAGMA user_version = 99";
            await newer.ExecuteNonQueryAsync();
        }

        // The stopped case disposes the server before the check and the others after it. The
        // address was read earlier because the command still needs it once the server is gone.
        if (target == Target.Stopped)
        {
            await server.DisposeAsync();
        }

        Assert.Equal(code, await ServerCli.RunAsync(["health", address]));
        if (target != Target.Stopped)
        {
            await server.DisposeAsync();
        }
    }

    /// <summary>
    /// "ready" is added below any path in the address, without doubling a final slash. Another
    /// scheme, a missing scheme or a query gives null.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:5080", "http://127.0.0.1:5080/ready")]
    [InlineData("https://quiz.example.org/catquiz/", "https://quiz.example.org/catquiz/ready")]
    [InlineData("ftp://127.0.0.1:5080", null)]
    [InlineData("127.0.0.1:5080", null)]
    [InlineData("http://127.0.0.1:5080/?x=1", null)]
    public void The_ready_address_is_below_the_server_address(string address, string? ready) =>
        Assert.Equal(ready, Operator.MonitoringCommands.ReadyAddress(address)?.ToString());
}
