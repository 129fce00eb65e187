namespace CatQuiz.Tools.SpriteForge.Tables;

/// <summary>
/// Where a gift sits on a cat picture ("face" = cat/face_*, "body" = cat/body*): the gift's centre as a fraction
/// of the host picture (0,0 top left), its width as a fraction of the host's width, its turn in degrees clockwise,
/// and whether it is drawn in front of the cat or behind it.
/// </summary>
internal sealed record GiftAnchor(string Gift, string Host, float X, float Y, float Scale, float Rotation, bool Behind)
{
    public static IReadOnlyList<GiftAnchor> Load(RepoPaths paths)
    {
        var tsv = Tsv.Read(Path.Combine(paths.ArtTables, "gift-anchors.tsv"));
        return tsv.Rows.Select(r => new GiftAnchor(
            tsv.Text(r, "name"), tsv.Text(r, "host"), tsv.Number(r, "x"), tsv.Number(r, "y"), tsv.Number(r, "scale"),
            tsv.Number(r, "rotation"), tsv.Text(r, "layer") == "back")).ToList();
    }
}
