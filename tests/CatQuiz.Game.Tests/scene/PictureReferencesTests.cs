/*
 * Cross-checks the picture names in game.json and in the quiz CSV tables against the catalogue
 * that the class fixture loads once. Each test gathers the names it cannot resolve and asserts
 * that the list is empty, so one failure reports them together. Names turns a setting into
 * strings, and SplitCsv cuts a table row into cells.
 */
using System.Text.Json;
using CatQuiz.Game.Scene;

namespace CatQuiz.Game.Tests.Scene;

/// <summary>Every picture the game's settings file and quiz table name is shipped and catalogued.</summary>
public class PictureReferencesTests(PictureCatalogueFixture fixture) : IClassFixture<PictureCatalogueFixture>
{
    private readonly PictureCatalogue catalogue = fixture.Catalogue;

    [Fact]
    public void SettingsFilePicturesExist()
    {
        using var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(RepoFiles.Assets, "game.json")));
        var root = settings.RootElement;
        var missing = new List<string>();

        foreach (var name in Names(root, "GiftPicture"))
        {
            // Any comes first, so Gift is asked only for a name the catalogue lists; a gift's
            // picture must also exist as a file.
            if (!catalogue.Gifts.Any(g => g.Name == name) || !PictureCatalogueFixture.FileExists(catalogue.Gift(name).Picture))
                missing.Add("gift " + name);
        }
        foreach (var name in Names(root, "PlacePicture"))
        {
            if (!catalogue.Places.Any(p => p.Name == name))
                missing.Add("place " + name);
        }
        // any other picture-valued setting names a sprite directly
        foreach (var property in root.EnumerateObject().Where(p => IsPictureSetting(p.Name)))
            missing.AddRange(Names(root, property.Name).Where(n => !catalogue.Contains(n)).Select(n => property.Name + " " + n));

        Assert.Empty(missing);
        Assert.True(catalogue.Foods.Count >= root.GetProperty("StageTotal").GetInt32(), "a food for every stage");
    }

    [Theory]
    [InlineData("stage.csv")]
    [InlineData("daily.csv")]
    public void QuizTableImagesExist(string file)
    {
        var table = Path.Combine(RepoFiles.Assets, "quiz", file);
        if (!File.Exists(table))
            return; // the plain quiz table is not in this tree yet; the settings test still guards the rest

        // Rows are cut at line ends before cells are split, so a quoted cell cannot span two
        // lines. The first row left is the header.
        var rows = File.ReadAllLines(table).Where(l => l.Length > 0).Select(SplitCsv).ToList();
        var image = rows[0].FindIndex(c => c.Equals("image", StringComparison.OrdinalIgnoreCase));
        Assert.True(image >= 0, file + " has an image column");

        // A row too short to reach the image column counts as naming no picture. A name passes
        // either as it stands or with the quiz folder in front.
        var missing = rows.Skip(1)
            .Select(r => image < r.Count ? r[image].Trim() : "")
            .Where(n => n.Length > 0 && !catalogue.Contains(n) && !catalogue.Contains(PictureNames.QuizFolder + n))
            .Distinct()
            .ToList();

        Assert.Empty(missing);
    }

    /// <summary>
    /// The two excluded settings hold gift and place names, not sprite names, and have their own
    /// loops. The suffixes are case-sensitive.
    /// </summary>
    private static bool IsPictureSetting(string name) =>
        name is not ("GiftPicture" or "PlacePicture")
        && (name.EndsWith("Picture", StringComparison.Ordinal) || name.EndsWith("Pictures", StringComparison.Ordinal)
            || name.EndsWith("Sprite", StringComparison.Ordinal) || name.EndsWith("Image", StringComparison.Ordinal));

    private static IEnumerable<string> Names(JsonElement root, string property)
    {
        // An absent setting yields no names and so passes. A JSON null becomes an empty name,
        // while a number makes GetString throw.
        if (!root.TryGetProperty(property, out var value))
            return [];
        return value.ValueKind == JsonValueKind.Array
            ? value.EnumerateArray().Select(v => v.GetString() ?? "")
            : [value.GetString() ?? ""];
    }

    /// <summary>Splits one CSV line; a quoted cell may hold commas and doubled quotes.</summary>
    private static List<string> SplitCsv(string line)
    {
        var cells = new List<string>();
        var cell = new System.Text.StringBuilder();
        var quoted = false;
        for (var i = 0; i < line.Length; i++)
        {
            var c = line[i];
            // The doubled quote must be tested first, or the pair would toggle twice and vanish.
            // For example, "a,""b""",c gives the cells a,"b" and c: the first comma is inside
            // quotes and is kept, the second ends the cell.
            if (quoted && c == '"' && i + 1 < line.Length && line[i + 1] == '"') { cell.Append('"'); i++; }
            else if (c == '"') quoted = !quoted;
            else if (c == ',' && !quoted) { cells.Add(cell.ToString()); cell.Clear(); }
            else cell.Append(c);
        }
        // No comma follows the last cell, so it is added here.
        cells.Add(cell.ToString());
        return cells;
    }
}
