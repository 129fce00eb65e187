namespace CatQuiz.Game.Tests.Content;

/// <summary>Fails once with every offence listed, so one run shows all the rows a content rule rejects.</summary>
internal static class Offences
{
    public static void AssertNone(string rule, IEnumerable<string> offences)
    {
        var list = offences.ToList();
        Assert.True(list.Count == 0, $"{rule}: {list.Count} offence(s)\n  " + string.Join("\n  ", list));
    }
}
