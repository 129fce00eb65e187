using BenchmarkDotNet.Running;
using CatQuiz.Bench.Desktop;

// Run with: dotnet run -c Release --project bench/CatQuiz.Bench -- --filter '*'
// The publisher server's load figures: dotnet run -c Release --project bench/CatQuiz.Bench -- server-load [seconds] [postgres]
// The first-frame bench starts this program again with --empty-window for its baseline.
if (args is [EmptyWindow.Argument])
{
    using var window = new EmptyWindow();
    window.Run();
    return;
}

if (args is [CatQuiz.Bench.Server.ServerLoad.Argument, ..])
{
    await CatQuiz.Bench.Server.ServerLoad.RunAsync(args);
    return;
}

BenchmarkSwitcher.FromAssembly(typeof(EmptyWindow).Assembly).Run(args);
