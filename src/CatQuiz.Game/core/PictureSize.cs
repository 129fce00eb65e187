using System.Numerics;
using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Game.Core;

/// <summary>The pixel size of the picture an image shows.</summary>
internal static class PictureSize
{
    /// <summary>Width and height of the image's sprite; null when it shows none or the sprite is not loaded. Pure.</summary>
    public static Vector2? Of(IPlatform platform, Image image) =>
        image.Sprite is { } sprite && platform.Sprites.TryGetInfo(sprite, out var info) && info.Width > 0 && info.Height > 0
            ? new Vector2(info.Width, info.Height)
            : null;
}
