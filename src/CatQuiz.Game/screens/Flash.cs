using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>The white flash after a screenshot button; its end starts the screenshot share.</summary>
public sealed class Flash : Component
{
    /// <summary>Called when the flash animation ends: starts the share and hides the flash.</summary>
    public void FlashOut()
    {
        this.Global.KakaoShareScreen();
        Object.SetActive(false);
    }
}
