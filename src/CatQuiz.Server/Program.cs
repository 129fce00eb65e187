using CatQuiz.Server.Cli;

namespace CatQuiz.Server;

/// <summary>The server's entry point: the command line (<see cref="ServerCli"/>) gives the exit code.</summary>
internal static class Program
{
    private static Task<int> Main(string[] args) => ServerCli.RunAsync(args);
}
