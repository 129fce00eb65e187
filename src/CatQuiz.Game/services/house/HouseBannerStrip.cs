using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Services.House;

/// <summary>The banner strip at the bottom of the screen: the shown banner view's creative, a click opens its link.</summary>
public sealed class HouseBannerStrip : Component
{
    /// <summary>The strip's height in canvas units of the 1440 x 2560 reference; screens keep their buttons above it.</summary>
    public const float Height = 140f;

    public Image Picture = null!;
    public Label Title = null!;
    public Label Text = null!;
    public SceneObject TestMark = null!;

    private HouseBannerView? view;

    /// <summary>True while a banner is on screen; does not change state.</summary>
    public bool IsShowing => Object.ActiveSelf;

    /// <summary>The creative on the strip, or none.</summary>
    public HouseCreative? Creative { get; private set; }

    /// <summary>Shows <paramref name="creative"/> for <paramref name="owner"/>, or hides the strip when it is none (changes state).</summary>
    internal void Display(HouseBannerView owner, HouseCreative? creative, bool test)
    {
        if (creative is null)
        {
            if (view == owner)
            {
                view = null;
                Creative = null;
                Object.SetActive(false);
            }

            return;
        }

        view = owner;
        Creative = creative;
        Picture.Sprite = creative.Banner;
        Title.Text = creative.Title;
        Text.Text = creative.Text;
        TestMark.SetActive(test);
        Object.SetActive(true);
    }

    /// <summary>A click on the strip.</summary>
    public void Click() => view?.Click();
}
