/*
 * Reads a WAV file strictly, so that the sound tests fail with a clear reason instead of measuring
 * wrong samples. Read checks the file header and walks the chunks: Format takes the "fmt " chunk
 * apart, and Data turns the "data" chunk into samples and ends the walk. The format must therefore
 * come first. Whatever does not fit throws InvalidDataException with the path.
 */
using System.Buffers.Binary;
using System.Text;

namespace CatQuiz.Game.Tests.Audio;

/// <summary>A PCM WAV file read back for checking: its format and its samples as floats in [-1, 1).</summary>
internal sealed record WavClip(int Channels, int SampleRate, int BitsPerSample, float[] Samples)
{
    /// <summary>Samples per channel divided by the rate.</summary>
    public double Seconds => (double)Samples.Length / Channels / SampleRate;

    /// <summary>Reads a RIFF/WAVE file; anything that is not 16-bit integer PCM with one "fmt " and one "data" chunk is refused.</summary>
    public static WavClip Read(string path)
    {
        var bytes = File.ReadAllBytes(path).AsSpan();
        // The length test comes first because Tag needs four bytes at offsets 0 and 8.
        if (bytes.Length < 12 || Tag(bytes, 0) != "RIFF" || Tag(bytes, 8) != "WAVE")
            throw new InvalidDataException($"{path}: not a RIFF/WAVE file");
        (int Channels, int Rate, int Bits)? format = null;
        for (int at = 12; at + 8 <= bytes.Length;)
        {
            string tag = Tag(bytes, at);
            int size = BinaryPrimitives.ReadInt32LittleEndian(bytes[(at + 4)..]);
            // A size above int.MaxValue reads as negative. Both cases are refused before Slice,
            // which would otherwise throw without naming the file or chunk.
            if (size < 0 || at + 8 + size > bytes.Length)
                throw new InvalidDataException($"{path}: chunk '{tag}' runs past the end of the file");
            var body = bytes.Slice(at + 8, size);
            if (tag == "fmt ")
                format = Format(body, path);
            else if (tag == "data")
                return Data(body, format ?? throw new InvalidDataException($"{path}: data before the format"), path);
            // Chunks start at even offsets, so an odd size has a padding byte: size 5 moves on by
            // 8 + 5 + 1 = 14. Chunks with other tags are skipped this way.
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"{path}: no data chunk");
    }

    private static (int Channels, int Rate, int Bits) Format(ReadOnlySpan<byte> body, string path)
    {
        // Format code 1 is integer PCM. The fields read below end at byte 16, hence the minimum
        // length.
        if (body.Length < 16 || BinaryPrimitives.ReadInt16LittleEndian(body) != 1)
            throw new InvalidDataException($"{path}: not integer PCM");
        return (BinaryPrimitives.ReadInt16LittleEndian(body[2..]),
            BinaryPrimitives.ReadInt32LittleEndian(body[4..]),
            BinaryPrimitives.ReadInt16LittleEndian(body[14..]));
    }

    private static WavClip Data(ReadOnlySpan<byte> body, (int Channels, int Rate, int Bits) format, string path)
    {
        if (format.Bits != 16)
            throw new InvalidDataException($"{path}: {format.Bits}-bit samples, expected 16");
        // The channel count is tested first, as 0 would make the remainder divide by zero. A
        // stereo frame is 4 bytes, so 6 bytes of data are refused.
        if (format.Channels < 1 || body.Length % (2 * format.Channels) != 0)
            throw new InvalidDataException($"{path}: the data is not whole {format.Channels}-channel frames");
        var samples = new float[body.Length / 2];
        // Channels stay interleaved. Dividing by 32768 maps -32768 to -1 and 32767 to just under
        // 1.
        for (int i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(2 * i)..]) / 32768f;
        return new WavClip(format.Channels, format.Rate, format.Bits, samples);
    }

    private static string Tag(ReadOnlySpan<byte> bytes, int at) => Encoding.ASCII.GetString(bytes.Slice(at, 4));
}
