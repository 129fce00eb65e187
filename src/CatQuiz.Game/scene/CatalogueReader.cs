/*
 * Checks the catalogue's version, then reads pictures, expressions, foods, gifts, places and
 * palette in turn into one PictureCatalogue. The small helpers below fetch a member, check its
 * JSON kind and throw InvalidDataException when it is missing or of the wrong kind. Each is given
 * the path of its parent, so a message can name the exact spot, such as "gifts[0].anchors[1].x".
 * Nothing is returned until the whole catalogue has been read.
 */
using System.Text.Json;

namespace CatQuiz.Game.Scene;

/// <summary>Turns the catalogue's JSON into its records, failing with the path of the first bad value.</summary>
internal static class CatalogueReader
{
    public static PictureCatalogue Read(JsonElement root)
    {
        // The version is checked before anything else, so a catalogue of another layout is
        // reported as such and not as a missing member.
        if (Int(root, "version", "") != 1)
            throw new InvalidDataException("unknown catalogue version");

        var pictures = new Dictionary<string, PictureInfo>(StringComparer.Ordinal);
        foreach (var (p, at) in Array(root, "pictures", ""))
        {
            var name = Text(p, "name", at);
            var info = new PictureInfo(name, Int(p, "width", at), Int(p, "height", at), Slice(p, at));
            // TryAdd keeps the first entry and returns false for a repeated name, which turns a
            // duplicate into an error. Names are compared ordinally, so "Cat" and "cat" are two
            // pictures.
            if (!pictures.TryAdd(name, info))
                throw new InvalidDataException($"{at}: picture '{name}' listed twice");
        }

        var expressions = Array(root, "expressions", "").Select(e => Value(e.Element, e.At)).ToList();
        var foods = Array(root, "foods", "").Select(f => new FoodPictures(Int(f.Element, "stage", f.At),
            Text(f.Element, "name", f.At), Text(f.Element, "label", f.At), Int(f.Element, "type", f.At),
            Array(f.Element, "sprites", f.At).Select(s => Value(s.Element, s.At)).ToList())).ToList();
        // Foods are kept as a list whose position stands for the stage: index 0 must hold stage 1,
        // index 1 stage 2. A gap, a repeat or a swap fails here, so code that looks up by index
        // can rely on it. An empty list passes.
        for (var i = 0; i < foods.Count; i++)
        {
            if (foods[i].Stage != i + 1)
                throw new InvalidDataException($"foods[{i}]: stage {foods[i].Stage} out of order");
        }

        var gifts = new Dictionary<string, GiftPictures>(StringComparer.Ordinal);
        foreach (var (g, at) in Array(root, "gifts", ""))
        {
            // An empty anchors array is accepted and gives a gift with no anchors;
            // CatOutfitBuilder then places it in the middle of the picture.
            var anchors = Array(g, "anchors", at).Select(a => new GiftAnchor(Text(a.Element, "host", a.At),
                Float(a.Element, "x", a.At), Float(a.Element, "y", a.At), Float(a.Element, "scale", a.At),
                Float(a.Element, "rotation", a.At), Bool(a.Element, "behind", a.At))).ToList();
            var gift = new GiftPictures(Text(g, "name", at), Text(g, "picture", at), anchors);
            gifts[gift.Name] = gift;
        }

        var places = new Dictionary<string, PlacePictures>(StringComparer.Ordinal);
        foreach (var (p, at) in Array(root, "places", ""))
        {
            var place = new PlacePictures(Text(p, "name", at), Text(p, "scenery", at), Text(p, "background", at),
                Text(p, "thumbnail", at));
            places[place.Name] = place;
        }

        // The palette is an object rather than an array, so its property names become the keys and
        // its error paths read "palette.name". The colour text is checked for being non-empty, not
        // for being a valid colour.
        var palette = Member(root, "palette", "", JsonValueKind.Object).EnumerateObject()
            .ToDictionary(c => c.Name, c => Value(c.Value, "palette." + c.Name), StringComparer.Ordinal);
        return new PictureCatalogue(pictures, expressions, foods, gifts, places, palette);
    }

    private static NineSlice? Slice(JsonElement picture, string at)
    {
        // Borders are optional: without the member the picture has no nine-slice. A "slice" that
        // is present but null still fails below, since it is not an array.
        if (!picture.TryGetProperty("slice", out var slice))
            return null;
        // A value that is not an array becomes an empty list, so the count test rejects it with
        // the same message as a wrong number of borders. Zero is an allowed border.
        var v = slice.ValueKind == JsonValueKind.Array ? slice.EnumerateArray().ToList() : [];
        if (v.Count != 4 || v.Any(e => e.ValueKind != JsonValueKind.Number || e.GetInt32() < 0))
            throw new InvalidDataException($"{at}.slice must be four borders (left, top, right, bottom)");
        return new NineSlice(v[0].GetInt32(), v[1].GetInt32(), v[2].GetInt32(), v[3].GetInt32());
    }

    private static IEnumerable<(JsonElement Element, string At)> Array(JsonElement parent, string name, string at)
    {
        var path = Join(at, name);
        // Member runs at the call, so a missing array is reported at once; the elements are
        // numbered later, as the caller enumerates them. The third sprite of the first food gets
        // the path "foods[0].sprites[2]".
        return Member(parent, name, at, JsonValueKind.Array).EnumerateArray().Select((e, i) => (e, $"{path}[{i}]"));
    }

    private static JsonElement Member(JsonElement parent, string name, string at, JsonValueKind kind)
    {
        // The kind of the parent is tested first because TryGetProperty throws its own exception,
        // without a path, on anything but an object.
        if (parent.ValueKind != JsonValueKind.Object || !parent.TryGetProperty(name, out var value))
            throw new InvalidDataException($"{Join(at, name)} missing");
        return value.ValueKind == kind ? value : throw new InvalidDataException($"{Join(at, name)} must be {kind}");
    }

    private static string Text(JsonElement parent, string name, string at) =>
        Value(Member(parent, name, at, JsonValueKind.String), Join(at, name));

    /// <summary>
    /// Also serves array elements and palette entries, which have no member name to look up, so it
    /// repeats the kind check that Text has already made through Member.
    /// </summary>
    private static string Value(JsonElement element, string at) =>
        element.ValueKind == JsonValueKind.String && element.GetString() is { Length: > 0 } s
            ? s
            : throw new InvalidDataException($"{at} must be a non-empty text");

    /// <summary>
    /// A number with a fraction, such as 2.5, or one beyond the 32-bit range makes TryGetInt32
    /// return false and is reported with its path.
    /// </summary>
    private static int Int(JsonElement parent, string name, string at) =>
        Member(parent, name, at, JsonValueKind.Number).TryGetInt32(out var v)
            ? v
            : throw new InvalidDataException($"{Join(at, name)} must be a whole number");

    private static float Float(JsonElement parent, string name, string at) =>
        Member(parent, name, at, JsonValueKind.Number).GetSingle();

    /// <summary>
    /// JSON has separate kinds for true and false, so Member, which expects a single kind, cannot
    /// be used here.
    /// </summary>
    private static bool Bool(JsonElement parent, string name, string at)
    {
        if (parent.TryGetProperty(name, out var v) && v.ValueKind is JsonValueKind.True or JsonValueKind.False)
            return v.GetBoolean();
        throw new InvalidDataException($"{Join(at, name)} must be true or false");
    }

    /// <summary>
    /// The root has an empty path, and its members get no leading dot: "foods", not ".foods".
    /// </summary>
    private static string Join(string at, string name) => at.Length == 0 ? name : at + "." + name;
}
