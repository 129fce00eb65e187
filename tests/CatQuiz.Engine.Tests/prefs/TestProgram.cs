using CatQuiz.Engine.Prefs;
using CatQuiz.Engine.Tests.Logging;

namespace CatQuiz.Engine.Tests.Prefs;

/// <summary>
/// The test assembly's entry point: under the test runner it is never called; run with "dotnet exec" it plays
/// the child process of <see cref="KilledProcessTests"/>.
/// </summary>
public static class TestProgram
{
    public const string FlushAndWaitMode = "prefs-flush-and-wait";
    public const string FlushedLine = "flushed";

    public static int Main(string[] args)
    {
        if (args is not [FlushAndWaitMode, var path])
        {
            Console.Error.WriteLine($"usage: {FlushAndWaitMode} PATH");
            return 2;
        }

        var store = new SqlitePreferenceStore(path, new RecordingLog());
        store.SetInt("StageComplete7", 10);
        store.SetFloat("MyCatLoving", 1.5f);
        store.Flush();
        store.SetInt("PendingOnly", 1);
        Console.Out.WriteLine(FlushedLine);
        Console.Out.Flush();
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }
}
