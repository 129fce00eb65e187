using CatQuiz.Tools.SpriteForge.Sprites.Quiz;
using CatQuiz.Tools.SpriteForge.Tables;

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
    ];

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
            forge.Make("quiz/" + picture.Name, Size, Size, c =>
            {
                c.Scale(Size / 256f);
                picture.Paint(c);
            });
        }
    }
}
