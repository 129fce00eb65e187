using System.Text;
using CatQuiz.Desktop.Render;
using Xunit.Abstractions;

namespace CatQuiz.Desktop.Tests.Render;

/// <summary>
/// Every character the game prints draws ink in both faces: the font systems pick, per character, the first file
/// whose glyph has an outline, so the syllables BM JUA and NanumSquareRound leave empty come from their fills.
/// </summary>
public sealed class GlyphInkTests(ITestOutputHelper output)
{
    private static readonly string Fonts = Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    /// <summary>All 11,172 syllables, the 51 compatibility jamo, what the keyboard types but the space, and the marks.</summary>
    private static string Required()
    {
        var text = new StringBuilder();
        for (var c = 0xAC00; c <= 0xD7A3; c++) text.Append((char)c);
        for (var c = 0x3131; c <= 0x3163; c++) text.Append((char)c);
        for (var c = 0x21; c <= 0x7E; c++) text.Append((char)c);
        return text.Append("☆♡♥★…■▼↑←×—·").ToString();
    }

    [Theory]
    [InlineData(FontLibrary.Title)]
    [InlineData(FontLibrary.Body)]
    public void EveryCharacterTheGamePrintsDrawsInk(string face)
    {
        using var fonts = new FontLibrary(FontFiles.Read(Fonts, new RecordingLog()), new RecordingLog());
        var (font, _) = fonts.Get(face, 48)!.Value;
        var required = Required();

        var blank = font.GetGlyphs(required, System.Numerics.Vector2.Zero)
            .Where(glyph => glyph.Bounds.Width <= 0 || glyph.Bounds.Height <= 0)
            .Select(glyph => $"U+{glyph.Codepoint:X4}")
            .ToList();

        output.WriteLine($"{face}: {blank.Count} blank of {required.Length}");
        Assert.True(blank.Count == 0, $"{face} draws {blank.Count} characters as nothing: {string.Join(" ", blank.Take(12))}");
    }

    [Theory]
    [InlineData("BMJUA.ttf", '가', false)]
    [InlineData("BMJUA.ttf", '앚', true)]
    [InlineData("BMJUA.ttf", '·', true)]
    [InlineData("BMJUA.ttf", ' ', false)]
    [InlineData("NanumSquareRoundR.ttf", '톢', true)]
    [InlineData("NanumSquareRoundR.ttf", '똠', false)]
    [InlineData("NanumSquareRoundR.ttf", 'ㅃ', false)]
    [InlineData("CatQuizFill-Title.ttf", '똠', false)]
    [InlineData("CatQuizFill-Body.ttf", '톢', false)]
    public void AGlyphIsBlankWhenItHasNoOutline(string file, char character, bool blank)
    {
        var files = FontFiles.Read(Fonts, new RecordingLog());

        Assert.Equal(blank, files.Blank[files.Bytes[file]].Contains(character));
    }
}
