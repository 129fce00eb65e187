using System.Numerics;
using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Play;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Tests.Play;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Screens;

/// <summary>A window resized while the game runs: the layout takes the class of its new shape, as at start-up.</summary>
public sealed class WindowShapeTests
{
    [Theory]
    [InlineData(1080, 1920, 1080, 2400, 2, 3728f)] // a 540 x 960 window pulled to 540 x 1200
    [InlineData(1080, 1920, 1080, 2280, 1, 3140f)]
    [InlineData(1080, 2400, 1080, 1920, 0, 2560f)] // back to 9:16: the scene's own height again
    [InlineData(1080, 2280, 1080, 2400, 2, 3728f)]
    [InlineData(1080, 1920, 1080, 2200, 0, 2560f)] // taller, but still class 0
    public void A_resized_window_takes_the_class_of_its_new_shape(int width, int height, int newWidth, int newHeight, int ratioIdx, float canvasHeight)
    {
        var game = new TestGame(online: false, width: width, height: height).Start();
        game.RunPastSplash();
        var screens = game.Scene.Screens;

        game.Host.Platform.ScreenValue = ScreenInfo.Full(newWidth, newHeight);
        game.Host.Step();

        Assert.Equal(ratioIdx, screens.ratio_idx);
        Assert.All(screens.canvas, scaler => Assert.Equal(new Vector2(1440f, canvasHeight), scaler.ReferenceResolution));
        Assert.Equal(ScreenManager.PlaceSize(canvasHeight), screens.BGPlace.Rect.SizeDelta);
        // the screens fill the new shape: nothing left over above or below
        Assert.Equal(new RectF(0, 0, newWidth, newHeight), screens.MainScreen.Rect.WorldRect);
    }

    [Fact]
    public void The_answer_box_over_an_open_keyboard_moves_with_the_class()
    {
        var stage = new PlayStage();
        stage.Keyboard.OpenKeyBorad(stage.Play.AnswerText);
        var box = stage.Play.AnswerText.Rect;
        Assert.Equal(AnswerTyping.AnswerBoxOverKeyboard, box.AnchoredPosition);

        stage.Game.Host.Platform.ScreenValue = ScreenInfo.Full(1080, 2400);
        stage.Game.Host.Step();
        Assert.Equal(AnswerTyping.AnswerBoxOverTallKeyboard, box.AnchoredPosition);

        stage.Game.Host.Platform.ScreenValue = ScreenInfo.Full(1080, 1920);
        stage.Game.Host.Step();
        Assert.Equal(AnswerTyping.AnswerBoxOverKeyboard, box.AnchoredPosition);
    }
}
