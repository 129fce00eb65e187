using BenchmarkDotNet.Running;
using CatQuiz.Bench.Desktop;

// Run with: dotnet run -c Release --project bench/CatQuiz.Bench -- --filter '*'
// The publisher server's load figures: dotnet run -c Release --project bench/CatQuiz.Bench -- server-load [seconds] [postgres]
// The publisher server against the framework: ... -- server-vs-framework [seconds] [rounds] (needs wrk)
// The automaton against libhangul's 2-set on a word list: ... -- libhangul-compare [WORD-LIST] (needs libhangul1)
// Durable slot writes against an older build: bench/server-writes.sh OLD-REVISION [seconds] [rounds]
// The first-frame bench starts this program again with --empty-window for its baseline; tools/play/memory.sh
// keeps one open with --empty-window --stay.
if (args is [EmptyWindow.Argument] or [EmptyWindow.Argument, EmptyWindow.Stays])
{
    using var window = new EmptyWindow(stays: args.Length == 2);
    window.Run();
    return;
}

if (args is [CatQuiz.Bench.Server.ServerLoad.Argument, ..])
{
    await CatQuiz.Bench.Server.ServerLoad.RunAsync(args);
    return;
}

switch (args)
{
    case [CatQuiz.Bench.Server.MinimalApp.Argument, ..]:
        await CatQuiz.Bench.Server.MinimalApp.RunAsync(args);
        return;
    case [CatQuiz.Bench.Server.FrameworkComparison.Argument, ..]:
        await CatQuiz.Bench.Server.FrameworkComparison.RunAsync(args);
        return;
    case [CatQuiz.Bench.Hangul.LibhangulComparison.Argument, ..]:
        Environment.ExitCode = CatQuiz.Bench.Hangul.LibhangulComparison.Run(args);
        return;
    case [CatQuiz.Bench.Server.WriteComparison.Argument, ..]:
        await CatQuiz.Bench.Server.WriteComparison.RunAsync(args);
        return;
}

BenchmarkSwitcher.FromAssembly(typeof(EmptyWindow).Assembly).Run(args);
