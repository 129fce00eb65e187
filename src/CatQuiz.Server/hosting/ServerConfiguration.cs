using Microsoft.Extensions.Configuration;

namespace CatQuiz.Server.Hosting;

/// <summary>
/// Reads the settings: appsettings.json beside the server, "server.json" in the data folder, environment variables
/// starting with CATQUIZ_ (CATQUIZ_Server__AdminToken and so on), then the command line (--data DIR,
/// --urls, --public-base URL, --database-provider, --connection-string).
/// </summary>
public static class ServerConfiguration
{
    private static readonly Dictionary<string, string> Switches = new(StringComparer.Ordinal)
    {
        ["--data"] = "Server:DataDir",
        ["--urls"] = "Server:Urls",
        ["--public-base"] = "Server:PublicBaseUrl",
        ["--database-provider"] = "Server:Database:Provider",
        ["--connection-string"] = "Server:Database:ConnectionString",
        ["--admin-token-file"] = "Server:AdminTokenFile",
    };

    /// <summary>Adds the sources to <paramref name="configuration"/> and returns the bound settings, the data folder
    /// created (owner-only) and resolved to a full path.</summary>
    public static ServerSettings Load(IConfigurationManager configuration, string[] args, string baseDirectory)
    {
        var early = new ConfigurationBuilder()
            .AddEnvironmentVariables("CATQUIZ_")
            .AddCommandLine(args, Switches)
            .Build();
        string dataDir = Path.GetFullPath(early["Server:DataDir"] is { Length: > 0 } d ? d : DefaultDataDir());
        try
        {
            CreateOwnerOnly(dataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"the data folder {dataDir} cannot be used: {e.Message}", e);
        }

        configuration.Sources.Clear();
        configuration.AddJsonFile(Path.Combine(baseDirectory, "appsettings.json"), optional: true, reloadOnChange: false);
        configuration.AddJsonFile(Path.Combine(dataDir, "server.json"), optional: true, reloadOnChange: false);
        configuration.AddEnvironmentVariables("CATQUIZ_");
        configuration.AddCommandLine(args, Switches);

        var settings = new ServerSettings();
        configuration.GetSection("Server").Bind(settings);
        settings.DataDir = dataDir;
        return settings;
    }

    /// <summary>Creates a folder readable by its owner alone (where the system knows such modes).</summary>
    public static void CreateOwnerOnly(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }

        Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private static string DefaultDataDir()
    {
        if (Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } xdg)
        {
            return Path.Combine(xdg, "catquiz-server");
        }

        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share", "catquiz-server");
    }
}
