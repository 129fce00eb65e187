using System.Net;
using CatQuiz.Server.Cli;
using CatQuiz.Shared;

namespace CatQuiz.Server.Operator;

/// <summary>
/// "health URL" asks a running server's /ready at the address it is reached at: exit 0 when it answers 200, 1
/// when it answers anything else, cannot be reached or takes longer than <see cref="Patience"/>. It opens no store
/// and reads no settings, so a container's health check can run it beside the server it checks.
/// </summary>
public static class MonitoringCommands
{
    /// <summary>How long the health check waits for an answer.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public static IReadOnlyList<ServerCommand> All { get; } =
    [
        new("health", "URL", "exit 0 when the server at URL (http://127.0.0.1:5080) answers /ready, else 1", HealthAsync),
    ];

    private static async Task<int> HealthAsync(CommandRun run)
    {
        if (run.Words is not [var address] || ReadyAddress(address) is not { } ready)
        {
            return run.UsageError();
        }

        // Straight to the server: no proxy from the environment, no redirect taken for an answer.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false }) { Timeout = Patience };
        try
        {
            using var answer = await client.GetAsync(ready, HttpCompletionOption.ResponseHeadersRead, run.Ct);
            if (answer.StatusCode == HttpStatusCode.OK)
            {
                Console.WriteLine("ready");
                return 0;
            }

            return NotReady($"{ready} answered {(int)answer.StatusCode}");
        }
        catch (HttpRequestException e)
        {
            return NotReady($"{ready} cannot be reached: {e.Message}");
        }
        catch (TaskCanceledException)
        {
            return NotReady($"{ready} did not answer within {Patience.TotalSeconds:0} s");
        }
    }

    private static int NotReady(string why)
    {
        Console.Error.WriteLine("not ready: " + why);
        return 1;
    }

    /// <summary>The /ready address below a server's http or https address, or null for anything else. Pure.</summary>
    public static Uri? ReadyAddress(string address)
    {
        if (!WebAddress.TryRead(address, out var uri)
            || uri.Query.Length > 0 || uri.Fragment.Length > 0)
        {
            return null;
        }

        return new UriBuilder(uri) { Path = uri.AbsolutePath.TrimEnd('/') + "/ready" }.Uri;
    }
}
