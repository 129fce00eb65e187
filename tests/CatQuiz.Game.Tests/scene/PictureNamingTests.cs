/*
 * Searches the C# sources of the game and desktop projects as plain text to keep picture names in
 * one table. CodeFiles supplies the sources to both tests: one looks for quoted picture paths
 * outside the table, the other for table entries that no source mentions.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using CatQuiz.Game.Scene;

namespace CatQuiz.Game.Tests.Scene;

/// <summary>Code names a picture only through <see cref="PictureNames"/> or the catalogue, and the table holds only
/// names the code uses.</summary>
public sealed partial class PictureNamingTests(PictureCatalogueFixture fixture) : IClassFixture<PictureCatalogueFixture>
{
    private static readonly string[] CodeFolders = ["src/CatQuiz.Game", "src/CatQuiz.Desktop"];

    private readonly PictureCatalogue catalogue = fixture.Catalogue;

    /// <summary>
    /// Matches a quoted lower-case path with one slash and captures its folder: "ui/panel" gives
    /// ui. The name may be empty, so a bare "ui/" used as a prefix is found too.
    /// </summary>
    [GeneratedRegex("\"([a-z]+)/[a-z0-9_]*\"")]
    private static partial Regex FolderLiteral();

    /// <summary>
    /// Generated sources under obj are skipped, and so is PictureNames.cs, which has to spell the
    /// names.
    /// </summary>
    private static IEnumerable<(string File, string Text)> CodeFiles() =>
        CodeFolders.SelectMany(folder => Directory.EnumerateFiles(Path.Combine(RepoFiles.Root, folder), "*.cs", SearchOption.AllDirectories))
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
                && Path.GetFileName(f) != "PictureNames.cs")
            .Select(f => (Path.GetRelativePath(RepoFiles.Root, f), File.ReadAllText(f)));

    [Fact]
    public void No_code_outside_the_table_spells_a_picture_name_or_a_picture_folder()
    {
        // Only first folders that occur in the catalogue count, so other quoted text with a slash
        // is not reported.
        var folders = catalogue.Pictures.Select(p => p.Name.Split('/')[0]).ToHashSet();
        var spelled = CodeFiles()
            .SelectMany(f => FolderLiteral().Matches(f.Text)
                .Where(m => folders.Contains(m.Groups[1].Value) && !IsComment(f.Text, m.Index))
                .Select(m => f.File + ": " + m.Value));

        Assert.Empty(spelled);
    }

    [Fact]
    public void Every_name_of_the_table_is_used_by_the_game()
    {
        var code = string.Concat(CodeFiles().Select(f => f.Text));
        // The closing word boundary stops a longer name from counting as a use of a shorter one
        // that it begins with.
        var unused = typeof(PictureNames).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(f => f.Name)
            .Where(name => !Regex.IsMatch(code, @"\bPictureNames\." + name + @"\b"));

        Assert.Empty(unused);
    }

    /// <summary>Whether the match sits on a line that is a comment (documentation quotes names as examples).</summary>
    private static bool IsComment(string text, int index)
    {
        // On the first line LastIndexOf gives -1, so the line starts at 0.
        var lineStart = text.LastIndexOf('\n', index) + 1;
        return text.AsSpan(lineStart, index - lineStart).TrimStart().StartsWith("//", StringComparison.Ordinal);
    }
}
