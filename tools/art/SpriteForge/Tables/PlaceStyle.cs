using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Tables;

/// <summary>
/// How a place's background is painted: sky gradient, two hill colours, the weather drawn over it, and how the
/// scenery emoji stands in it ("-": on the hills; "porthole": seen through a round window, for square tiles), and
/// where the emoji's own flat ground plate begins, as a fraction of its height from the top (null: it has none),
/// so that it stands on the hills instead of on a square plate.
/// </summary>
internal sealed record PlaceStyle(string Name, SKColor SkyTop, SKColor SkyBottom, SKColor Hill, SKColor HillFar,
    string Weather, string Frame, float? Ground)
{
    public string Scenery => "place/" + Name;
    public string Background => "bg/" + Name;
    public string Thumbnail => "bg/" + Name + "_thumb";

    public static IReadOnlyList<PlaceStyle> Load(RepoPaths paths)
    {
        var tsv = Tsv.Read(Path.Combine(paths.ArtTables, "place-styles.tsv"));
        return tsv.Rows.Select(r => new PlaceStyle(tsv.Text(r, "name"), Colour(tsv, r, "sky_top"),
            Colour(tsv, r, "sky_bottom"), Colour(tsv, r, "hill"), Colour(tsv, r, "hill_far"),
            tsv.Text(r, "weather"), tsv.Text(r, "frame"), Fraction(tsv, r, "ground"))).ToList();
    }

    private static float? Fraction(Tsv tsv, string[] row, string column)
    {
        var text = tsv.Text(row, column);
        if (text == "-")
            return null;
        return float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var f) && f is > 0 and <= 1
            ? f
            : throw new InvalidDataException($"place-styles.tsv: {column} '{text}' is not a fraction of the picture's height");
    }

    private static SKColor Colour(Tsv tsv, string[] row, string column)
    {
        var text = tsv.Text(row, column);
        return SKColor.TryParse(text, out var colour)
            ? colour
            : throw new InvalidDataException($"place-styles.tsv: {column} '{text}' is not a colour");
    }
}
