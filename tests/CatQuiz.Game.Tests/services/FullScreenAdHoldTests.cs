/*
 * Plays stage 3 to its end on a MapGame with house ads and checks that the cat's walk to stage 4
 * waits for the interstitial. The count of move sounds shows when a walk begins: it must stay
 * level while the card is up and rise by exactly one after the card closes, before stage 4 opens.
 */
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Services.House;
using CatQuiz.Game.Tests.Screens;

namespace CatQuiz.Game.Tests.Services;

public sealed class FullScreenAdHoldTests
{
    [Fact]
    public void The_interstitial_after_a_first_clear_holds_the_map_and_the_cat_walks_on_once_it_closes()
    {
        var game = new MapGame(2, prefs: p => p.SetInt(PreferenceKeys.IsReview.Name, 10), house: new HouseAdSettings());
        var host = game.Game.Host;
        game.OpenMap();
        host.Advance(0.2f);
        Assert.True(CatOn(game, 3));
        game.Play(3);
        game.Eat();
        var walks = game.Played.Count(c => c == game.Game.Scene.Sound.eff_cat_move);

        game.Panel.BtnComplete.GetComponent<Button>()!.Click();
        host.Advance(0.5f);
        var card = game.Game.Card();
        Assert.True(card.IsShowing, "no interstitial after stage 3");
        // Far longer than the 1.7 seconds that the walk and the start of stage 4 are given below,
        // so a walk that ignored the card would show here.
        host.Advance(3f);
        Assert.True(game.Screens.StageScreen.ActiveSelf);
        Assert.True(CatOn(game, 3), "the cat left stage 3 under the card");
        Assert.Equal(walks, game.Played.Count(c => c == game.Game.Scene.Sound.eff_cat_move));

        card.Close();
        host.Advance(0.5f);
        Assert.Equal(walks + 1, game.Played.Count(c => c == game.Game.Scene.Sound.eff_cat_move));
        Assert.True(game.Screens.StageScreen.ActiveSelf, "stage 4 started before the walk");
        host.Advance(1.2f);
        Assert.True(game.Screens.PlayScreen.ActiveSelf);
        Assert.Equal(4, game.Game.Scene.Play.CurrentStage);
    }

    /// <summary>
    /// Stages count from 1 and the button list from 0, hence the subtraction.
    /// </summary>
    private static bool CatOn(MapGame game, int stage) =>
        (game.Map.IconCat.WorldPosition - game.Map.Buttons[stage - 1].Rect.WorldPosition).Length() < 0.5f;
}
