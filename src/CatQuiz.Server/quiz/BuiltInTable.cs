namespace CatQuiz.Server.Quiz;

/// <summary>The stage table built into the game (version 100), carried in the server so the daily problems can be
/// checked against the stages players have before any pack is published.</summary>
public static class BuiltInTable
{
    private static readonly Lazy<string> Read = new(() =>
    {
        using var stream = typeof(BuiltInTable).Assembly.GetManifestResourceStream("CatQuiz.Server.BuiltInStages.csv")
            ?? throw new InvalidOperationException("The server was built without the game's stage table.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    });

    /// <summary>The table's plain text.</summary>
    public static string Text => Read.Value;
}
