using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Screens;

/// <summary>A started game whose store holds the first <c>cleared</c> stages as cleared, with the map at hand.</summary>
internal sealed class MapGame
{
    public MapGame(int cleared, GameConfig? config = null, Action<Engine.Platform.IPreferenceStore>? prefs = null)
    {
        Game = new TestGame(online: false, store =>
        {
            store.SetInt(PreferenceKeys.FirstIntroFlag.Name, 10);
            for (var n = 1; n <= cleared; n++)
            {
                store.SetInt(PreferenceKeys.StageComplete.For(n), 10);
            }

            prefs?.Invoke(store);
        }, config).Start();
    }

    public TestGame Game { get; }

    public ScreenManager Screens => Game.Scene.Screens;

    public StageScreen Map => Screens.StageScreen.GetComponent<StageScreen>()!;

    public FinishScreen Finish => Screens.FinishScreen.GetComponent<FinishScreen>()!;

    public EatCatBox Panel => Finish.ec_box;

    public string Cover(int stage) => Map.Buttons[stage - 1].GetComponent<Image>()!.Sprite!;

    /// <summary>Clicks a stage button as a player would; true when a stage started.</summary>
    public bool ClickStage(int stage)
    {
        if (!Screens.StageScreen.ActiveSelf)
        {
            OpenMap();
        }

        Map.Buttons[stage - 1].GetComponent<Button>()!.Click();
        return Screens.PlayScreen.ActiveSelf;
    }

    /// <summary>Shows the map from the main screen, as the start button does.</summary>
    public void OpenMap()
    {
        Screens.MainScreen.SetActive(false);
        Screens.StageScreen.SetActive(true);
    }

    /// <summary>Comes to the map from the stage-clear screen of <paramref name="stage"/>.</summary>
    public void ReturnFromClear(int stage, bool first)
    {
        Screens.MainScreen.SetActive(false);
        Screens.FinishScreen.SetActive(true);
        Finish.is_finish = first;
        Finish.CurrentStage = stage;
        Finish.NextStage();
    }

    public List<string> Played => Game.Host.Platform.RecordedAudio.Played;
}
