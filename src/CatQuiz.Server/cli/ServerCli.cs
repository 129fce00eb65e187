using System.Data.Common;
using CatQuiz.Server.Hosting;

namespace CatQuiz.Server.Cli;

/// <summary>
/// The server's command line from start to exit code: --help and --version print and exit without listening; a
/// usage error exits 2 with a hint; an operator command runs and gives its own code; otherwise the server runs
/// until it is stopped. Whatever stops the start (a port in use, a data folder or file that cannot be used, a
/// setting that makes no sense, a database that cannot be opened or is newer) is one line on standard error and
/// exit 1.
/// </summary>
public static class ServerCli
{
    public static async Task<int> RunAsync(string[] args)
    {
        var line = CommandLine.Parse(args, CommandCatalog.All);
        if (line.Error is { } error)
        {
            Console.Error.WriteLine($"{CommandLineUsage.Program}: {error}");
            Console.Error.WriteLine($"run {CommandLineUsage.Program} --help for the commands and options");
            return 2;
        }

        if (line.Help || line.Version)
        {
            Console.WriteLine(line.Help ? CommandLineUsage.Text(CommandCatalog.All) : CommandLineUsage.Version());
            return 0;
        }

        try
        {
            if (line.Command is { } command)
            {
                await using var run = new CommandRun(command, line.Words, line.Flags, line.Settings);
                return await command.Run(run);
            }

            await ServeAsync(line.Settings);
            return 0;
        }
        catch (Exception e) when (e is StartupException or IOException or UnauthorizedAccessException or DbException)
        {
            Console.Error.WriteLine($"{CommandLineUsage.Program}: {e.Message}");
            return 1;
        }
    }

    private static async Task ServeAsync(string[] settings)
    {
        await using var app = await ServerApp.BuildAsync(settings);
        try
        {
            await app.StartAsync();
        }
        catch (IOException e)
        {
            throw new StartupException($"cannot listen on {app.Services.GetRequiredService<ServerSettings>().Urls}: {e.Message}", e);
        }

        await app.WaitForShutdownAsync();
    }
}
