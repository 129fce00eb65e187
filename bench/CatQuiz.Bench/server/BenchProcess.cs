using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace CatQuiz.Bench.Server;

/// <summary>Child processes of the server comparisons: a publisher server (this build's or another's), the minimal
/// app, and wrk; each on a free loopback port, quiet, stopped when disposed.</summary>
internal sealed class BenchProcess : IAsyncDisposable
{
    private readonly Process process;

    private BenchProcess(Process process, int port)
    {
        this.process = process;
        Address = new Uri("http://127.0.0.1:" + port.ToString(CultureInfo.InvariantCulture));
    }

    public Uri Address { get; }

    public int Id => process.Id;

    /// <summary>A publisher server from <paramref name="serverDll"/> on <paramref name="dataDir"/>, limits raised so
    /// that the load is measured rather than refused.</summary>
    public static Task<BenchProcess> StartServerAsync(string serverDll, string dataDir) => StartAsync(port => Dotnet(serverDll,
        "--data", dataDir, "--urls", "http://127.0.0.1:" + port, "--Logging:LogLevel:Default=Warning",
        "--Server:Limits:AccountsPerMinute=1000000", "--Server:Limits:PlayerRequestsPerMinute=1000000000",
        "--Server:Limits:AddressRequestsPerSecond=1000000000"));

    /// <summary>The minimal app, with the garbage collector the publisher server ships with, so only the code
    /// differs.</summary>
    public static Task<BenchProcess> StartMinimalAppAsync(string quizAnswer, string slotAnswer, string serverDll) => StartAsync(port =>
    {
        var start = Dotnet(Path.Combine(AppContext.BaseDirectory, "CatQuiz.Bench.dll"), MinimalApp.Argument, port, quizAnswer, slotAnswer);
        bool serverGc = File.ReadAllText(Path.ChangeExtension(serverDll, ".runtimeconfig.json")).Contains("\"System.GC.Server\": true", StringComparison.Ordinal);
        start.Environment["DOTNET_gcServer"] = serverGc ? "1" : "0";
        return start;
    });

    /// <summary>Runs a publisher server's operator command to its end; its exit code.</summary>
    public static async Task<int> RunCommandAsync(string serverDll, params string[] args)
    {
        using var process = Process.Start(Dotnet(serverDll, args))!;
        await process.WaitForExitAsync();
        return process.ExitCode;
    }

    /// <summary>Runs wrk with the given arguments; its report.</summary>
    public static async Task<string> WrkAsync(params string[] args)
    {
        var start = new ProcessStartInfo("wrk") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start)!;
        string report = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        return report;
    }

    public async ValueTask DisposeAsync()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
        }

        process.Dispose();
    }

    private static async Task<BenchProcess> StartAsync(Func<string, ProcessStartInfo> start)
    {
        int port = FreePort();
        var process = Process.Start(start(port.ToString(CultureInfo.InvariantCulture)))!;
        _ = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        var child = new BenchProcess(process, port);
        using var http = new HttpClient { BaseAddress = child.Address };
        for (int i = 0; i < 300; i++)
        {
            try
            {
                if ((await http.GetAsync("/health")).IsSuccessStatusCode)
                {
                    return child;
                }
            }
            catch (HttpRequestException)
            {
            }

            await Task.Delay(100);
        }

        await child.DisposeAsync();
        throw new InvalidOperationException("a bench server did not start on port " + port.ToString(CultureInfo.InvariantCulture));
    }

    private static ProcessStartInfo Dotnet(string dll, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(dll);
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        return start;
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
