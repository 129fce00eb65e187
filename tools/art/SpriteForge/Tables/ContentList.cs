namespace CatQuiz.Tools.SpriteForge.Tables;

/// <summary>The picture names of one of the content lists in tools/pictures (gifts, places), in list order.</summary>
internal static class ContentList
{
    public static IReadOnlyList<string> Names(RepoPaths paths, string file)
    {
        var tsv = Tsv.Read(Path.Combine(paths.ContentTables, file), "name", "codepoints", "note");
        return tsv.Rows.Select(r => tsv.Text(r, "name")).ToList();
    }
}
