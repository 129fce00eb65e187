using System.Text.Json;

namespace CatQuiz.Game.Scene;

/// <summary>
/// The picture catalogue (assets/pictures/catalogue.json, written by tools/art/SpriteForge): every picture the
/// game ships with its size and nine-slice borders, the cat's faces in the feeding panel's order, each stage's
/// food and meal steps, each gift's anchors on the cat and each place's pictures. Read-only once loaded.
/// </summary>
public sealed class PictureCatalogue
{
    public const string FileName = "catalogue.json";

    private readonly Dictionary<string, PictureInfo> pictures;
    private readonly Dictionary<string, GiftPictures> gifts;
    private readonly Dictionary<string, PlacePictures> places;

    internal PictureCatalogue(Dictionary<string, PictureInfo> pictures, IReadOnlyList<string> expressions,
        IReadOnlyList<FoodPictures> foods, Dictionary<string, GiftPictures> gifts,
        Dictionary<string, PlacePictures> places, IReadOnlyDictionary<string, string> palette)
    {
        this.pictures = pictures;
        this.gifts = gifts;
        this.places = places;
        Expressions = expressions;
        Foods = foods;
        Palette = palette;
    }

    private static readonly Lazy<PictureCatalogue> Shipped = new(LoadBuiltIn);

    /// <summary>The catalogue the game is built with (embedded in the game's assembly), read once.</summary>
    public static PictureCatalogue BuiltIn => Shipped.Value;

    public IReadOnlyCollection<PictureInfo> Pictures => pictures.Values;

    /// <summary>The cat's faces: 0 neutral, 1 eating, 2 and up the faces shown after a meal.</summary>
    public IReadOnlyList<string> Expressions { get; }

    /// <summary>One entry per stage, in stage order from stage 1.</summary>
    public IReadOnlyList<FoodPictures> Foods { get; }

    public IReadOnlyCollection<GiftPictures> Gifts => gifts.Values;
    public IReadOnlyCollection<PlacePictures> Places => places.Values;

    /// <summary>The kit's named colours as "#RRGGBB".</summary>
    public IReadOnlyDictionary<string, string> Palette { get; }

    /// <summary>Reads the catalogue of a pictures folder; a missing or malformed file is an error naming it.</summary>
    public static PictureCatalogue Load(string picturesFolder)
    {
        var file = Path.Combine(picturesFolder, FileName);
        try
        {
            return Parse(File.ReadAllText(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"picture catalogue {file} cannot be read: {e.Message}", e);
        }
        catch (InvalidDataException e)
        {
            throw new InvalidDataException($"picture catalogue {file}: {e.Message}", e);
        }
    }

    public static PictureCatalogue Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return CatalogueReader.Read(document.RootElement);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"not valid JSON ({e.Message})", e);
        }
    }

    private static PictureCatalogue LoadBuiltIn()
    {
        using var stream = typeof(PictureCatalogue).Assembly.GetManifestResourceStream(FileName)
            ?? throw new InvalidDataException($"the game's resource \"{FileName}\" is missing");
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd());
    }

    public bool Contains(string name) => pictures.ContainsKey(name);

    /// <summary>The quiz picture a row's picture cell names ("cat_face" is "quiz/cat_face"), or null when the cell
    /// is empty or names no shipped picture. Does not change state.</summary>
    public string? QuizPicture(string name) =>
        name.Length > 0 && Contains(PictureNames.QuizFolder + name) ? PictureNames.QuizFolder + name : null;

    public PictureInfo Info(string name) =>
        pictures.TryGetValue(name, out var info) ? info : throw new KeyNotFoundException($"no picture '{name}'");

    /// <summary>The food of a stage counted from 1.</summary>
    public FoodPictures FoodOf(int stage) =>
        stage >= 1 && stage <= Foods.Count ? Foods[stage - 1] : throw new KeyNotFoundException($"no food for stage {stage}");

    /// <summary>A gift by the picture name the settings file gives it ("gift_ribbon").</summary>
    public GiftPictures Gift(string name) =>
        gifts.TryGetValue(name, out var gift) ? gift : throw new KeyNotFoundException($"no gift picture '{name}'");

    /// <summary>The full background of a place by the picture name the settings file gives it; none ("") for a name the
    /// catalogue does not hold. Does not change state.</summary>
    public string PlaceBackground(string name) => places.TryGetValue(name, out var place) ? place.Background : "";

    /// <summary>A place by the picture name the settings file gives it ("place_alley").</summary>
    public PlacePictures Place(string name) =>
        places.TryGetValue(name, out var place) ? place : throw new KeyNotFoundException($"no place picture '{name}'");
}
