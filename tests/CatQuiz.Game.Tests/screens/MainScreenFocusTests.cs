using CatQuiz.Engine.Input;
using CatQuiz.Game.Tests.Scene.Checks;

namespace CatQuiz.Game.Tests.Screens;

/// <summary>
/// The arrows on the main screen, with the banner showing: each goes to the nearest button in its direction, by
/// where the buttons are drawn, not by the order Tab follows; with nothing that way the ring stays.
/// </summary>
public sealed class MainScreenFocusTests
{
    [Theory]
    [InlineData("BtnStage", Key.Up, "BtnPicture")]
    [InlineData("BtnStage", Key.Down, "BtnPlace")]
    [InlineData("BtnStage", Key.Left, "BtnGift")]
    [InlineData("BtnStage", Key.Right, "BtnSetting")]
    [InlineData("BtnPicture", Key.Down, "BtnStage")]
    [InlineData("BtnPicture", Key.Left, "BtnDaily")]
    [InlineData("BtnDaily", Key.Down, "BtnAlbum")]
    [InlineData("BtnDaily", Key.Right, "BtnPicture")]
    [InlineData("BtnAlbum", Key.Up, "BtnStage")]
    [InlineData("BtnAlbum", Key.Right, "BtnGift")]
    [InlineData("BtnSetting", Key.Up, "BtnStage")]
    [InlineData("BtnSetting", Key.Left, "BtnRank")]
    [InlineData("BtnSetting", Key.Right, "BtnSetting")]
    [InlineData("BtnAlbum", Key.Down, "AdBanner")]
    public void An_arrow_goes_to_the_nearest_button_its_way(string from, Key arrow, string to)
    {
        var game = SceneStates.Settled((540, 960), banner: true);
        var focus = game.Host.Engine.Focus;
        var order = focus.Order();
        var names = string.Join(", ", order.Select(c => $"{c.Object.Name} {c.Object.Rect.WorldRect}"));
        for (var i = 0; i <= order.Count && focus.Focused?.Object.Name != from; i++)
        {
            game.Host.KeyDown(Key.Tab);
            game.Host.KeyUp(Key.Tab);
        }

        Assert.True(focus.Focused?.Object.Name == from, names);
        game.Host.KeyDown(arrow);
        game.Host.KeyUp(arrow);

        Assert.True(to == focus.Focused?.Object.Name, $"{from} {arrow} went to {focus.Focused?.Object.Name}; {names}");
    }
}
