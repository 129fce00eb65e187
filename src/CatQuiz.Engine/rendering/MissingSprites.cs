using System.Runtime.CompilerServices;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Rendering;

/// <summary>Logs each sprite name that is drawn but unknown once per engine, then draws nothing for it.</summary>
internal static class MissingSprites
{
    private static readonly ConditionalWeakTable<GameEngine, HashSet<string>> Reported = [];

    public static void Report(GameEngine engine, string sprite)
    {
        var set = Reported.GetOrCreateValue(engine);
        if (set.Add(sprite)) engine.Platform.Log.Log($"sprite '{sprite}' is not among the loaded pictures");
    }
}
