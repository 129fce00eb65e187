namespace CatQuiz.Server.Tests.Hosting;

/// <summary>
/// Tests that look at a running server's SQLite journals (-wal, -shm) run one at a time, after the others: every
/// other test's server clears the process's connection pools when it stops, and SQLite removes the journals when the
/// last connection to a database closes.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class JournalCollection
{
    public const string Name = "Journals";
}
