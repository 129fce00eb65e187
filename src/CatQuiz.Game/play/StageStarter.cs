using CatQuiz.Engine.Scene;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Play;

/// <summary>The stage map's start button: opens the first stage not cleared yet (the last one when all are).</summary>
public sealed class StageStarter : Component
{
    /// <summary>The first stage from 1 whose clear is not recorded; the last stage when every one is; does not change state.</summary>
    public int FirstOpenStage()
    {
        var total = Math.Max(1, Global.Instance!.StageTotal);
        for (var n = 1; n <= total; n++)
        {
            if (Platform.Preferences.Read(PreferenceKeys.StageComplete, n) <= 0)
            {
                return n;
            }
        }

        return total;
    }

    /// <summary>The button: click, then the play screen with that stage.</summary>
    public void GoFirstOpenStage()
    {
        SoundController.Click();
        var screens = ScreenManager.Instance!;
        screens.PlayScreen.SetActive(true);
        screens.Play.SettingStage(FirstOpenStage());
        screens.StageScreen.SetActive(false);
    }
}
