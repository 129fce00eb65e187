using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace CatQuiz.Desktop.Render;

/// <summary>
/// Parses each font file once for every font system of the game. A font system parses (and copies into native
/// memory) every file it is given; the two faces and each of their outline widths hold all three files, so without
/// sharing the same file would be held half a dozen times. Font systems get a lending handle whose disposal does
/// nothing; the parsed files are freed when this is disposed. A character the file maps to a glyph without an
/// outline (<paramref name="blank"/>) is reported as missing, so the font system draws it from its next file.
/// Main thread only.
/// </summary>
internal sealed class SharedFontSources(IReadOnlyDictionary<byte[], IReadOnlySet<int>>? blank = null) : IFontLoader, IDisposable
{
    private static readonly IReadOnlySet<int> NoneBlank = new HashSet<int>();

    private readonly IFontLoader _parser = new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings());
    private readonly Dictionary<byte[], IFontSource> _parsed = new(ReferenceEqualityComparer.Instance);

    /// <summary>How many files have been parsed; does not change state.</summary>
    public int Parsed => _parsed.Count;

    public IFontSource Load(byte[] data)
    {
        if (!_parsed.TryGetValue(data, out var source))
        {
            source = _parser.Load(data);
            _parsed[data] = source;
        }

        return new Lent(source, blank?.GetValueOrDefault(data) ?? NoneBlank);
    }

    public void Dispose()
    {
        foreach (var source in _parsed.Values)
        {
            source.Dispose();
        }

        _parsed.Clear();
    }

    /// <summary>
    /// A parsed file lent to one font system: everything but disposal goes to the shared source, and a blank
    /// character has no glyph.
    /// </summary>
    private sealed class Lent(IFontSource source, IReadOnlySet<int> blank) : IFontSource
    {
        public void GetMetricsForSize(float fontSize, out int ascent, out int descent, out int lineHeight) =>
            source.GetMetricsForSize(fontSize, out ascent, out descent, out lineHeight);

        public int? GetGlyphId(int codepoint) => blank.Contains(codepoint) ? null : source.GetGlyphId(codepoint);

        public void GetGlyphMetrics(int glyphId, float fontSize, out int advance, out int x0, out int y0, out int x1, out int y1) =>
            source.GetGlyphMetrics(glyphId, fontSize, out advance, out x0, out y0, out x1, out y1);

        public void RasterizeGlyphBitmap(int glyphId, float fontSize, byte[] buffer, int startIndex, int outWidth, int outHeight, int outStride) =>
            source.RasterizeGlyphBitmap(glyphId, fontSize, buffer, startIndex, outWidth, outHeight, outStride);

        public int GetGlyphKernAdvance(int previousGlyphId, int glyphId, float fontSize) =>
            source.GetGlyphKernAdvance(previousGlyphId, glyphId, fontSize);

        public void Dispose()
        {
        }
    }
}
