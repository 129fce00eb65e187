using CatQuiz.Engine.Platform;

namespace CatQuiz.Engine.Hosting;

/// <summary>Text resources given by the test, or read from a folder of <c>name.txt</c> files.</summary>
public sealed class MemoryTextResources(string? folder = null) : ITextResources
{
    public Dictionary<string, string> Texts { get; } = [];

    public string? Load(string name)
    {
        if (Texts.TryGetValue(name, out var text)) return text;
        if (folder == null) return null;
        var path = System.IO.Path.Combine(folder, name + ".txt");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
