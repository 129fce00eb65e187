using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Services;

/// <summary>The promotion popup: another app's picture at the popup's width; tapping it opens the app's link.</summary>
public sealed class PopAppCross : Component
{
    /// <summary>The popup area, whose width the picture takes.</summary>
    public RectTransform canvas = null!;

    public Image ImgCross = null!;
    public RectTransform BtnClose = null!;
    public string URLCross = "";

    /// <summary>Shows <paramref name="sprite"/> at the popup's width and its own aspect ratio, and keeps the link.</summary>
    public void SetPop(string sprite, string url)
    {
        ImgCross.Sprite = sprite;
        URLCross = url;
        if (PictureSize.Of(Platform, ImgCross) is { } size)
        {
            var width = canvas.Width;
            ImgCross.Rect.SizeDelta = new Vector2(width, size.Y / size.X * width);
        }
    }

    /// <summary>Shows the popup and pops it in.</summary>
    public void PopOpen()
    {
        Object.GetComponent<IPopup>()!.Show();
    }

    /// <summary>Tapping the picture: opens the link (leaving the game) and closes the popup, with one click.</summary>
    public void BtnGoApp()
    {
        SoundController.Click();
        this.Global.OpenLink(URLCross);
        Object.SetActive(false);
    }

    /// <summary>Closes the popup; hiding it requests the intro motion.</summary>
    public void PopClose()
    {
        SoundController.Click();
        Object.SetActive(false);
    }

    /// <summary>First run: the close button moves below the display cut-out.</summary>
    protected override void OnFirstRun()
    {
        var screen = Platform.Screen;
        var inset = screen.Height - (screen.SafeArea.Y + screen.SafeArea.Height);
        if (inset > 0)
        {
            BtnClose.AnchoredPosition -= new Vector2(0, inset);
        }
    }
}
