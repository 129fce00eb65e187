using CatQuiz.Shared;

namespace CatQuiz.Tools.TexturePress;

/// <summary>How a pressed picture's texels are stored; the numbers are the file's format bytes.</summary>
internal enum TextureFormat : byte
{
    Rgba = TextureFile.Rgba,
    Bc1 = TextureFile.Bc1,
    Bc3 = TextureFile.Bc3,
    Bgr565 = TextureFile.Bgr565,
    Bgra4444 = TextureFile.Bgra4444,
}
