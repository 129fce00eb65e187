using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;
using CatQuiz.Server.Hosting;
using CatQuiz.Server.Store;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace CatQuiz.Server.Tests.Support;

/// <summary>The real server on 127.0.0.1 at a free port with a data folder of its own, quiet, with a known admin
/// token; extra settings go in as command-line pairs ("--Server:Limits:AccountsPerMinute=3"), "--data DIR" to
/// serve a data folder made before (removed afterwards like its own).</summary>
internal sealed class TestServer : IAsyncDisposable
{
    public const string AdminToken = "test-admin-token-0123456789-abcdefghij";

    private readonly WebApplication app;

    private TestServer(WebApplication app, CapturedLog log, string dataDir, string address)
    {
        this.app = app;
        Log = log;
        DataDir = dataDir;
        Client = NewClient(new Uri(address));
    }

    public string DataDir { get; }

    public HttpClient Client { get; }

    /// <summary>What the server logged, as its logging settings let through.</summary>
    public CapturedLog Log { get; }

    public IServiceProvider Services => app.Services;

    public static Task<TestServer> StartAsync(params string[] settings) => StartAsync(null, settings);

    /// <summary>Starts a server whose wall clock is <paramref name="clock"/> when one is given.</summary>
    public static Task<TestServer> StartAsync(TimeProvider? clock, params string[] settings) => StartAsync(clock, null, settings);

    /// <summary>Starts a server whose store's method <paramref name="failing"/> fails (<see cref="FailingStore"/>).</summary>
    public static Task<TestServer> StartFailingAsync(string failing, params string[] settings) => StartAsync(null, services =>
    {
        var real = (IServerStore)services.Last(d => d.ServiceType == typeof(IServerStore)).ImplementationInstance!;
        services.AddSingleton(FailingStore.Around(real, failing));
    }, settings);

    private static async Task<TestServer> StartAsync(TimeProvider? clock, Action<IServiceCollection>? services, string[] settings)
    {
        int given = Array.IndexOf(settings, "--data");
        string dataDir = given >= 0 ? settings[given + 1] : Path.Combine(Path.GetTempPath(), "catquiz-server-test-" + Guid.NewGuid().ToString("N"));
        string[] args =
        [
            "--data", dataDir, "--urls", "http://127.0.0.1:0", "--Server:AdminToken=" + AdminToken,
            "--Server:Limits:AccountsPerMinute=1000", "--Server:Limits:PlayerRequestsPerMinute=10000",
            "--Server:Limits:AddressRequestsPerSecond=10000", .. settings,
        ];
        var log = new CapturedLog();
        var app = await ServerApp.BuildAsync(args, builder =>
        {
            builder.Logging.ClearProviders();
            builder.Logging.AddProvider(log);
            if (clock is not null)
            {
                builder.Services.AddSingleton(clock);
            }

            services?.Invoke(builder.Services);
        });
        await app.StartAsync();
        string address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.Single();
        return new TestServer(app, log, dataDir, address);
    }

    /// <summary>Registers a new player; its client sends the token.</summary>
    public async Task<TestPlayer> RegisterAsync()
    {
        var answer = await Client.PostAsync("/services/register", null);
        answer.EnsureSuccessStatusCode();
        var grant = await answer.Content.ReadFromJsonAsync<JsonElement>();
        return new TestPlayer(Authorized(grant.GetProperty("token").GetString()!), grant.GetProperty("playerId").GetString()!);
    }

    /// <summary>A client of the same server sending <paramref name="token"/>.</summary>
    public HttpClient Authorized(string token)
    {
        var client = NewClient(Client.BaseAddress!);
        client.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", token);
        return client;
    }

    /// <summary>A client that waits for the server's word on an "Expect: 100-continue" body however busy the
    /// machine is, so a refused upload is read as the server's answer rather than a reset mid-send.</summary>
    private static HttpClient NewClient(Uri address) =>
        new(new SocketsHttpHandler { Expect100ContinueTimeout = TimeSpan.FromMinutes(1) }) { BaseAddress = address };

    public async ValueTask DisposeAsync()
    {
        Client.Dispose();
        await app.StopAsync();
        await app.DisposeAsync();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(DataDir, true);
    }
}
