namespace CatQuiz.Tools.TexturePress;

/// <summary>How a pressed picture's texels are stored; the numbers are the ones written into the file.</summary>
internal enum TextureFormat : byte
{
    Rgba = 0,
    Bc1 = 1,
    Bc3 = 2,
    Bgr565 = 3,
    Bgra4444 = 4,
}
