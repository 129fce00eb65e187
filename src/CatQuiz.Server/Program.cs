using CatQuiz.Server.Hosting;
using CatQuiz.Server.Operator;

namespace CatQuiz.Server;

/// <summary>The server's entry point: an operator command when the first argument is one, else the server.</summary>
internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        if (OperatorCommands.IsCommand(args))
        {
            return await OperatorCommands.RunAsync(args);
        }

        var app = await ServerApp.BuildAsync(args);
        await app.RunAsync();
        return 0;
    }
}
