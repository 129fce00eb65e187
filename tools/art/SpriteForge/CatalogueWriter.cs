/*
 * Streams the picture catalogue straight to disk as JSON, so the order of the calls is the order
 * of the properties in the file. The picture list comes from the PNG files found on disk, but the
 * nine-slice borders come from the forge's memory, which only its Save fills, so the same forge
 * must have drawn the sprites before Write runs. WriteObjects and WriteStrings open and close the
 * arrays, while a lambda per list fills in each object's fields.
 */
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
        // Declared after the stream and so disposed before it: the writer's buffered JSON is
        // flushed while the file is still open.
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions
        {
            Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        });
        json.WriteStartObject();
        json.WriteNumber("version", 1);

        // Directory order is not guaranteed, so an ordinal sort keeps the list stable between
        // runs. Forward slashes make the names match the forge's slice keys on Windows too.
        var files = Directory.EnumerateFiles(root, "*.png", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(root, f).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
        WriteObjects(json, "pictures", files, file =>
        {
            var name = file[..^4];
            var (w, h) = PngFile.Size(Path.Combine(root, file));
            json.WriteString("name", name);
            json.WriteNumber("width", w);
            json.WriteNumber("height", h);
            // Only pictures saved with a Slice get this property; the rest omit it. The order is
            // left, top, right, bottom, so Slice.All(20) gives [20, 20, 20, 20].
            if (forge.Slices.TryGetValue(name, out var s))
            {
                json.WriteStartArray("slice");
                json.WriteNumberValue(s.Left); json.WriteNumberValue(s.Top);
                json.WriteNumberValue(s.Right); json.WriteNumberValue(s.Bottom);
                json.WriteEndArray();
            }
        });

        WriteStrings(json, "expressions", faces);

        WriteObjects(json, "foods", foods, food =>
        {
            json.WriteNumber("stage", food.Stage);
            json.WriteString("name", food.Name);
            json.WriteString("label", food.Label);
            json.WriteNumber("type", food.Type);
            WriteStrings(json, "sprites", food.Steps);
        });

        WriteObjects(json, "gifts", gifts, gift =>
        {
            json.WriteString("name", gift);
            json.WriteString("picture", "gift/" + gift);
            // Nests an array inside the gift's object, keeping the anchors in the order of their
            // table.
            WriteObjects(json, "anchors", anchors.Where(a => a.Gift == gift), a =>
            {
                json.WriteString("host", a.Host);
                json.WriteNumber("x", a.X);
                json.WriteNumber("y", a.Y);
                json.WriteNumber("scale", a.Scale);
                json.WriteNumber("rotation", a.Rotation);
                json.WriteBoolean("behind", a.Behind);
            });
        });

        WriteObjects(json, "places", places, place =>
        {
            json.WriteString("name", place.Name);
            json.WriteString("scenery", place.Scenery);
            json.WriteString("background", place.Background);
            json.WriteString("thumbnail", place.Thumbnail);
        });

        json.WriteStartObject("palette");
        foreach (var (name, colour) in Palette.All)
            json.WriteString(name, Palette.Hex(colour));
        json.WriteEndObject();

        json.WriteEndObject();
    }

    /// <summary>An array <paramref name="name"/> of one object per item, whose fields <paramref name="fields"/> writes.</summary>
    private static void WriteObjects<T>(Utf8JsonWriter json, string name, IEnumerable<T> items, Action<T> fields)
    {
        json.WriteStartArray(name);
        foreach (var item in items)
        {
            // The callback runs between start and end, so it may write only named properties and
            // must close whatever it opens. No items still yields an empty array.
            json.WriteStartObject();
            fields(item);
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }

    private static void WriteStrings(Utf8JsonWriter json, string name, IEnumerable<string> items)
    {
        json.WriteStartArray(name);
        foreach (var item in items)
            json.WriteStringValue(item);
        json.WriteEndArray();
    }
}
