using System.Reflection;
using CatQuiz.Game.Audio;
using CatQuiz.Tests.Support;

namespace CatQuiz.Game.Tests.Audio;

/// <summary>The committed sound files and the catalogue's clips, for the sound tests.</summary>
internal static class SoundAssets
{
    public static readonly string Folder = RepoFolder.PathOf(Path.Combine("assets", "sounds"));

    /// <summary>The clips of a catalogue field: one for a single clip, all entries for a list; none for an unknown field.</summary>
    public static IReadOnlyList<string> ClipsOf(string field) =>
        typeof(SoundCatalogue).GetField(field, BindingFlags.Public | BindingFlags.Static)?.GetValue(null) switch
        {
            string clip => [clip],
            IReadOnlyList<string> clips => clips,
            _ => [],
        };

    /// <summary>Every public field of the catalogue by name.</summary>
    public static IEnumerable<string> Fields() =>
        typeof(SoundCatalogue).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => f.Name);

    public static string PathOf(string clip) => Path.Combine(Folder, clip + ".wav");
}
