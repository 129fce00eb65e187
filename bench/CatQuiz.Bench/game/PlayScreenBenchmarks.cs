using BenchmarkDotNet.Attributes;
using CatQuiz.Bench.Engine;
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Input;
using CatQuiz.Engine.Rendering;
using CatQuiz.Engine.Tweens;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game;
using CatQuiz.Game.Play;

namespace CatQuiz.Bench.Game;

/// <summary>
/// The play screen on stage 1 with the on-screen keyboard open and a long tween running: one frame of game
/// step, layout and drawing into a renderer that draws nothing; and the physical-key path, one keystroke from
/// its key-down and key-up events to the answer box's new text (a syllable and its backspace, so the box stays short).
/// </summary>
[MemoryDiagnoser]
public class PlayScreenBenchmarks
{
    private const float FrameTime = 1f / 59f;

    private readonly NullRenderer renderer = new();
    private HeadlessHost host = null!;
    private PlayScreen play = null!;

    [GlobalSetup]
    public void Setup()
    {
        (host, var scene) = SettledGame.Start();
        foreach (var popup in scene.Popups.All)
        {
            popup.SetActive(false);
        }

        var screens = scene.Screens;
        screens.MainScreen.SetActive(false);
        screens.PlayScreen.SetActive(true);
        play = scene.Play;
        play.SettingStage(1);
        play.VKeyBoard.OpenKeyBorad(play.AnswerText);
        host.Advance(1f);
        play.BtnShot.AnchorPosYTo(400f, 1e6f, Ease.InOutSine);
        if (!play.VKeyBoard.Object.ActiveSelf)
        {
            throw new InvalidOperationException("the keyboard did not open on the play screen");
        }
    }

    [Benchmark]
    public void FrameWithKeyboardOpen()
    {
        host.Engine.Frame(FrameTime);
        host.Engine.Render(renderer, Color.Black);
    }

    [Benchmark(OperationsPerInvoke = 2)]
    public string Keystroke()
    {
        Strike(Key.R);
        Strike(Key.Backspace);
        return play.AnswerBox.Text;
    }

    private void Strike(Key key)
    {
        var input = host.Engine.Input;
        input.Enqueue(InputEvent.KeyDown(key));
        input.Enqueue(InputEvent.KeyUp(key));
        host.Engine.Frame(FrameTime);
    }
}
