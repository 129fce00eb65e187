using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Play;
using CatQuiz.Game.Rooms;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Services.House;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Screens;

/// <summary>
/// A started game whose store holds the first <c>cleared</c> stages as cleared, with the map at hand; offline over
/// fake ads, or online over the house network when given its settings.
/// </summary>
internal sealed class MapGame
{
    public MapGame(int cleared, GameConfig? config = null, Action<Engine.Platform.IPreferenceStore>? prefs = null, HouseAdSettings? house = null)
    {
        Game = new TestGame(online: house is not null, store =>
        {
            store.SetInt(PreferenceKeys.FirstIntroFlag.Name, 10);
            for (var n = 1; n <= cleared; n++)
            {
                store.SetInt(PreferenceKeys.StageComplete.For(n), 10);
            }

            prefs?.Invoke(store);
        }, config, house: house).Start();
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

    /// <summary>Starts <paramref name="stage"/> from its map button and answers every problem right.</summary>
    public void Play(int stage)
    {
        Assert.True(ClickStage(stage), $"stage {stage} did not start");
        while (Screens.PlayScreen.ActiveSelf)
        {
            Game.Scene.Play.NextStep();
        }

        Game.Host.Advance(1.1f);
    }

    /// <summary>Taps the eat button until the meal is over and waits for the celebration's buttons.</summary>
    public void Eat()
    {
        while (Panel.BitesLeft > 0)
        {
            Panel.BtnEat.GetComponent<Button>()!.Click();
            Game.Host.Advance(0.5f);
        }

        Game.Host.Advance(3.6f);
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
