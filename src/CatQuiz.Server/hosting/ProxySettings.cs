namespace CatQuiz.Server.Hosting;

/// <summary>The reverse proxies whose X-Forwarded-For and X-Forwarded-Proto the server believes: single addresses
/// and networks ("10.0.0.0/8"). None by default, so a client cannot choose its own address.</summary>
public sealed class ProxySettings
{
    public List<string> KnownProxies { get; set; } = [];

    public List<string> KnownNetworks { get; set; } = [];
}
