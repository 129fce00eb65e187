using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Play;

namespace CatQuiz.Game.Rooms;

/// <summary>Shown on the stage map right after a clear that won a new place: its picture, then the cat walks on.</summary>
public sealed class PlacePopup : Component, IAwardPopup
{
    /// <summary>The map the popup shows over, whose cat walks on when it closes.</summary>
    public IStageMap Map = null!;

    public Image PlaceFrame = null!;

    /// <summary>One picture per place, in place order.</summary>
    public List<string> sp = [];

    /// <summary>The name under the picture (the place's own name).</summary>
    public Label PlaceTitle = null!;

    /// <summary>Shows the place that stage <paramref name="stage"/> awards.</summary>
    public void SettingPlace(int stage)
    {
        for (var i = 0; i < this.Config.PlaceStage.Length && i < sp.Count; i++)
        {
            if (this.Config.PlaceStage[i] + 1 == stage)
            {
                PlaceFrame.Sprite = sp[i];
                PlaceTitle.Text = i < this.Config.PlaceName.Length ? this.Config.PlaceName[i] : "";
            }
        }
    }

    /// <summary>Close: the click, the cat's walk on the map, the popup hidden.</summary>
    public void ClosePopup()
    {
        SoundController.Click();
        Map.PostionCat();
        Object.SetActive(false);
    }

    void IAwardPopup.Award(int stage)
    {
        SettingPlace(stage);
        Object.SetActive(true);
    }
}
