using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Tables;

/// <summary>
/// How a place's background is painted: sky gradient, two hill colours, the weather drawn over it, and how the
/// scenery emoji stands in it ("-": on the hills; "porthole": seen through a round window, for square tiles).
/// </summary>
internal sealed record PlaceStyle(string Name, SKColor SkyTop, SKColor SkyBottom, SKColor Hill, SKColor HillFar,
    string Weather, string Frame)
{
    public string Scenery => "place/" + Name;
    public string Background => "bg/" + Name;
    public string Thumbnail => "bg/" + Name + "_thumb";

    public static IReadOnlyList<PlaceStyle> Load(RepoPaths paths)
    {
        var tsv = Tsv.Read(Path.Combine(paths.ArtTables, "place-styles.tsv"));
        return tsv.Rows.Select(r => new PlaceStyle(tsv.Text(r, "name"), Colour(tsv, r, "sky_top"),
            Colour(tsv, r, "sky_bottom"), Colour(tsv, r, "hill"), Colour(tsv, r, "hill_far"),
            tsv.Text(r, "weather"), tsv.Text(r, "frame"))).ToList();
    }

    private static SKColor Colour(Tsv tsv, string[] row, string column)
    {
        var text = tsv.Text(row, column);
        return SKColor.TryParse(text, out var colour)
            ? colour
            : throw new InvalidDataException($"place-styles.tsv: {column} '{text}' is not a colour");
    }
}
