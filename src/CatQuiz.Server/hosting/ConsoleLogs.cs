using Microsoft.Extensions.Hosting.Systemd;
using Microsoft.Extensions.Logging.Console;

namespace CatQuiz.Server.Hosting;

/// <summary>
/// The console log and the service manager: Logging:Console:FormatterName chooses "simple" (for a terminal or a
/// container's log), "systemd" (one line per entry with the journal's priority prefix) or "json" (one object per
/// line, for a log shipper); unset, it is "systemd" when systemd started the server and "simple" otherwise, and an
/// unknown name stops the start. Under systemd the server also tells the manager when it is ready and stopping
/// (Type=notify).
/// </summary>
public static class ConsoleLogs
{
    public const string Setting = "Logging:Console:FormatterName";

    /// <summary>The formatters a setting may name.</summary>
    public static readonly IReadOnlyList<string> Formatters = [ConsoleFormatterNames.Simple, ConsoleFormatterNames.Systemd, ConsoleFormatterNames.Json];

    /// <summary>Replaces the builder's console log with one in the chosen format, and joins systemd's start-up
    /// notification when systemd runs the server.</summary>
    public static void Add(WebApplicationBuilder builder)
    {
        bool underSystemd = UnderSystemd();
        string formatter = Choose(builder.Configuration[Setting], underSystemd);
        if (underSystemd)
        {
            builder.Services.AddSingleton<ISystemdNotifier, SystemdNotifier>();
            builder.Services.AddSingleton<IHostLifetime, SystemdLifetime>();
        }

        builder.Logging.ClearProviders();
        builder.Logging.AddConsole(options => options.FormatterName = formatter);
    }

    /// <summary>True when systemd started the process: its parent is systemd, or systemd gave it a socket to
    /// report to (Type=notify). The second matters in a confined unit, where ProtectProc hides the parent's
    /// /proc entry from the first.</summary>
    private static bool UnderSystemd() =>
        SystemdHelpers.IsSystemdService() || Environment.GetEnvironmentVariable("NOTIFY_SOCKET") is { Length: > 0 };

    /// <summary>The formatter for a setting (null or empty when unset). Pure.</summary>
    public static string Choose(string? configured, bool underSystemd)
    {
        if (string.IsNullOrWhiteSpace(configured))
        {
            return underSystemd ? ConsoleFormatterNames.Systemd : ConsoleFormatterNames.Simple;
        }

        return Formatters.FirstOrDefault(f => f.Equals(configured.Trim(), StringComparison.OrdinalIgnoreCase))
            ?? throw new StartupException($"{Setting} holds \"{configured}\"; use simple, systemd or json");
    }
}
