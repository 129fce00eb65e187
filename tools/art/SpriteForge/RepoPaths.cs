/*
 * Finds the repository root by walking up from the working folder, then derives the asset and
 * table paths from it as plain strings, without checking that those exist.
 */
namespace CatQuiz.Tools.SpriteForge;

/// <summary>Where the repository's art lives, found by walking up from the working folder to the solution file.</summary>
internal sealed class RepoPaths
{
    private RepoPaths(string root) => Root = root;

    public string Root { get; }
    public string Pictures => Path.Combine(Root, "assets", "pictures");
    public string Fonts => Path.Combine(Root, "assets", "fonts");
    public string ArtTables => Path.Combine(Root, "tools", "art");
    public string ContentTables => Path.Combine(Root, "tools", "pictures");
    public string Catalogue => Path.Combine(Pictures, "catalogue.json");

    public static RepoPaths Find()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        {
            // The nearest folder holding the file wins; once the topmost folder has been tried,
            // Parent is null, the loop ends and Find throws.
            if (File.Exists(Path.Combine(dir.FullName, "CatQuiz.slnx")))
                return new RepoPaths(dir.FullName);
        }
        throw new InvalidOperationException("run SpriteForge inside the CatQuiz repository (CatQuiz.slnx not found)");
    }
}
