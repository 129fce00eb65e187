/*
 * Runs one command per start and turns its outcome into the exit code: 0 for success, 1 for a
 * reported failure, 2 for an unknown command. Build is the full path: it loads the tables, has
 * Check compare them, empties the generated folders, draws, then writes the catalogue and the
 * atlas from the results.
 */
using CatQuiz.Tools.SpriteForge;
using CatQuiz.Tools.SpriteForge.Sprites;
using CatQuiz.Tools.SpriteForge.Tables;

// SpriteForge draws the game's own sprites into assets/pictures and writes the picture catalogue.
//   dotnet run --project tools/art/SpriteForge                       build every sprite and the catalogue
//   dotnet run --project tools/art/SpriteForge -- contact-sheet F    render every picture, labelled, into F
//   dotnet run --project tools/art/SpriteForge -- memory             texture memory with every picture loaded
//   dotnet run --project tools/art/SpriteForge -- atlas              pack the interface pictures into assets/atlas
//   dotnet run --project tools/art/SpriteForge -- app-icon           draw the application icon into assets/app-icon
try
{
    var paths = RepoPaths.Find();
    // Loads the three fonts for every command, so a missing font ends even those that draw no
    // text, with exit code 1.
    using var forge = new Forge(paths);
    switch (args.Length == 0 ? "build" : args[0])
    {
        case "build":
            Build(forge);
            return 0;
        case "contact-sheet":
            new ContactSheet(forge).Render(Path.GetFullPath(args.Length > 1 ? args[1] : "contact-sheet.png"));
            return 0;
        case "memory":
            TextureMemory.Report(paths);
            return 0;
        case "atlas":
            AtlasPacker.Pack(paths);
            return 0;
        case "app-icon":
            AppIcon.Write(forge);
            return 0;
        default:
            Console.Error.WriteLine("usage: SpriteForge [build | contact-sheet OUT.png | memory | atlas | app-icon]");
            return 2;
    }
}
catch (Exception e) when (e is IOException or InvalidDataException or InvalidOperationException)
{
    // A missing picture or font lands here as well, since FileNotFoundException is an IOException.
    // Other exception types are not caught.
    Console.Error.WriteLine("SpriteForge: " + e.Message);
    return 1;
}

static void Build(Forge forge)
{
    var paths = forge.Paths;
    var faces = ExpressionList.Load(paths);
    var foods = FoodRow.Load(paths);
    var gifts = ContentList.Names(paths, "gift-pictures.tsv");
    var anchors = GiftAnchor.Load(paths);
    var placeNames = ContentList.Names(paths, "place-pictures.tsv");
    var styles = PlaceStyle.Load(paths);
    Check(gifts, anchors, foods, placeNames, styles);
    // Puts the styles into the order of the place names. Check ensures at least one style per
    // name; Single throws if there are two.
    var places = placeNames.Select(n => styles.Single(s => s.Name == n)).ToList();

    // Comes after loading and checking, so a bad table stops the build while the previous sprites
    // are still there, and before any Render, whose output it would delete.
    forge.ClearOwnFolders();
    PanelSprites.Render(forge);
    MarkSprites.Render(forge);
    HudSprites.Render(forge);
    MapSprites.Render(forge);
    IconSprites.Render(forge);
    LogoSprite.Render(forge);
    ShareCardSprite.Render(forge);
    AdSprites.Render(forge);
    MealSprites.Render(forge, foods);
    BackgroundSprites.Render(forge, places);
    QuizSprites.Render(forge);
    // Must follow every Render, because it lists the files on disk and the slices recorded while
    // saving. The atlas likewise packs the saved PNG files.
    CatalogueWriter.Write(forge, faces, foods, gifts, anchors, places);
    AtlasPacker.Pack(paths);
    Console.WriteLine($"sprites, {paths.Catalogue} and the atlas written");
}

static void Check(IReadOnlyList<string> gifts, IReadOnlyList<GiftAnchor> anchors, IReadOnlyList<FoodRow> foods,
    IReadOnlyList<string> places, IReadOnlyList<PlaceStyle> styles)
{
    // Problems are gathered and thrown together, so one run reports them all.
    var errors = new List<string>();
    foreach (var gift in gifts)
    foreach (var host in new[] { "face", "body" })
    {
        // Catches both missing and repeated anchors: two 'face' rows and no 'body' row give two
        // errors.
        if (anchors.Count(a => a.Gift == gift && a.Host == host) != 1)
            errors.Add($"gift-anchors.tsv: {gift} needs exactly one '{host}' anchor");
    }
    errors.AddRange(anchors.Where(a => !gifts.Contains(a.Gift)).Select(a => $"gift-anchors.tsv: unknown gift {a.Gift}"));
    errors.AddRange(places.Where(p => styles.All(s => s.Name != p)).Select(p => $"place-styles.tsv: no style for {p}"));
    var stages = foods.Select(f => f.Stage).ToList();
    // Order counts as well as gaps: stages 1, 3 are compared with 1, 2 and fail, and so do 2, 1.
    // An empty table passes.
    if (!stages.SequenceEqual(Enumerable.Range(1, stages.Count)))
        errors.Add("food-pictures.tsv: stages must run 1, 2, 3, ... without gaps");
    if (errors.Count > 0)
        throw new InvalidDataException(string.Join(Environment.NewLine, errors));
}
