using System.Text.Encodings.Web;
using System.Text.Json;
using CatQuiz.Tools.SpriteForge.Tables;

namespace CatQuiz.Tools.SpriteForge;

/// <summary>
/// Writes assets/pictures/catalogue.json: every picture with its size (and nine-slice borders), the cat's faces
/// in order, each stage's food and its meal steps, each gift with its anchors on the cat, each place's pictures,
/// and the palette.
/// </summary>
internal static class CatalogueWriter
{
    public static void Write(Forge forge, IReadOnlyList<string> faces, IReadOnlyList<FoodRow> foods,
        IReadOnlyList<string> gifts, IReadOnlyList<GiftAnchor> anchors, IReadOnlyList<PlaceStyle> places)
    {
        var root = forge.Paths.Pictures;
        using var stream = File.Create(forge.Paths.Catalogue);
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions
        {
            Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        });
        json.WriteStartObject();
        json.WriteNumber("version", 1);

        json.WriteStartArray("pictures");
        foreach (var file in Directory.EnumerateFiles(root, "*.png", SearchOption.AllDirectories)
                     .Select(f => Path.GetRelativePath(root, f).Replace('\\', '/'))
                     .Order(StringComparer.Ordinal))
        {
            var name = file[..^4];
            var (w, h) = PngSize.Read(Path.Combine(root, file));
            json.WriteStartObject();
            json.WriteString("name", name);
            json.WriteNumber("width", w);
            json.WriteNumber("height", h);
            if (forge.Slices.TryGetValue(name, out var s))
            {
                json.WriteStartArray("slice");
                json.WriteNumberValue(s.Left); json.WriteNumberValue(s.Top);
                json.WriteNumberValue(s.Right); json.WriteNumberValue(s.Bottom);
                json.WriteEndArray();
            }
            json.WriteEndObject();
        }
        json.WriteEndArray();

        json.WriteStartArray("expressions");
        foreach (var face in faces)
            json.WriteStringValue(face);
        json.WriteEndArray();

        json.WriteStartArray("foods");
        foreach (var food in foods)
        {
            json.WriteStartObject();
            json.WriteNumber("stage", food.Stage);
            json.WriteString("name", food.Name);
            json.WriteString("label", food.Label);
            json.WriteNumber("type", food.Type);
            json.WriteStartArray("sprites");
            foreach (var step in food.Steps)
                json.WriteStringValue(step);
            json.WriteEndArray();
            json.WriteEndObject();
        }
        json.WriteEndArray();

        json.WriteStartArray("gifts");
        foreach (var gift in gifts)
        {
            json.WriteStartObject();
            json.WriteString("name", gift);
            json.WriteString("picture", "gift/" + gift);
            json.WriteStartArray("anchors");
            foreach (var a in anchors.Where(a => a.Gift == gift))
            {
                json.WriteStartObject();
                json.WriteString("host", a.Host);
                json.WriteNumber("x", a.X);
                json.WriteNumber("y", a.Y);
                json.WriteNumber("scale", a.Scale);
                json.WriteNumber("rotation", a.Rotation);
                json.WriteBoolean("behind", a.Behind);
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        json.WriteEndArray();

        json.WriteStartArray("places");
        foreach (var place in places)
        {
            json.WriteStartObject();
            json.WriteString("name", place.Name);
            json.WriteString("scenery", place.Scenery);
            json.WriteString("background", place.Background);
            json.WriteString("thumbnail", place.Thumbnail);
            json.WriteEndObject();
        }
        json.WriteEndArray();

        json.WriteStartObject("palette");
        foreach (var (name, colour) in Palette.All)
            json.WriteString(name, Palette.Hex(colour));
        json.WriteEndObject();

        json.WriteEndObject();
    }
}
