namespace CatQuiz.Tools.SpriteForge.Tables;

/// <summary>One stage's food: 0 = eaten in four bites, 1 = changes its look with each bite, 2 = a drink.</summary>
internal sealed record FoodRow(int Stage, string Name, int Type, string Label)
{
    public string Picture => "food/" + Name;

    /// <summary>The food's pictures in meal order: sprite 0 is the untouched food.</summary>
    public IReadOnlyList<string> Steps => Type == 1
        ? [Picture, $"meal/{Name}_1", $"meal/{Name}_2"]
        : [Picture, $"meal/{Name}_1", $"meal/{Name}_2", $"meal/{Name}_3"];

    public static IReadOnlyList<FoodRow> Load(RepoPaths paths)
    {
        var tsv = Tsv.Read(Path.Combine(paths.ArtTables, "food-pictures.tsv"));
        var rows = tsv.Rows.Select(r => new FoodRow(
            tsv.Integer(r, "stage"), tsv.Text(r, "name"), tsv.Integer(r, "type"), tsv.Text(r, "label"))).ToList();
        foreach (var row in rows.Where(r => r.Type is < 0 or > 2))
            throw new InvalidDataException($"food-pictures.tsv: stage {row.Stage} has food type {row.Type}");
        return rows;
    }
}
