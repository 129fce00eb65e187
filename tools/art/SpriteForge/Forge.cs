using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge;

/// <summary>
/// The drawing session: loads the converted emoji, writes the generated sprites and remembers which of them are
/// nine-sliced. Generated sprites live only in the folders listed in <see cref="OwnFolders"/>, which a build
/// empties first, so a sprite that is no longer drawn disappears.
/// </summary>
internal sealed class Forge : IDisposable
{
    public static readonly string[] OwnFolders = ["ui", "map", "meal", "bg", "ads"];

    private readonly Dictionary<string, Slice> slices = new(StringComparer.Ordinal);

    public Forge(RepoPaths paths)
    {
        Paths = paths;
        Jua = LoadFont("BMJUA.ttf");
        Nanum = LoadFont("NanumSquareRoundR.ttf");
        NanumBold = LoadFont("NanumSquareRoundB.ttf");
    }

    public RepoPaths Paths { get; }
    public SKTypeface Jua { get; }
    public SKTypeface Nanum { get; }
    public SKTypeface NanumBold { get; }
    public IReadOnlyDictionary<string, Slice> Slices => slices;

    public void ClearOwnFolders()
    {
        foreach (var folder in OwnFolders)
        {
            var dir = Path.Combine(Paths.Pictures, folder);
            if (Directory.Exists(dir))
                Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>Loads a picture by its name ("cat/face_neutral"); a missing file is an error naming it.</summary>
    public SKBitmap Load(string name)
    {
        var file = FileOf(name);
        if (!File.Exists(file))
            throw new FileNotFoundException($"picture '{name}' missing: run tools/art/fetch-emoji.sh first", file);
        return SKBitmap.Decode(file) ?? throw new InvalidDataException($"picture '{name}' is not a readable PNG");
    }

    public void Save(string name, SKBitmap bitmap, Slice? slice = null)
    {
        var file = FileOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using (var stream = File.Create(file))
            data.SaveTo(stream);
        if (slice != null)
            slices[name] = slice;
    }

    /// <summary>Draws into a new transparent bitmap and saves it.</summary>
    public void Make(string name, int width, int height, Action<SKCanvas> draw, Slice? slice = null)
    {
        using var bitmap = NewBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
            draw(canvas);
        Save(name, bitmap, slice);
    }

    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public string FileOf(string name) => Path.Combine(Paths.Pictures, name + ".png");

    public void Dispose()
    {
        Jua.Dispose();
        Nanum.Dispose();
        NanumBold.Dispose();
    }

    private SKTypeface LoadFont(string file)
    {
        var path = Path.Combine(Paths.Fonts, file);
        return SKTypeface.FromFile(path)
            ?? throw new FileNotFoundException($"font {file} missing: run tools/art/fetch-fonts.sh", path);
    }
}
