using BenchmarkDotNet.Running;
using CatQuiz.Bench.Desktop;

// Run with: dotnet run -c Release --project bench/CatQuiz.Bench -- --filter '*'
// The first-frame bench starts this program again with --empty-window for its baseline.
if (args is [EmptyWindow.Argument])
{
    using var window = new EmptyWindow();
    window.Run();
    return;
}

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
