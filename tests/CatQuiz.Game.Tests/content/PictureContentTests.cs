/*
 * Compares three sets of names for each picture kind: those the game's content uses, those in the
 * kind's list file, and those drawn by hand. A used name must be in exactly one of the other two,
 * and neither may hold an unused name. A second test checks that each used name has its PNG. Both
 * gather their findings for Offences.AssertNone, while a malformed list file fails at once in
 * ReadList.
 */
namespace CatQuiz.Game.Tests.Content;

public class PictureContentTests
{
    // The picture kinds: each has its list tools/pictures/<kind>-pictures.tsv, from which the art script makes
    // assets/pictures/<kind>/<name>.png.
    public static TheoryData<string> PictureKinds => ["quiz", "gift", "place"];

    [Theory]
    [MemberData(nameof(PictureKinds))]
    public void Every_picture_the_game_names_is_listed_once_and_nothing_else(string kind)
    {
        string list = $"tools/pictures/{kind}-pictures.tsv";
        var listed = ReadList(list);
        var drawn = DrawnNames(kind);
        var named = NamesUsed(kind);
        // Four checks in turn: used but without a source, with a source but unused, in both
        // sources, and listed with malformed code points.
        var offences = named.Where(n => !listed.ContainsKey(n) && !drawn.Contains(n)).Select(n => $"\"{n}\" is neither in {list} nor drawn")
            .Concat(listed.Keys.Concat(drawn).Where(n => !named.Contains(n)).Select(n => $"\"{n}\" is used by nothing"))
            .Concat(drawn.Where(listed.ContainsKey).Select(n => $"\"{n}\" is both an emoji and drawn"))
            .Concat(listed.Where(e => !IsCodePoints(e.Value)).Select(e => $"\"{e.Key}\" has code points \"{e.Value}\""));
        Offences.AssertNone($"{kind} picture list", offences);
    }

    [Theory]
    [MemberData(nameof(PictureKinds))]
    public void Every_picture_the_game_names_ships_as_a_png(string kind)
    {
        string folder = $"assets/pictures/{kind}";
        var offences = NamesUsed(kind).Where(n => !File.Exists(RepoFiles.PathOf($"{folder}/{n}.png"))).Select(n => $"{folder}/{n}.png is missing");
        Offences.AssertNone($"{kind} pictures", offences);
    }

    /// <summary>
    /// Quiz names come from the stage and the daily table together, without the empty ones. A kind
    /// other than "quiz" and "gift" falls to the place pictures, so a new kind needs its own case
    /// here.
    /// </summary>
    private static HashSet<string> NamesUsed(string kind) => kind switch
    {
        "quiz" => [.. QuizTableContent.Rows.Concat(QuizTableContent.DailyRows).Select(r => r.Image).Where(n => n.Length > 0)],
        "gift" => [.. QuizTableContent.TextArray("GiftPicture")],
        _ => [.. QuizTableContent.TextArray("PlacePicture")],
    };

    // The quiz pictures SpriteForge draws by hand, listed in tools/pictures/quiz-drawn.tsv ("name<TAB>comment").
    private static List<string> DrawnNames(string kind) => kind != "quiz"
        ? []
        : [.. File.ReadAllLines(RepoFiles.PathOf("tools/pictures/quiz-drawn.tsv")).Skip(1).Where(l => l.Length > 0).Select(l => l.Split('\t')[0])];

    // A header line "name<TAB>codepoints<TAB>comment", then one picture a line in those columns.
    private static Dictionary<string, string> ReadList(string list)
    {
        string[] lines = File.ReadAllLines(RepoFiles.PathOf(list));
        // An empty file gives null here and fails as a wrong header.
        Assert.Equal("name\tcodepoints\tcomment", lines.FirstOrDefault());
        var entries = new Dictionary<string, string>();
        foreach (string line in lines.Skip(1).Where(l => l.Length > 0))
        {
            string[] cells = line.Split('\t');
            // TryAdd is reached only with exactly three cells and returns false for a name already
            // seen, so the first bad or repeated line ends the test.
            Assert.True(cells.Length == 3 && entries.TryAdd(cells[0], cells[1]), $"{list}: bad or repeated line \"{line}\"");
        }

        return entries;
    }

    /// <summary>
    /// Accepts lowercase hex parts of 2 to 6 digits joined by "-": "1f431-200d" passes, "1F431"
    /// does not. An empty cell splits into one empty part and fails on its length.
    /// </summary>
    private static bool IsCodePoints(string cell) =>
        cell.Split('-').All(cp => cp.Length is >= 2 and <= 6 && cp.All(c => char.IsAsciiHexDigitLower(c) || char.IsAsciiDigit(c)));
}
