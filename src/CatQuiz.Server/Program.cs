using CatQuiz.Server.Hosting;
using CatQuiz.Server.Operator;

if (OperatorCommands.IsCommand(args))
{
    return await OperatorCommands.RunAsync(args);
}

var app = await ServerApp.BuildAsync(args);
await app.RunAsync();
return 0;
