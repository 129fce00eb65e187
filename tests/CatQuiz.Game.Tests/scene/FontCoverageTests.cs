namespace CatQuiz.Game.Tests.Scene;

/// <summary>
/// Each of the game's three faces maps everything the game prints: all 11,172 Hangul syllables, the compatibility
/// jamo ㄱ to ㅣ (shown while a syllable is being composed), the printable ASCII of the on-screen keyboard (letters,
/// digits and the US layout's punctuation, shifted or not), and the hearts and stars of labels and symbol keys.
/// A mapped glyph may still have no outline; that every character draws ink, through the fills, is checked where
/// the fonts are drawn (CatQuiz.Desktop.Tests, GlyphInkTests).
/// </summary>
public class FontCoverageTests
{
    public static TheoryData<string> Fonts => new() { "BMJUA.ttf", "NanumSquareRoundR.ttf", "NanumSquareRoundB.ttf" };

    private static IEnumerable<(string What, int From, int To)> Printed()
    {
        yield return ("Hangul syllables", 0xAC00, 0xD7A3);
        yield return ("compatibility jamo", 0x3131, 0x3163);
        yield return ("printable ASCII", 0x20, 0x7E);
        foreach (var symbol in "♥♡☆★")
            yield return ("symbol " + symbol, symbol, symbol);
    }

    [Theory]
    [MemberData(nameof(Fonts))]
    public void FontCoversEverythingTheGamePrints(string file)
    {
        var cmap = TrueTypeCmap.Load(Path.Combine(RepoFiles.Fonts, file));

        var missing = Printed()
            .SelectMany(p => Enumerable.Range(p.From, p.To - p.From + 1).Where(c => !cmap.Covers(c))
                .Select(c => $"{p.What} U+{c:X4}"))
            .ToList();

        Assert.True(missing.Count == 0, $"{file} lacks {missing.Count}: {string.Join(", ", missing.Take(10))}");
        // emoji are not in the fonts: the game draws them as pictures, never as text
        Assert.False(cmap.Covers(0x1F408));
    }

    [Theory]
    [MemberData(nameof(Fonts))]
    public void FontShipsWithItsLicence(string file)
    {
        var licence = file.StartsWith("BMJUA", StringComparison.Ordinal) ? "BMJUA-OFL.txt" : "NanumSquareRound-OFL.txt";

        var text = File.ReadAllText(Path.Combine(RepoFiles.Fonts, licence));

        Assert.Contains("SIL OPEN FONT LICENSE", text, StringComparison.OrdinalIgnoreCase);
    }
}
