using CatQuiz.Tools.SpriteForge.Sprites.Quiz;
using CatQuiz.Tools.SpriteForge.Tables;

namespace CatQuiz.Tools.SpriteForge.Sprites;

/// <summary>
/// The quiz pictures drawn by hand, written into quiz/ beside the emoji of tools/pictures/quiz-pictures.tsv. A quiz
/// picture that is neither listed there nor drawn here is removed, so a picture dropped from either disappears.
/// </summary>
internal static class QuizSprites
{
    /// <summary>The side of every quiz picture, as fetch-emoji.sh converts the listed emoji.</summary>
    public const int Size = 192;

    public static readonly IReadOnlyList<IQuizPicture> All =
    [
        new SongpyeonPicture(), new GimbapPicture(), new BibimbapPicture(), new TteokgukPicture(),
        new JangguPicture(), new GayageumPicture(), new KimchiPicture(), new SamgyetangPicture(),
        new HotteokPicture(),
    ];

    public static void Render(Forge forge)
    {
        var emoji = ContentList.Names(forge.Paths, "quiz-pictures.tsv");
        var drawn = All.Select(p => p.Name).ToList();
        var twice = drawn.Where(emoji.Contains).ToList();
        if (twice.Count > 0)
            throw new InvalidDataException("quiz-pictures.tsv lists drawn pictures: " + string.Join(", ", twice));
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
