using CatQuiz.Engine.Input;
using CatQuiz.Engine.Platform;
using CatQuiz.Game.Hangul;
using CatQuiz.Game.Play;
using CatQuiz.Game.QuizData;
using CatQuiz.Game.Services.House;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Play;

/// <summary>
/// The game past its start-up with the play screen open on a stage, optionally over a small quiz table of the
/// test's own (header: stage,problem,hint,answer1..answer5,image); stage 0 leaves the main screen up. With the house's
/// ads it is online and its ads are the house's cards.
/// </summary>
internal sealed class PlayStage
{
    public const string Header = "stage,problem,hint,answer1,answer2,answer3,answer4,answer5,image\n";

    public PlayStage(int stage = 1, string? table = null, Action<IPreferenceStore>? prefs = null, int width = 540, int height = 960, HouseAdSettings? house = null)
    {
        Game = new TestGame(online: house is not null, p =>
        {
            p.SetInt("FirstIntroFlag", 10);
            prefs?.Invoke(p);
        }, house: house, width: width, height: height).Start();
        Game.RunPastSplash();
        Game.Host.Advance(1f);
        if (table != null)
        {
            Game.Scene.Global.QuizBook.StageAllData = CSVReader.StageBinding(Header + table);
        }

        foreach (var popup in Game.Scene.Popups.All)
        {
            popup.SetActive(false);
        }

        if (stage > 0)
        {
            Open(stage);
        }
    }

    public TestGame Game { get; }

    public PlayScreen Play => Game.Scene.Play;

    public VirtualKeyboard Keyboard => Play.VKeyBoard;

    public string Answer => Play.AnswerBox.Text;

    public List<string> Sounds => Game.Host.Platform.RecordedAudio.Played;

    /// <summary>Opens stage <paramref name="stage"/> as the map does and lets its problem pop in.</summary>
    public void Open(int stage)
    {
        var screens = Game.Scene.Screens;
        screens.MainScreen.SetActive(false);
        screens.StageScreen.SetActive(false);
        screens.PlayScreen.SetActive(true);
        Play.SettingStage(stage);
        Game.Host.Advance(1f);
    }

    /// <summary>Presses and releases on-screen keys by object name ("r", "kShift", "kBackspace").</summary>
    public void Tap(params string[] keys)
    {
        foreach (var name in keys)
        {
            var key = Key(name);
            key.Press();
            key.Release();
        }
    }

    public VirtualKey Key(string name) => Keyboard.InBox.Object.Children.Single(c => c.Name == name).GetComponent<VirtualKey>()!;

    /// <summary>Opens the keyboard on the answer box and types two-set letters on it.</summary>
    public void TypeOnScreen(string letters)
    {
        if (!Keyboard.Object.ActiveSelf)
        {
            Keyboard.OpenKeyBorad(Play.AnswerText);
        }

        Tap([.. letters.Select(c => c.ToString())]);
    }

    /// <summary>Types the answer on the screen keyboard, confirms it and waits for the reaction to end.</summary>
    public void Solve(string letters)
    {
        TypeOnScreen(letters);
        Play.OnKeyBoardReturn();
        Game.Host.Advance(2f);
    }

    /// <summary>Physical keys pressed and released in one frame, in order.</summary>
    public void Strike(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Game.Host.Engine.Input.Enqueue(InputEvent.KeyDown(key));
            Game.Host.Engine.Input.Enqueue(InputEvent.KeyUp(key));
        }

        Game.Host.Step();
    }

    /// <summary>A released hardware Enter, then time for the check to finish.</summary>
    public void Enter(float wait = 2f)
    {
        Game.Host.ReleaseKey(Engine.Input.Key.Enter);
        Game.Host.Advance(wait);
    }
}
