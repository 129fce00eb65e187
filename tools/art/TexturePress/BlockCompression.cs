/*
 * Compresses pixels into BC1 or BC3 blocks and expands them again. Encode gathers each block's 16
 * texels, row by row through the picture, and passes them to AlphaBlock (BC3 only) and
 * ColourBlock, which work independently. ColourBlock makes a first guess at two endpoints, then
 * lets Refit and Polish propose others; Assign scores each pair, and only a lower squared error
 * replaces the best so far. Decode must rebuild exactly the levels the encoder measured against,
 * so the rounding in Palette, Expand and AlphaLevels has to stay in step with it. Nothing is kept
 * between calls.
 */
namespace CatQuiz.Tools.TexturePress;

/// <summary>
/// S3TC blocks of 4 x 4 texels from premultiplied RGBA: BC1 (colour only, 8 bytes a block) and BC3 (colour and
/// interpolated alpha, 16 bytes a block), with the decoders the error is measured by. Colour endpoints lie on the
/// block's principal axis, rounded to 5:6:5; alpha endpoints are the block's extremes, so 0 and 255 stay exact.
/// Width and height must be multiples of 4.
/// </summary>
internal static class BlockCompression
{
    public static byte[] EncodeBc1(byte[] rgba, int width, int height) => Encode(rgba, width, height, withAlpha: false);

    public static byte[] EncodeBc3(byte[] rgba, int width, int height) => Encode(rgba, width, height, withAlpha: true);

    public static byte[] DecodeBc1(byte[] blocks, int width, int height) => Decode(blocks, width, height, withAlpha: false);

    public static byte[] DecodeBc3(byte[] blocks, int width, int height) => Decode(blocks, width, height, withAlpha: true);

    private static byte[] Encode(byte[] rgba, int width, int height, bool withAlpha)
    {
        var blockBytes = withAlpha ? 16 : 8;
        // An 8 x 8 picture has four blocks: 32 bytes as BC1, 64 as BC3.
        var output = new byte[(width / 4) * (height / 4) * blockBytes];
        var texels = new byte[64];
        var at = 0;
        for (var by = 0; by < height; by += 4)
        {
            for (var bx = 0; bx < width; bx += 4)
            {
                for (var y = 0; y < 4; y++)
                {
                    // Copies one four-texel row of the block. With width 16, by = 4, bx = 8 and y
                    // = 1, it reads from byte ((5 * 16) + 8) * 4 = 352 and writes to byte 16 of
                    // the buffer.
                    Buffer.BlockCopy(rgba, (((by + y) * width) + bx) * 4, texels, y * 16, 16);
                }

                if (withAlpha)
                {
                    // The alpha half comes first in a BC3 block; Decode reads the halves in the
                    // same order.
                    AlphaBlock(texels, output.AsSpan(at, 8));
                    at += 8;
                }

                ColourBlock(texels, output.AsSpan(at, 8));
                at += 8;
            }
        }

        return output;
    }

    /// <summary>
    /// The alpha half of a BC3 block: eight levels between the block's extremes, or, when that is closer, six
    /// between the extremes of its partly clear texels plus exact 0 and 255.
    /// </summary>
    private static void AlphaBlock(byte[] texels, Span<byte> block)
    {
        // The inner pair starts crossed over, so a block holding only 0 and 255 leaves innerMin
        // above innerMax and skips the six-level attempt.
        int min = 255, max = 0, innerMin = 255, innerMax = 0;
        for (var i = 0; i < 16; i++)
        {
            int a = texels[(i * 4) + 3];
            min = Math.Min(min, a);
            max = Math.Max(max, a);
            if (a is > 0 and < 255)
            {
                innerMin = Math.Min(innerMin, a);
                innerMax = Math.Max(innerMax, a);
            }
        }

        Span<byte> eight = stackalloc byte[8];
        // Passing max first selects eight levels. When the block has one alpha, the endpoints are
        // equal and AlphaLevels takes its six-level branch, but level 0 is that alpha, so the
        // error is still 0.
        var error = AlphaCandidate(texels, max, min, eight);
        if (innerMin <= innerMax)
        {
            Span<byte> six = stackalloc byte[8];
            // Passing the smaller value first selects six levels. For texels of 0, 100, 110 and
            // 255, the eight levels offer 109 for both middle values (errors 81 and 1), while the
            // six hit all four exactly. A tie keeps the eight levels.
            if (AlphaCandidate(texels, innerMin, innerMax, six) < error)
            {
                six.CopyTo(block);
                return;
            }
        }

        eight.CopyTo(block);
    }

    /// <summary>Writes the alpha half with those endpoints (a0 &gt; a1: eight levels, else six and 0 and 255); returns its squared error.</summary>
    private static int AlphaCandidate(byte[] texels, int a0, int a1, Span<byte> block)
    {
        block[0] = (byte)a0;
        block[1] = (byte)a1;
        Span<int> levels = stackalloc int[8];
        AlphaLevels(a0, a1, levels);
        ulong indices = 0;
        var error = 0;
        for (var i = 0; i < 16; i++)
        {
            int a = texels[(i * 4) + 3];
            var best = Nearest(levels, a);
            error += (levels[best] - a) * (levels[best] - a);
            // Three bits a texel, texel 0 lowest, make 48 bits, stored below as six bytes, low
            // byte first.
            indices |= (ulong)best << (3 * i);
        }

        for (var i = 0; i < 6; i++)
        {
            block[2 + i] = (byte)(indices >> (8 * i));
        }

        return error;
    }

    /// <summary>
    /// Returns the index of the closest level; on a tie the lower index stays, because only a
    /// strictly smaller distance replaces it.
    /// </summary>
    private static int Nearest(ReadOnlySpan<int> levels, int value)
    {
        var best = 0;
        for (var i = 1; i < levels.Length; i++)
        {
            if (Math.Abs(levels[i] - value) < Math.Abs(levels[best] - value))
            {
                best = i;
            }
        }

        return best;
    }

    /// <summary>
    /// Fills the eight levels in the order the stored indices refer to; the order of the endpoints
    /// itself tells the decoder which branch applies. Adding 3 before dividing by 7, or 2 before
    /// dividing by 5, rounds to nearest: 255 and 0 give 219, 182, 146, 109, 73 and 36 in between.
    /// </summary>
    private static void AlphaLevels(int a0, int a1, Span<int> levels)
    {
        levels[0] = a0;
        levels[1] = a1;
        if (a0 > a1)
        {
            for (var i = 1; i < 7; i++)
            {
                levels[i + 1] = (((7 - i) * a0) + (i * a1) + 3) / 7;
            }
        }
        else
        {
            for (var i = 1; i < 5; i++)
            {
                levels[i + 1] = (((5 - i) * a0) + (i * a1) + 2) / 5;
            }

            levels[6] = 0;
            levels[7] = 255;
        }
    }

    /// <summary>
    /// Chooses two 5:6:5 endpoints and a two-bit index per texel from red, green and blue alone;
    /// the texels' alpha plays no part.
    /// </summary>
    private static void ColourBlock(byte[] texels, Span<byte> block)
    {
        // the principal axis of the block's colours, by a few steps of power iteration on their covariance
        float mr = 0, mg = 0, mb = 0;
        for (var i = 0; i < 16; i++)
        {
            mr += texels[i * 4];
            mg += texels[(i * 4) + 1];
            mb += texels[(i * 4) + 2];
        }

        mr /= 16; mg /= 16; mb /= 16;
        // Sums are left undivided, since scaling the covariance does not change its axis and each
        // step below rescales the result.
        float rr = 0, rg = 0, rb = 0, gg = 0, gb = 0, bb = 0;
        for (var i = 0; i < 16; i++)
        {
            float r = texels[i * 4] - mr, g = texels[(i * 4) + 1] - mg, b = texels[(i * 4) + 2] - mb;
            rr += r * r; rg += r * g; rb += r * b; gg += g * g; gb += g * b; bb += b * b;
        }

        float ar = 1, ag = 1, ab = 1;
        for (var step = 0; step < 8; step++)
        {
            var nr = (rr * ar) + (rg * ag) + (rb * ab);
            var ng = (rg * ar) + (gg * ag) + (gb * ab);
            var nb = (rb * ar) + (gb * ag) + (bb * ab);
            var length = MathF.Max(MathF.Max(MathF.Abs(nr), MathF.Abs(ng)), MathF.Abs(nb));
            // A block of one colour has all sums zero; stopping here avoids dividing by zero and
            // keeps the starting axis, on which every texel projects to 0.
            if (length < 1e-6f)
            {
                break;
            }

            ar = nr / length; ag = ng / length; ab = nb / length;
        }

        float lo = float.MaxValue, hi = float.MinValue;
        for (var i = 0; i < 16; i++)
        {
            var t = ((texels[i * 4] - mr) * ar) + ((texels[(i * 4) + 1] - mg) * ag) + ((texels[(i * 4) + 2] - mb) * ab);
            lo = MathF.Min(lo, t);
            hi = MathF.Max(hi, t);
        }

        // The axis is scaled to a largest component of 1, not to unit length, so projections must
        // be divided by its squared length before they can multiply it. On axis (1, 1, 1), a texel
        // 10 above the mean in each channel projects to 30, and 30 / 3 gives back 10.
        var norm = (ar * ar) + (ag * ag) + (ab * ab);
        lo /= norm; hi /= norm;
        var c0 = To565(mr + (hi * ar), mg + (hi * ag), mb + (hi * ab));
        var c1 = To565(mr + (lo * ar), mg + (lo * ag), mb + (lo * ab));
        // Assign may swap the endpoints, and the indices it returns belong to the swapped order,
        // so the three must be kept together.
        var error = Assign(texels, ref c0, ref c1, out var indices);

        // a few least-squares refits of the endpoints to the texels' chosen levels, while they lower the error
        for (var pass = 0; pass < 3 && c0 != c1; pass++)
        {
            if (!Refit(texels, indices, out var r0, out var r1))
            {
                break;
            }

            // The refit is tried in separate variables, so a rejected one leaves the best
            // endpoints and indices untouched.
            var refitError = Assign(texels, ref r0, ref r1, out var refitIndices);
            if (refitError >= error)
            {
                break;
            }

            (c0, c1, indices, error) = (r0, r1, refitIndices, refitError);
        }

        // Also runs when both endpoints are equal, where refitting is skipped, and can then move
        // them apart to gain the other levels.
        Polish(texels, ref c0, ref c1, ref indices, ref error);
        // Low byte first, as Decode reads them: pure red, 0xF800, is stored as 00 F8.
        block[0] = (byte)c0; block[1] = (byte)(c0 >> 8);
        block[2] = (byte)c1; block[3] = (byte)(c1 >> 8);
        block[4] = (byte)indices; block[5] = (byte)(indices >> 8); block[6] = (byte)(indices >> 16); block[7] = (byte)(indices >> 24);
    }

    /// <summary>Moves either endpoint one 5:6:5 step along a channel while that lowers the error (a few rounds).</summary>
    private static void Polish(byte[] texels, ref int c0, ref int c1, ref uint indices, ref int error)
    {
        ReadOnlySpan<int> steps = [1 << 11, 1 << 5, 1];
        ReadOnlySpan<int> tops = [31, 63, 31];
        ReadOnlySpan<int> shifts = [11, 5, 0];
        // A round makes at most 12 trials (two ends, three channels, two directions), so a block
        // costs at most 48 calls to Assign here.
        for (var round = 0; round < 4; round++)
        {
            var improved = false;
            for (var end = 0; end < 2; end++)
            {
                for (var ch = 0; ch < 3; ch++)
                {
                    foreach (var sign in (ReadOnlySpan<int>)[1, -1])
                    {
                        // Read afresh for each trial, because an accepted move replaces the pair
                        // and Assign may have swapped its ends.
                        var moved = end == 0 ? c0 : c1;
                        var level = ((moved >> shifts[ch]) & tops[ch]) + sign;
                        // Without this check a step would carry into the next channel: green 63
                        // plus one turns 0x07E0 into 0x0800, which is red 1 and green 0.
                        if (level < 0 || level > tops[ch])
                        {
                            continue;
                        }

                        moved += sign * steps[ch];
                        int t0 = end == 0 ? moved : c0, t1 = end == 0 ? c1 : moved;
                        var tried = Assign(texels, ref t0, ref t1, out var triedIndices);
                        if (tried < error)
                        {
                            (c0, c1, indices, error, improved) = (t0, t1, triedIndices, tried, true);
                        }
                    }
                }
            }

            if (!improved)
            {
                break;
            }
        }
    }

    /// <summary>Orders the endpoints for a 4-colour block and picks each texel's nearest level; returns the squared error.</summary>
    private static int Assign(byte[] texels, ref int c0, ref int c1, out uint indices)
    {
        indices = 0;
        // A BC1 decoder takes c0 <= c1 as a three-colour block, so the larger value must come
        // first. The swap reaches the caller through the ref parameters.
        if (c0 < c1)
        {
            (c0, c1) = (c1, c0);
        }

        Span<int> palette = stackalloc int[12];
        Palette(c0, c1, palette);
        // Equal endpoints cannot be ordered for four colours, so only entry 0 is used; index 3
        // would decode as clear black in BC1.
        var levels = c0 == c1 ? 1 : 4;
        var total = 0;
        for (var i = 0; i < 16; i++)
        {
            var best = 0;
            var bestError = int.MaxValue;
            for (var p = 0; p < levels; p++)
            {
                int dr = texels[i * 4] - palette[p * 3], dg = texels[(i * 4) + 1] - palette[(p * 3) + 1], db = texels[(i * 4) + 2] - palette[(p * 3) + 2];
                var error = (dr * dr) + (dg * dg) + (db * db);
                if (error < bestError)
                {
                    best = p;
                    bestError = error;
                }
            }

            total += bestError;
            indices |= (uint)best << (2 * i);
        }

        return total;
    }

    /// <summary>The endpoints that best fit the texels at their levels (least squares), rounded to 5:6:5; false when the levels do not determine them.</summary>
    private static bool Refit(byte[] texels, uint indices, out int c0, out int c1)
    {
        // Share of c0 in palette entries 0 to 3, in the order Palette writes them; c1 has the
        // rest.
        ReadOnlySpan<float> weights = [1f, 0f, 2f / 3f, 1f / 3f];
        float aa = 0, ab = 0, bb = 0;
        Span<float> ax = stackalloc float[3];
        Span<float> bx = stackalloc float[3];
        for (var i = 0; i < 16; i++)
        {
            var w = weights[(int)((indices >> (2 * i)) & 3)];
            var v = 1f - w;
            aa += w * w; ab += w * v; bb += v * v;
            for (var ch = 0; ch < 3; ch++)
            {
                ax[ch] += w * texels[(i * 4) + ch];
                bx[ch] += v * texels[(i * 4) + ch];
            }
        }

        var det = (aa * bb) - (ab * ab);
        c0 = c1 = 0;
        // When all texels use one level, only one blend of the endpoints is known: with index 0
        // throughout, aa = 16 and ab = bb = 0, so the determinant is 0.
        if (MathF.Abs(det) < 1e-6f)
        {
            return false;
        }

        Span<float> a = stackalloc float[3];
        Span<float> b = stackalloc float[3];
        for (var ch = 0; ch < 3; ch++)
        {
            // Solves the two-by-two normal equations for each channel. With eight texels at index
            // 0 and eight at index 1, ab is 0 and each endpoint is simply the mean of its own
            // eight.
            a[ch] = ((bb * ax[ch]) - (ab * bx[ch])) / det;
            b[ch] = ((aa * bx[ch]) - (ab * ax[ch])) / det;
        }

        c0 = To565(a[0], a[1], a[2]);
        c1 = To565(b[0], b[1], b[2]);
        return true;
    }

    /// <summary>
    /// Rounds to the nearest level and clamps, which matters because extrapolated or refitted
    /// endpoints can fall outside 0 to 255. Red 128 becomes level 16, which Expand turns into 132.
    /// </summary>
    private static int To565(float r, float g, float b)
    {
        var r5 = Math.Clamp((int)MathF.Round(r * 31f / 255f), 0, 31);
        var g6 = Math.Clamp((int)MathF.Round(g * 63f / 255f), 0, 63);
        var b5 = Math.Clamp((int)MathF.Round(b * 31f / 255f), 0, 31);
        return (r5 << 11) | (g6 << 5) | b5;
    }

    /// <summary>The four colours of a 4-colour block (c0 &gt; c1), as r, g, b triples.</summary>
    private static void Palette(int c0, int c1, Span<int> palette)
    {
        Expand(c0, palette[..3]);
        Expand(c1, palette.Slice(3, 3));
        for (var ch = 0; ch < 3; ch++)
        {
            // Adding 1 before dividing by 3 rounds to nearest: 255 and 0 give 170 and 85.
            palette[6 + ch] = ((2 * palette[ch]) + palette[3 + ch] + 1) / 3;
            palette[9 + ch] = (palette[ch] + (2 * palette[3 + ch]) + 1) / 3;
        }
    }

    /// <summary>
    /// Repeats each channel's top bits in the low ones, so that the full range is reached: 31
    /// becomes 248 | 7 = 255, and 0 stays 0.
    /// </summary>
    private static void Expand(int c, Span<int> rgb)
    {
        int r = (c >> 11) & 31, g = (c >> 5) & 63, b = c & 31;
        rgb[0] = (r << 3) | (r >> 2);
        rgb[1] = (g << 2) | (g >> 4);
        rgb[2] = (b << 3) | (b >> 2);
    }

    private static byte[] Decode(byte[] blocks, int width, int height, bool withAlpha)
    {
        var rgba = new byte[width * height * 4];
        var at = 0;
        // Allocated once outside the loops, since stack memory is released only when the method
        // returns.
        Span<int> palette = stackalloc int[12];
        Span<int> levels = stackalloc int[8];
        for (var by = 0; by < height; by += 4)
        {
            for (var bx = 0; bx < width; bx += 4)
            {
                ulong alphaIndices = 0;
                if (withAlpha)
                {
                    AlphaLevels(blocks[at], blocks[at + 1], levels);
                    for (var i = 0; i < 6; i++)
                    {
                        // Widened to 64 bits before shifting, because the last byte moves up by
                        // 40.
                        alphaIndices |= (ulong)blocks[at + 2 + i] << (8 * i);
                    }

                    at += 8;
                }

                var c0 = blocks[at] | (blocks[at + 1] << 8);
                var c1 = blocks[at + 2] | (blocks[at + 3] << 8);
                var indices = (uint)(blocks[at + 4] | (blocks[at + 5] << 8) | (blocks[at + 6] << 16) | (blocks[at + 7] << 24));
                at += 8;
                Expand(c0, palette[..3]);
                Expand(c1, palette.Slice(3, 3));
                // Only BC1 gives the endpoint order a meaning; BC3 colour is read as four colours
                // either way. In a three-colour block entry 2 is the midpoint and entry 3 is black
                // with alpha 0.
                var threeColour = !withAlpha && c0 <= c1;
                for (var ch = 0; ch < 3; ch++)
                {
                    palette[6 + ch] = threeColour ? (palette[ch] + palette[3 + ch]) / 2 : ((2 * palette[ch]) + palette[3 + ch] + 1) / 3;
                    palette[9 + ch] = threeColour ? 0 : (palette[ch] + (2 * palette[3 + ch]) + 1) / 3;
                }

                for (var i = 0; i < 16; i++)
                {
                    var p = (int)((indices >> (2 * i)) & 3);
                    // Texel i lies in row i / 4 and column i % 4 of the block, so i = 6 is row 1,
                    // column 2, matching the order in which Encode gathered it.
                    var o = ((((by + (i / 4)) * width) + bx + (i % 4)) * 4);
                    rgba[o] = (byte)palette[p * 3];
                    rgba[o + 1] = (byte)palette[(p * 3) + 1];
                    rgba[o + 2] = (byte)palette[(p * 3) + 2];
                    rgba[o + 3] = withAlpha ? (byte)levels[(int)((alphaIndices >> (3 * i)) & 7)] : (byte)(threeColour && p == 3 ? 0 : 255);
                }
            }
        }

        return rgba;
    }
}
