/*
 * Turns command-line arguments into a web application that is ready to run but not yet listening.
 * BuildAsync loads one settings object, registers the services that share it, builds the
 * container, migrates the store and then lays out the request pipeline, whose order matters.
 * PublicAddress may rewrite the public address in those settings twice, during the build and once
 * the server has started. A setting that cannot be used throws StartupException, so the caller
 * gets no application.
 */
using CatQuiz.Server.Analytics;
using CatQuiz.Server.Endpoints;
using CatQuiz.Server.Quiz;
using CatQuiz.Server.Store;
using Prometheus;

namespace CatQuiz.Server.Hosting;

/// <summary>Builds the publisher server: settings, store, limits, and every endpoint group.</summary>
public static class ServerApp
{
    /// <summary>Builds the server (its store migrated) without starting it.</summary>
    public static async Task<WebApplication> BuildAsync(string[] args, Action<WebApplicationBuilder>? adjust = null)
    {
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory });
        // Must come first: it replaces the builder's configuration sources, which the logging
        // lines below read, and creates the data folder that the admin token may be written to.
        var settings = ServerConfiguration.Load(builder.Configuration, args, AppContext.BaseDirectory);
        // The warning is kept until LogStart, as no logger exists yet.
        string? addressWarning = PublicAddress.Resolve(settings);
        builder.Logging.AddConfiguration(builder.Configuration.GetSection("Logging"));
        ConsoleLogs.Add(builder);
        builder.WebHost.UseUrls(settings.Urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        ConfigureKestrel(builder, settings.Limits);

        var store = StoreFactory.Create(settings);
        var services = builder.Services;
        services.AddSingleton(settings);
        services.AddSingleton<IServerStore>(store);
        services.AddSingleton(AdminToken.Resolve(settings));
        services.AddSingleton(TimeProvider.System);
        services.AddSingleton<RefusalLog>();
        services.AddSingleton(settings.Limits);
        services.AddSingleton<AdminGuard>();
        services.AddSingleton<Accounts.DeviceCache>();
        services.AddSingleton<AnalyticsTally>();
        services.AddSingleton<ServerMetrics>();
        services.AddSingleton<AnalyticsRetention>();
        // Hands the host the singleton registered above; registering the type again would run a
        // second instance.
        services.AddHostedService(provider => provider.GetRequiredService<AnalyticsRetention>());
        services.AddSingleton(new QuizTables(settings));
        services.AddSingleton(new QuizClientCheck(settings));
        services.AddSingleton<Operator.Operations>();
        services.AddSingleton<Publisher.PublisherContent>();
        services.ConfigureHttpJsonOptions(json => json.SerializerOptions.MaxDepth = 8);
        // Registers a named policy, not the framework's default one, so an endpoint gets this
        // time-out only by naming RequestTimeouts.Policy.
        RequestTimeouts.Add(builder, settings.Limits);
        RateLimits.Add(services, settings.Limits);
        ForwardedHeaders.Add(services, settings.Proxies);
        // Runs after the registrations, so a service added here wins over an earlier one of the
        // same type when a single one is resolved.
        adjust?.Invoke(builder);

        var app = builder.Build();
        var metrics = app.Services.GetRequiredService<ServerMetrics>();
        store.Dialect.Held = metrics.StoreCall;
        await store.MigrateAsync(CancellationToken.None);
        app.UseHttpMetrics(options => options.SetMetricFactory(Metrics.WithCustomRegistry(metrics.Registry)));
        app.UseBadRequestGuard();
        // Must stay ahead of the rate limiter, or clients behind one proxy would share that
        // proxy's address and its allowance.
        app.UseKnownProxies(settings.Proxies);
        app.UseRateLimiter();
        app.UseRequestTimeouts();
        EndpointGroups.MapAll(app, settings);
        app.Lifetime.ApplicationStarted.Register(() => PublicAddress.FollowChosenPort(settings, app.Urls));
        LogStart(app, settings, store, addressWarning);
        return app;
    }

    private static void LogStart(WebApplication app, ServerSettings settings, SqlStore store, string? addressWarning)
    {
        var admin = app.Services.GetRequiredService<AdminToken>();
        app.Logger.LogInformation(
            "CatQuiz server: data folder {DataDir}, {Store} store, admin token from {TokenSource}, public address {PublicBase}",
            settings.DataDir, store.Dialect.Name, admin.Source, settings.PublicBaseUrl);
        if (admin.Problem is { } problem)
        {
            app.Logger.LogWarning("Admin endpoints are off: {Problem}", problem);
        }

        if (addressWarning is not null)
        {
            app.Logger.LogWarning("Public address: {Warning}", addressWarning);
        }
    }

    private static void ConfigureKestrel(WebApplicationBuilder builder, LimitSettings limits)
    {
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // The cap for endpoints that set none: with the default 8 KiB, a larger upload needs
            // its own LimitBody.
            kestrel.Limits.MaxRequestBodySize = limits.SmallBodyBytes;
            kestrel.Limits.MaxRequestHeadersTotalSize = 16 * 1024;
            kestrel.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(10);
            kestrel.Limits.KeepAliveTimeout = TimeSpan.FromSeconds(60);
            // After a grace of 5 seconds, a body arriving slower than 240 bytes a second is cut
            // off.
            kestrel.Limits.MinRequestBodyDataRate = new(240, TimeSpan.FromSeconds(5));
        });
    }
}
