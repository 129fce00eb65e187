using System.Text.Json;
using CatQuiz.Server.Hosting;
using Microsoft.Extensions.Configuration;

namespace CatQuiz.Server.Cli;

/// <summary>
/// One run of an operator command: its arguments and flags, the settings, and the server's services (built on the
/// first <see cref="GetAsync{T}"/>, its store migrated) for the command to use; the standard ways to answer.
/// </summary>
public sealed class CommandRun(ServerCommand command, IReadOnlyList<string> words, IReadOnlySet<string> flags, string[] settings) : IAsyncDisposable
{
    private WebApplication? app;
    private ServerSettings? loaded;

    /// <summary>The arguments after the command's word.</summary>
    public IReadOnlyList<string> Words => words;

    public CancellationToken Ct => CancellationToken.None;

    /// <summary>The settings as the server would read them, without opening the store; a command run by another user
    /// than the data folder's owner stops here (<see cref="DataFolderOwner"/>).</summary>
    public ServerSettings Settings => loaded ??= OwnedSettings();

    public bool Has(string flag) => flags.Contains(flag);

    /// <summary>A service of the server (its store migrated on first use).</summary>
    public async Task<T> GetAsync<T>() where T : notnull
    {
        _ = Settings;
        app ??= await ServerApp.BuildAsync([.. settings, "--Logging:LogLevel:Default=Warning"]);
        return app.Services.GetRequiredService<T>();
    }

    /// <summary>The bytes of a file the operator named; a file that cannot be read stops the command with its reason.</summary>
    public async Task<byte[]> ReadFileAsync(string path)
    {
        try
        {
            return await File.ReadAllBytesAsync(path, Ct);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"cannot read {path}: {e.Message}", e);
        }
    }

    /// <summary>Prints <paramref name="value"/> as indented JSON; exit 0.</summary>
    public static int Print(object value)
    {
        Console.WriteLine(JsonSerializer.Serialize(value, new JsonSerializerOptions { WriteIndented = true }));
        return 0;
    }

    /// <summary>Prints the reason of a refusal; exit 1.</summary>
    public static int Refuse(string reason) => Refuse([reason]);

    /// <summary>Prints every reason of a refusal, one line each; exit 1.</summary>
    public static int Refuse(IEnumerable<string> reasons)
    {
        foreach (var reason in reasons)
        {
            Console.Error.WriteLine("refused: " + reason);
        }

        return 1;
    }

    /// <summary>Prints the command's usage; exit 2.</summary>
    public int UsageError()
    {
        Console.Error.WriteLine($"usage: {CommandLineUsage.Program} {command.Name} {command.Arguments}".TrimEnd());
        return 2;
    }

    private ServerSettings OwnedSettings()
    {
        var read = ServerConfiguration.Load(new ConfigurationManager(), settings, AppContext.BaseDirectory);
        return DataFolderOwner.Refusal(read.DataDir) is { } refusal ? throw new StartupException("refused: " + refusal) : read;
    }

    public async ValueTask DisposeAsync()
    {
        if (app is not null)
        {
            await app.DisposeAsync();
        }
    }
}
