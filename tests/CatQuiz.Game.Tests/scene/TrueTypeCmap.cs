/*
 * Turns a font file into a list of code point ranges that have a glyph, so tests can ask whether a
 * character can be drawn. Load reads the bytes, the constructor finds the cmap table and picks one
 * Unicode subtable, and ReadFormat12 or ReadFormat4 fills the ranges that Covers searches. Offsets
 * are absolute positions in the file and numbers are big-endian.
 */
using System.Buffers.Binary;

namespace CatQuiz.Game.Tests.Scene;

/// <summary>
/// Reads which code points a TrueType/OpenType font maps to a glyph, from its Unicode 'cmap' subtable
/// (format 12, else format 4). Just enough of the format to check the game's fonts.
/// </summary>
internal sealed class TrueTypeCmap
{
    /// <summary>
    /// Both ends are inclusive; a range whose First is above its Last matches nothing.
    /// </summary>
    private readonly List<(int First, int Last)> ranges = [];

    private TrueTypeCmap(byte[] font)
    {
        var tables = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        var cmap = -1;
        for (var i = 0; i < tables; i++)
        {
            // Table records of 16 bytes follow the 12-byte header; a record holds its tag at 0 and
            // the table's file offset at 8.
            var record = 12 + i * 16;
            if (font.AsSpan(record, 4).SequenceEqual("cmap"u8))
                cmap = (int)U32(font, record + 8);
        }
        if (cmap < 0)
            throw new InvalidDataException("font has no cmap table");

        int format4 = -1, format12 = -1;
        var count = U16(font, cmap + 2);
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + i * 8;
            int platform = U16(font, record), encoding = U16(font, record + 2);
            var offset = cmap + (int)U32(font, record + 4);
            // Platform 0 is Unicode; on platform 3 only encodings 1 and 10 are.
            var unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode)
                continue;
            switch (U16(font, offset))
            {
                case 12: format12 = offset; break;
                case 4: format4 = offset; break;
            }
        }
        if (format12 >= 0)
            ReadFormat12(font, format12);
        else if (format4 >= 0)
            ReadFormat4(font, format4);
        else
            throw new InvalidDataException("font has no Unicode cmap of format 4 or 12");
    }

    public static TrueTypeCmap Load(string file) => new(File.ReadAllBytes(file));

    /// <summary>True when the font maps the code point to a real glyph (not glyph 0).</summary>
    public bool Covers(int codePoint) => ranges.Any(r => codePoint >= r.First && codePoint <= r.Last);

    private void ReadFormat12(byte[] font, int at)
    {
        var groups = U32(font, at + 12);
        for (var i = 0; i < groups; i++)
        {
            var g = at + 16 + i * 12;
            var first = (int)U32(font, g);
            var last = (int)U32(font, g + 4);
            var glyph = U32(font, g + 8);
            // Only the group's first code point can map to glyph 0, as glyphs count up from there,
            // so it alone is dropped; a group of one becomes an empty range.
            ranges.Add(glyph == 0 ? (first + 1, last) : (first, last));
        }
    }

    private void ReadFormat4(byte[] font, int at)
    {
        var segments = U16(font, at + 6) / 2;
        var ends = at + 14;
        // The extra 2 bytes skip the padding word between the end codes and the start codes.
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var rangeOffsets = deltas + segments * 2;
        for (var s = 0; s < segments; s++)
        {
            int end = U16(font, ends + s * 2), start = U16(font, starts + s * 2);
            var delta = (short)U16(font, deltas + s * 2);
            var rangeOffset = U16(font, rangeOffsets + s * 2);
            // 0xFFFF is left out because it belongs to the closing segment, not to a character.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                // The sum wraps at 16 bits: 0xF020 with delta 0x1000 gives glyph 0x20. A non-zero
                // range offset counts from its own position in the file.
                var glyph = rangeOffset == 0
                    ? (c + delta) & 0xFFFF
                    : U16(font, rangeOffsets + s * 2 + rangeOffset + (c - start) * 2);
                if (glyph != 0)
                    ranges.Add((c, c));
            }
        }
    }

    private static int U16(byte[] b, int at) => BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan(at));
    private static uint U32(byte[] b, int at) => BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(at));
}
