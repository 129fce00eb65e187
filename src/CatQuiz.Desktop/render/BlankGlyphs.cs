using System.Buffers.Binary;

namespace CatQuiz.Desktop.Render;

/// <summary>
/// Which characters a TrueType font maps to a glyph that has no outline. Korean fonts often list all 11,172
/// syllables in their character map but draw only the 2,350 common ones; the rest map to empty glyphs, which draw
/// nothing. Reads the Unicode character map (format 12, else format 4), the glyph locations ('loca', by the 'head'
/// table's index format) and calls a glyph blank when its outline data is empty. White space is never blank: it is
/// meant to draw nothing. A font without 'glyf' outlines (CFF) or with a table out of bounds reads as having none
/// blank, so its glyphs are drawn as they are.
/// </summary>
internal static class BlankGlyphs
{
    /// <summary>The code points whose glyph has no outline; pure.</summary>
    public static IReadOnlySet<int> Of(byte[] font)
    {
        try
        {
            return Read(font);
        }
        catch (ArgumentOutOfRangeException)
        {
            return new HashSet<int>();
        }
    }

    private static HashSet<int> Read(byte[] font)
    {
        var blank = new HashSet<int>();
        int cmap = Table(font, "cmap"), head = Table(font, "head"), loca = Table(font, "loca"), maxp = Table(font, "maxp");
        if (cmap < 0 || head < 0 || loca < 0 || maxp < 0 || Table(font, "glyf") < 0)
        {
            return blank;
        }

        var longOffsets = U16(font, head + 50) != 0;
        var glyphs = U16(font, maxp + 4);
        bool Empty(int glyph) => glyph > 0 && glyph < glyphs && Location(font, loca, glyph, longOffsets) == Location(font, loca, glyph + 1, longOffsets);
        foreach (var (codePoint, glyph) in Mapped(font, cmap))
        {
            if (Empty(glyph) && !IsWhiteSpace(codePoint))
            {
                blank.Add(codePoint);
            }
        }

        return blank;
    }

    private static bool IsWhiteSpace(int codePoint) => codePoint <= 0xFFFF && char.IsWhiteSpace((char)codePoint);

    private static long Location(byte[] font, int loca, int glyph, bool longOffsets) =>
        longOffsets ? U32(font, loca + (glyph * 4)) : U16(font, loca + (glyph * 2)) * 2L;

    /// <summary>Every (code point, glyph) pair of the font's Unicode character map.</summary>
    private static IEnumerable<(int CodePoint, int Glyph)> Mapped(byte[] font, int cmap)
    {
        int format4 = -1, format12 = -1;
        var count = U16(font, cmap + 2);
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + (i * 8);
            int platform = U16(font, record), encoding = U16(font, record + 2);
            var offset = cmap + (int)U32(font, record + 4);
            if (platform == 0 || (platform == 3 && encoding is 1 or 10))
            {
                switch (U16(font, offset))
                {
                    case 12: format12 = offset; break;
                    case 4: format4 = offset; break;
                }
            }
        }

        return format12 >= 0 ? Format12(font, format12) : format4 >= 0 ? Format4(font, format4) : [];
    }

    private static IEnumerable<(int, int)> Format12(byte[] font, int at)
    {
        var groups = U32(font, at + 12);
        for (var i = 0; i < groups; i++)
        {
            var group = at + 16 + (i * 12);
            long first = U32(font, group), last = U32(font, group + 4), glyph = U32(font, group + 8);
            for (var c = first; c <= last && c <= 0x10FFFF; c++)
            {
                yield return ((int)c, (int)(glyph + c - first));
            }
        }
    }

    private static IEnumerable<(int, int)> Format4(byte[] font, int at)
    {
        var segments = U16(font, at + 6) / 2;
        var ends = at + 14;
        var starts = ends + (segments * 2) + 2;
        var deltas = starts + (segments * 2);
        var rangeOffsets = deltas + (segments * 2);
        for (var s = 0; s < segments; s++)
        {
            int end = U16(font, ends + (s * 2)), start = U16(font, starts + (s * 2)), rangeOffset = U16(font, rangeOffsets + (s * 2));
            var delta = (short)U16(font, deltas + (s * 2));
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                var glyph = rangeOffset == 0 ? (c + delta) & 0xFFFF : U16(font, rangeOffsets + (s * 2) + rangeOffset + ((c - start) * 2));
                if (glyph != 0)
                {
                    yield return (c, rangeOffset == 0 ? glyph : (glyph + delta) & 0xFFFF);
                }
            }
        }
    }

    private static int Table(byte[] font, string tag)
    {
        var tables = U16(font, 4);
        for (var i = 0; i < tables; i++)
        {
            var record = 12 + (i * 16);
            if (font[record] == tag[0] && font[record + 1] == tag[1] && font[record + 2] == tag[2] && font[record + 3] == tag[3])
            {
                return (int)U32(font, record + 8);
            }
        }

        return -1;
    }

    private static int U16(byte[] font, int at) => BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(at, 2));

    private static uint U32(byte[] font, int at) => BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(at, 4));
}
