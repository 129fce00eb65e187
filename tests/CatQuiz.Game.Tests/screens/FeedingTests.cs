/*
 * Plays the meal that follows a cleared stage, from the opening of the finish screen to the
 * celebration. Meal builds the game and sets the meal up, Bite taps the eat button and waits for
 * the bite to land, and the tests then read the panel's gauge, pictures, buttons and sounds. A
 * meal takes fifteen bites, and the last one starts the celebration. The outcome depends on
 * simulated time, so the waits between steps are part of each scenario.
 */
using CatQuiz.Engine.Input;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Scene;

namespace CatQuiz.Game.Tests.Screens;

public sealed class FeedingTests
{
    /// <summary>Opens the stage-clear screen on a meal of <paramref name="stage"/> and lets the food rise in.</summary>
    private static MapGame Meal(int stage, int item = 0, int amount = 4)
    {
        var game = new MapGame(stage);
        game.Screens.MainScreen.SetActive(false);
        // The finish screen is shown before the meal is set, the order used throughout these
        // tests, also for a second meal.
        game.Screens.FinishScreen.SetActive(true);
        // The amount is the number of stars lit and the 3 is the face the meal ends on. 2.1 is
        // shown as the gain and 12.3 as the loving before it.
        game.Finish.SettingMeal(stage, amount, 1, 3, 2.1000001f, 12.3f, item);
        game.Finish.is_finish = true;
        game.Finish.CurrentStage = stage;
        // After 1.1 s the food has come to rest at height 0 and bites can begin.
        game.Game.Host.Advance(1.1f);
        return game;
    }

    /// <summary>
    /// Waits half a second after each click, since a click that comes sooner restarts the bite
    /// before it has counted.
    /// </summary>
    private static void Bite(MapGame game, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            game.Panel.BtnEat.GetComponent<Button>()!.Click();
            game.Game.Host.Advance(0.5f);
        }
    }

    /// <summary>
    /// The picture of the stage's food at a step; step 0 is the untouched food.
    /// </summary>
    private static string FoodPicture(int stage, int step) => PictureCatalogue.BuiltIn.FoodOf(stage).Sprites[step];

    [Fact]
    public void The_panel_opens_on_the_stage_and_the_cat_with_its_gift_before_this_clear()
    {
        var game = Meal(5, item: 1, amount: 3);
        var panel = game.Panel;
        Assert.Equal("스테이지 5 클리어!", panel.Text_Title.Text);
        Assert.Equal("( <color=#ff0000ff>♥</color> 12.3 )", panel.Text_MyCaWeight.Text);
        Assert.Equal("+<color=#ff0000ff>♥</color> 2.1", panel.PlusWeight.GetComponentInChildren<Label>(true)!.Text);
        Assert.Equal([true, true, true, false, false], panel.Stars.Select(s => s.ActiveSelf));
        // Item 1 lights the first item picture and no other; the list has one entry for each
        // active item.
        Assert.Equal([true], panel.Items.Where(i => i.ActiveSelf).Select(i => i == panel.Items[0]));
        Assert.Equal(0f, panel.Food.Rect.AnchoredPosition.Y);
        Assert.True(panel.BtnEat.ActiveSelf && panel.Hand.Object.ActiveSelf);
        Assert.Contains(game.Game.Scene.Sound.eff_food, game.Played);
        Assert.Contains("HideBanner", game.Game.Ads.Calls);
    }

    /// <summary>
    /// Entry n of the array is the picture after bite n + 1. Type 0 changes at bites 5, 10 and 15,
    /// type 1 at the first and the last bite, and type 2 goes straight from 0 to 3 at the last.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "EatAct", new[] { 0, 0, 0, 0, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 3 })]
    [InlineData(2, 1, "EatAct", new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2 })]
    [InlineData(4, 2, "EatAct2", new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 3 })]
    public void Fifteen_bites_fill_the_gauge_and_change_the_food_by_its_type(int stage, int type, string state, int[] pictures)
    {
        var game = Meal(stage);
        var panel = game.Panel;
        // Stages count from 1 and this list from 0.
        Assert.Equal(type, panel.sp_food[stage - 1].FoodType);
        for (var bite = 0; bite < 15; bite++)
        {
            Bite(game);
            // The bite number stands on both sides only so that a failure tells which bite went
            // wrong.
            Assert.Equal((bite + 1, FoodPicture(stage, pictures[bite])), (bite + 1, panel.Food.Sprite));
            Assert.Equal(14 - bite, panel.BitesLeft);
        }

        Assert.Equal(state, panel.CatMoveAni.CurrentState);
        // The gauge and the face are checked after another half second, past the last bite's own
        // wait.
        game.Game.Host.Advance(0.5f);
        Assert.Equal(1f, panel.Gage.FillAmount);
        Assert.Equal(panel.sp_expression[3], panel.CatExpression.Sprite);
        Assert.True(panel.Celebrated);
    }

    [Fact]
    public void Taps_faster_than_a_bite_never_count_one_twice_and_space_or_enter_tap_the_eat_button()
    {
        var game = Meal(1);
        // Six taps 0.05 s apart, alternating the two keys so that both are shown to work.
        for (var i = 0; i < 6; i++)
        {
            game.Game.Host.ReleaseKey(i % 2 == 0 ? Key.Space : Key.Enter);
            game.Game.Host.Advance(0.05f);
        }

        // each tap restarted the bite before it landed, so only the last one counted
        game.Game.Host.Advance(0.5f);
        Assert.Equal(14, game.Panel.BitesLeft);

        // Finishes the meal with Space alone at a pace where each tap counts; the 14 bites left
        // take 14 rounds.
        while (game.Panel.BitesLeft > 0)
        {
            game.Game.Host.ReleaseKey(Key.Space);
            game.Game.Host.Advance(0.5f);
        }

        game.Game.Host.Advance(3.5f);
        Assert.False(game.Panel.BtnEat.ActiveSelf);
        Assert.True(game.Panel.BtnComplete.ActiveSelf);
    }

    [Fact]
    public void The_celebration_runs_once_per_meal_and_bites_past_the_last_are_ignored()
    {
        var game = Meal(1);
        Bite(game, 15);
        var panel = game.Panel;
        // Calls the steps of the celebration and a further bite directly, on top of the run the
        // last bite started. Each sound must still have played once and the count must stay at 0.
        panel.LigthOn();
        panel.ChangeRandomFace();
        panel.UI_On();
        panel.EatActiveCount();
        game.Game.Host.Advance(4f);

        var sound = game.Game.Scene.Sound;
        Assert.Equal(1, game.Played.Count(c => c == sound.eff_clear_1));
        Assert.Equal(1, game.Played.Count(c => c == sound.eff_happ_1));
        Assert.Equal(0, panel.BitesLeft);
        Assert.Equal(1f, panel.Gage.FillAmount);
        Assert.Equal(["Word2"], panel.Words.Where(w => w.ActiveSelf).Select(w => w.Name));
        // The share button comes to rest at x = -185, compared to three decimals.
        Assert.Equal(0f, panel.BtnShare.Rect.AnchoredPosition.X + 185f, 3);
        Assert.Equal("보리냥", panel.Text_MyCatName.Text);
    }

    [Fact]
    public void A_new_meal_starts_clean_while_the_last_celebration_is_still_running()
    {
        var game = Meal(1);
        Bite(game, 15);
        // Stops partway through the celebration, before the buttons have come in.
        game.Game.Host.Advance(1.5f);
        var panel = game.Panel;
        game.Screens.FinishScreen.SetActive(false);
        game.Screens.FinishScreen.SetActive(true);
        game.Finish.SettingMeal(2, 4, 0, 2, 0.4f, 12.7f, 0);
        // Long enough for the first meal's remaining steps to have fired had they not been
        // dropped.
        game.Game.Host.Advance(3f);

        Assert.False(panel.BtnShare.ActiveSelf || panel.BtnComplete.ActiveSelf || panel.PlusWeight.ActiveSelf, "the last meal's buttons flew in");
        Assert.DoesNotContain(panel.Words, w => w.ActiveSelf);
        Assert.Equal(15, panel.BitesLeft);
        Assert.Equal(0f, panel.Gage.FillAmount);
        Assert.Equal(1f, panel.GageBox.Alpha);
        Assert.Equal(-220f, panel.MyCatName.Rect.AnchoredPosition.X);
        Assert.True(panel.BtnEat.ActiveSelf);
        Assert.False(panel.Celebrated);
    }

    [Fact]
    public void A_stored_face_the_panel_does_not_have_still_ends_the_meal_with_a_face()
    {
        var game = new MapGame(3);
        game.Screens.MainScreen.SetActive(false);
        game.Screens.FinishScreen.SetActive(true);
        // Face 99 is beyond the panel's pictures. The meal must still end, with the picture at
        // index 2 instead, and the log must name the stored number.
        game.Finish.SettingAlbum(3, 3, 0, 99, 0.3f, 0.6f);
        game.Game.Host.Advance(1.1f);
        Bite(game, 15);
        Assert.Equal(game.Panel.sp_expression[2], game.Panel.CatExpression.Sprite);
        Assert.True(game.Panel.Celebrated);
        Assert.Contains(game.Game.Log, l => l.Contains("face 99", StringComparison.Ordinal));
    }
}
