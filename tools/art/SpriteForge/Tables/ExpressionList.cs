/*
 * Reads the cat's faces from cat-pictures.tsv, skipping pictures marked "-", and returns their
 * names so that list position equals expression number.
 */
namespace CatQuiz.Tools.SpriteForge.Tables;

/// <summary>The cat's faces in the feeding panel's order: 0 neutral, 1 eating, 2 and up the after-meal faces.</summary>
internal static class ExpressionList
{
    public static IReadOnlyList<string> Load(RepoPaths paths)
    {
        var tsv = Tsv.Read(Path.Combine(paths.ArtTables, "cat-pictures.tsv"));
        var faces = tsv.Rows
            .Where(r => tsv.Text(r, "expression") != "-")
            .Select(r => (Index: tsv.Integer(r, "expression"), Name: "cat/" + tsv.Text(r, "name")))
            .OrderBy(f => f.Index)
            .ToList();
        // Gaps and duplicates both fail here: 0, 1, 1 stops at position 2 and reports 2 as
        // missing.
        for (var i = 0; i < faces.Count; i++)
        {
            if (faces[i].Index != i)
                throw new InvalidDataException($"cat-pictures.tsv: expressions must count 0, 1, 2, ... (missing {i})");
        }
        return faces.Select(f => f.Name).ToList();
    }
}
