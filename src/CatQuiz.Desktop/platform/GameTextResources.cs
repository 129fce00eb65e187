using System.Reflection;
using CatQuiz.Engine.Platform;

namespace CatQuiz.Desktop.Platform;

/// <summary>
/// The game's text resources: those built into its assemblies (the encrypted quiz table "stage"), then the plain
/// files of the assets folder by file name ("game.json"). Names with a folder part are never looked up on disk.
/// </summary>
internal sealed class GameTextResources(string assetsFolder, params Assembly[] assemblies) : ITextResources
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

        if (name.Length == 0 || name != Path.GetFileName(name) || name is "." or "..")
        {
            return null;
        }

        try
        {
            var file = Path.Combine(assetsFolder, name);
            return File.Exists(file) ? File.ReadAllText(file) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
