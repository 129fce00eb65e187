using CatQuiz.Tools.SpriteForge.Sprites.Quiz;
using CatQuiz.Tools.SpriteForge.Tables;
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites;

/// <summary>
/// The quiz pictures drawn by hand, written into quiz/ beside the emoji of tools/pictures/quiz-pictures.tsv and
/// listed in tools/pictures/quiz-drawn.tsv. A quiz picture that is neither an emoji nor drawn is removed, so a
/// picture dropped from either list disappears.
/// </summary>
internal static class QuizSprites
{
    /// <summary>The side of every quiz picture, as fetch-emoji.sh converts the listed emoji.</summary>
    public const int Size = 192;

    public static readonly IReadOnlyList<IQuizPicture> All =
    [
        new SongpyeonPicture(), new GimbapPicture(), new BibimbapPicture(), new TteokgukPicture(),
        new JangguPicture(), new GayageumPicture(), new KimchiPicture(), new SamgyetangPicture(),
        new HotteokPicture(), new TteokbokkiPicture(), StewPicture.Doenjang(), StewPicture.Kimchi(),
        .. NoodleDishes.All, .. KoreanSweets.All, new EggRollPicture(), .. HomeThings.All, .. PlayThings.All,
        .. SmallThings.All, .. Instruments.All, .. Flowers.All, .. Scenes.All, .. Creatures.All,
        .. StreetFood.All, .. Playground.All, new Hanbok(), .. Birds.All, .. Outdoors.All, .. Chores.All,
        .. Festive.All, .. NightAndHive.All, .. Heirlooms.All, new SsireumPicture(), .. NewYearAndSchool.All,
    ];

    /// <summary>How much of the square the drawing's visible part spans, as the emoji fill theirs.</summary>
    private const float Fill = 0.94f;

    /// <summary>The drawings are made at twice the 256 canvas, then fitted into the quiz picture's square.</summary>
    private const int SketchSize = 512;

    private static readonly SKSamplingOptions Downscale = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static void Render(Forge forge)
    {
        var emoji = ContentList.Names(forge.Paths, "quiz-pictures.tsv");
        var drawn = All.Select(p => p.Name).ToList();
        var listed = ContentList.Names(forge.Paths, "quiz-drawn.tsv");
        var errors = drawn.Where(emoji.Contains).Select(n => $"quiz-pictures.tsv lists the drawn picture {n}")
            .Concat(drawn.Except(listed).Select(n => $"quiz-drawn.tsv does not list the drawn picture {n}"))
            .Concat(listed.Except(drawn).Select(n => $"quiz-drawn.tsv lists {n}, which nothing draws"))
            .ToList();
        if (errors.Count > 0)
            throw new InvalidDataException(string.Join(Environment.NewLine, errors));
        var folder = Path.Combine(forge.Paths.Pictures, "quiz");
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.EnumerateFiles(folder, "*.png"))
        {
            if (!emoji.Contains(Path.GetFileNameWithoutExtension(file)))
                File.Delete(file);
        }
        foreach (var picture in All)
        {
            using var full = Sketch(picture);
            var bounds = (SKRect)Draw.OpaqueBounds(full);
            forge.Make("quiz/" + picture.Name, Size, Size, c =>
            {
                using var image = SKImage.FromBitmap(full);
                var scale = Size * Fill / Math.Max(bounds.Width, bounds.Height);
                var w = bounds.Width * scale;
                var h = bounds.Height * scale;
                var target = new SKRect((Size - w) / 2, (Size - h) / 2, (Size + w) / 2, (Size + h) / 2);
                c.DrawImage(image, bounds, target, Downscale, null);
            });
        }
    }

    private static SKBitmap Sketch(IQuizPicture picture)
    {
        var bitmap = Forge.NewBitmap(SketchSize, SketchSize);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(SketchSize / 256f);
        picture.Paint(canvas);
        return bitmap;
    }
}
