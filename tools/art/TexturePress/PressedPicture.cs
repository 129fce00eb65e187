using CatQuiz.Shared;

namespace CatQuiz.Tools.TexturePress;

/// <summary>A picture in the form it is stored in, with its error against the PNG it came from.</summary>
/// <param name="Psnr">Peak signal-to-noise ratio over the four premultiplied channels, in dB (infinite when exact).</param>
/// <param name="AlphaEdgesExact">True when every texel fully clear or fully opaque in the PNG still is.</param>
internal sealed record PressedPicture(TextureFormat Format, int Width, int Height, byte[] Texels, double Psnr, bool AlphaEdgesExact)
{
    /// <summary>The file (<see cref="TextureFile"/>): the header, then the texels.</summary>
    public void Write(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new BinaryWriter(File.Create(path));
        file.Write(TextureFile.Header((byte)Format, Width, Height));
        file.Write(Texels);
    }
}
