using System.Numerics;
using CatQuiz.Game.Scene;

namespace CatQuiz.Desktop.Assets;

/// <summary>The catalogue's nine-slice borders (left, top, right, bottom) in the renderer's order.</summary>
internal static class SliceBorder
{
    /// <summary>The borders as (left, bottom, right, top) pixels; zero for a picture that is not sliced; pure.</summary>
    public static Vector4 Of(NineSlice? slice) =>
        slice is null ? Vector4.Zero : new Vector4(slice.Left, slice.Bottom, slice.Right, slice.Top);
}
