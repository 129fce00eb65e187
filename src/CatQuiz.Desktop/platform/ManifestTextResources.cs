using CatQuiz.Engine.Platform;

namespace CatQuiz.Desktop.Platform;

/// <summary>Text resources built into the game's assemblies (the encrypted quiz table "stage", for one).</summary>
internal sealed class ManifestTextResources(params System.Reflection.Assembly[] assemblies) : ITextResources
{
    public string? Load(string name)
    {
        foreach (var assembly in assemblies)
        {
            using var stream = assembly.GetManifestResourceStream(name);
            if (stream is not null)
            {
                using var reader = new StreamReader(stream);
                return reader.ReadToEnd();
            }
        }

        return null;
    }
}
