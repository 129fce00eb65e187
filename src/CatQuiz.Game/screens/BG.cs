using System.Numerics;
using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>Fits a background layer's picture to a height or a width and places its small cat for the tall layouts.</summary>
public sealed class BG : Component
{
    /// <summary>The background picture.</summary>
    public Image BgImg = null!;

    /// <summary>A small cat drawn on the background, or none.</summary>
    public RectTransform? SubCat;

    /// <summary>Resizes <paramref name="image"/> to (w / h × height, height) of its picture; a picture not loaded keeps its size.</summary>
    public static void FitHeight(IPlatform platform, Image image, float height)
    {
        if (PictureSize.Of(platform, image) is not { } size)
        {
            return;
        }

        image.Rect.SizeDelta = new Vector2(size.X / size.Y * height, height);
    }

    /// <summary>Fits the picture to <paramref name="height"/>; the small cat moves for the two tall layouts only.</summary>
    public void resize(float height)
    {
        FitHeight(Platform, BgImg, height);
        if (SubCat is null)
        {
            return;
        }

        if (height == 3140f)
        {
            SubCat.AnchoredPosition = new Vector2(474, -229);
        }
        else if (height == 3728f)
        {
            SubCat.AnchoredPosition = new Vector2(576, -287);
        }
    }

    /// <summary>Fits the picture to <paramref name="width"/>, keeping its lower edge where it was. The height is not used.</summary>
    public void resize_width(float width, float height)
    {
        if (PictureSize.Of(Platform, BgImg) is not { } size)
        {
            return;
        }

        var rect = BgImg.Rect;
        var oldY = rect.AnchoredPosition.Y;
        var oldHeight = rect.SizeDelta.Y;
        var newHeight = size.Y / size.X * width;
        rect.SizeDelta = new Vector2(width, newHeight);
        rect.AnchoredPosition = new Vector2(0, oldY + (newHeight - oldHeight) * -0.5f);
    }
}
