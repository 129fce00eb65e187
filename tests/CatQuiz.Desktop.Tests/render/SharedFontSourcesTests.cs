using CatQuiz.Desktop.Render;
using FontStashSharp;

namespace CatQuiz.Desktop.Tests.Render;

public sealed class SharedFontSourcesTests
{
    private static readonly string Fonts = Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    /// <summary>
    /// Two font systems given the same file parse it once, and one system's disposal leaves the file working for the
    /// other (the outline systems come and go beside the faces that keep drawing).
    /// </summary>
    [Fact]
    public void FontSystemsShareOneParseAndDisposingOneLeavesItForTheOthers()
    {
        var files = FontFiles.Read(Fonts, new RecordingLog());
        using var shared = new SharedFontSources();
        var first = new FontSystem(new FontSystemSettings { FontLoader = shared });
        using var second = new FontSystem(new FontSystemSettings { FontLoader = shared });
        foreach (var bytes in files.Bytes.Values)
        {
            first.AddFont(bytes);
            second.AddFont(bytes);
        }

        first.GetFont(40).MeasureString("보리냥");
        first.Dispose();
        using var alone = new FontSystem();
        foreach (var bytes in files.Bytes.Values)
        {
            alone.AddFont(bytes);
        }

        Assert.True(files.Bytes.Count >= 3, "the shipped fonts were not found beside the tests");
        Assert.Equal(files.Bytes.Count, shared.Parsed);
        var expected = alone.GetFont(40).MeasureString("고양이 초성퀴즈 ♥");
        Assert.True(expected.X > 100f);
        Assert.Equal(expected, second.GetFont(40).MeasureString("고양이 초성퀴즈 ♥"));
    }
}
