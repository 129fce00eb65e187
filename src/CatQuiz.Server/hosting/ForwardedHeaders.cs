using System.Net;
using Microsoft.AspNetCore.HttpOverrides;

namespace CatQuiz.Server.Hosting;

/// <summary>Behind a reverse proxy: the client's address and scheme are taken from the forwarded headers of a
/// request that came from one of the known proxies, so rate limits and logs see the player rather than the proxy.
/// Without known proxies the headers are ignored.</summary>
public static class ForwardedHeaders
{
    /// <summary>Reads the known proxies (a bad entry stops the start) and configures the framework's middleware.</summary>
    public static void Add(IServiceCollection services, ProxySettings proxies)
    {
        var addresses = proxies.KnownProxies.Select(p => IPAddress.TryParse(p, out var address)
            ? address
            : throw new StartupException($"Server:Proxies:KnownProxies holds \"{p}\", which is not an IP address")).ToList();
        var networks = proxies.KnownNetworks.Select(n => System.Net.IPNetwork.TryParse(n, out var network)
            ? network
            : throw new StartupException($"Server:Proxies:KnownNetworks holds \"{n}\", which is not a network like 10.0.0.0/8")).ToList();
        services.Configure<ForwardedHeadersOptions>(options =>
        {
            options.ForwardedHeaders = Microsoft.AspNetCore.HttpOverrides.ForwardedHeaders.XForwardedFor
                | Microsoft.AspNetCore.HttpOverrides.ForwardedHeaders.XForwardedProto;
            options.KnownProxies.Clear();
            options.KnownIPNetworks.Clear();
            addresses.ForEach(options.KnownProxies.Add);
            networks.ForEach(options.KnownIPNetworks.Add);
        });
    }

    /// <summary>Puts the headers to work when any proxy is known.</summary>
    public static void UseKnownProxies(this WebApplication app, ProxySettings proxies)
    {
        if (proxies.KnownProxies.Count > 0 || proxies.KnownNetworks.Count > 0)
        {
            app.UseForwardedHeaders();
        }
    }
}
