/*
 * Checks what solving a stage writes, shows and gives away. Clear builds a game over a small quiz
 * table, swaps in a recorder for the stage-clear screen, types the answer and hands both back, so
 * that a test can compare the meal sent to the screen with the preference store and the scene.
 * What is in the store beforehand decides the path: a stage with no completion key counts as a
 * first clear and earns loving, gifts or places, while a stored completion replays the saved meal.
 * Later tests open further stages directly to look at the gift box, the return to the map and the
 * level analytics.
 */
using CatQuiz.Game.Core;
using CatQuiz.Game.Play;
using CatQuiz.Game.Rooms;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Tests.Rooms;

namespace CatQuiz.Game.Tests.Play;

public sealed class StageClearTests
{
    /// <summary>
    /// One problem for each of stages 1, 5, 7 and 8, so a single right answer clears a stage. Stage
    /// 5 brings gift 1, stage 7 brings place 1, and stage 8 is there to be opened next.
    /// </summary>
    private const string OneEach = "1,ㄱ,힌트,가,,,,,\n5,ㄱ,힌트,가,,,,,\n7,ㄱ,힌트,가,,,,,\n8,ㄱ,힌트,가,,,,,\n";

    /// <summary>
    /// Preferences must be filled through the callback because the game reads them while PlayStage
    /// is being built. The recorder and the random source are set afterwards but before the answer,
    /// since solving is what draws the meal and reports it.
    /// </summary>
    private static (PlayStage Stage, MealRecorder Finish) Clear(
        int stage, Action<CatQuiz.Engine.Platform.IPreferenceStore>? prefs = null, CatQuiz.Engine.Platform.IRandom? random = null)
    {
        var play = new PlayStage(stage, OneEach, prefs);
        var finish = new MealRecorder();
        play.Play.Finish = finish;
        if (random is not null)
        {
            play.Game.Host.Platform.RandomValue = random;
        }

        // The keys r and k give ㄱ and ㅏ on the two-set Korean layout, which compose to 가, the
        // answer in each row of the table.
        play.Solve("rk");
        return (play, finish);
    }

    [Fact]
    public void A_first_clear_records_the_meal_and_the_loving_durably_before_the_stage_clear_screen()
    {
        var (stage, finish) = Clear(1);
        var durable = stage.Game.Host.Platform.Prefs.Durable;
        var added = (float)durable["StageCompleteAddLoving1"];
        var total = (float)durable["StageCompleteTotalLoving1"];
        // The gain is a float of tenths, so it is scaled and rounded to get back the whole draw; a
        // gain of 0.7 becomes 7.
        var a = (int)MathF.Round(added * 10);

        Assert.Equal(10, durable["StageComplete1"]);
        Assert.InRange((int)durable["StageCompleteFace1"], 2, 7);
        Assert.InRange((int)durable["StageCompleteWord1"], 0, 3);
        Assert.InRange(a, 1, 10);
        // The total is recomputed with the game's own rule from a loving of 0.1, so the test holds
        // for whichever gain was drawn.
        Assert.Equal(LovingGain.NewTotal(0.1f, 1, a), total);
        Assert.Equal(total, durable["MyCatLoving"]);
        Assert.Equal(total, stage.Game.Scene.Global.MyCatLoving);
        Assert.Matches(@"^\d+(\.\d)?$", ShownNumber.Of(total));
        // The fields are stage, number of problems, word, face, gain, total and item. Word and
        // face are taken from the durable store, which proves that screen and store agree.
        Assert.Equal($"1 1 {durable["StageCompleteWord1"]} {durable["StageCompleteFace1"]} {ShownNumber.Of(added)} {ShownNumber.Of(total)} 0", finish.Meal);
        Assert.Equal((true, false, 1), (finish.is_finish, finish.is_album, finish.CurrentStage));
        Assert.Contains(stage.Game.Log, line => line.Contains("Stage_Lv1 Clear=100", StringComparison.Ordinal));
        Assert.True(stage.Game.Scene.Main.AlbumNew.ActiveSelf && stage.Game.Scene.Main.RankNew.ActiveSelf);
    }

    /// <summary>
    /// Pins both ends of the draw. The lowest gives word 0, face 2 and one tenth, times stage 7
    /// makes 0.7; the highest gives word 3, face 6 and ten tenths, times 7 makes 7.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 2, "0.7")]
    [InlineData(true, 3, 6, "7")]
    public void A_first_clear_draws_its_words_its_face_and_from_one_to_ten_tenths_per_stage(bool highest, int word, int face, string added)
    {
        var (stage, finish) = Clear(7, random: new EdgeRandom(highest));
        var durable = stage.Game.Host.Platform.Prefs.Durable;

        Assert.Equal((word, face), ((int)durable["StageCompleteWord7"], (int)durable["StageCompleteFace7"]));
        Assert.Equal(added, ShownNumber.Of((float)durable["StageCompleteAddLoving7"]));
        Assert.StartsWith($"7 1 {word} {face} {added} ", finish.Meal, StringComparison.Ordinal);
    }

    /// <summary>
    /// The stored total of 12.3 differs on purpose from the current loving of 20.5: the meal must
    /// show the old figure while the current one stays. Stage 5 is a gift stage, yet a replay
    /// writes no gift key.
    /// </summary>
    [Fact]
    public void A_replay_shows_the_stored_meal_and_changes_nothing()
    {
        var (stage, finish) = Clear(5, prefs =>
        {
            prefs.SetInt("StageComplete5", 10);
            prefs.SetInt("StageCompleteWord5", 3);
            prefs.SetInt("StageCompleteFace5", 6);
            prefs.SetFloat("StageCompleteAddLoving5", 3.5f);
            prefs.SetFloat("StageCompleteTotalLoving5", 12.3f);
            prefs.SetFloat("MyCatLoving", 20.5f);
        });

        Assert.Equal("5 1 3 6 3.5 12.3 0", finish.Meal);
        Assert.False(finish.is_finish);
        Assert.Equal((20.5f, 0), (stage.Game.Scene.Global.MyCatLoving, stage.Game.Scene.Global.MyGift));
        Assert.False(stage.Game.Host.Platform.Prefs.Durable.ContainsKey("GetGiftNumber1"));
    }

    /// <summary>
    /// Faces 0, 1 and 8 lie just outside the accepted 2 to 7. Only the shown face falls back to 2;
    /// the stored number stays as it was. The loving keys are left unset, hence the two zeros
    /// before the item.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(8)]
    public void A_replay_of_a_damaged_meal_face_shows_face_2_with_one_log_line_and_keeps_the_store(int face)
    {
        var (stage, finish) = Clear(5, prefs =>
        {
            prefs.SetInt("StageComplete5", 10);
            prefs.SetInt("StageCompleteWord5", 3);
            prefs.SetInt("StageCompleteFace5", face);
        });

        Assert.Equal("5 1 3 2 0 0 0", finish.Meal);
        Assert.Single(stage.Game.Log, line => line.Contains("stage 5: stored meal", StringComparison.Ordinal));
        Assert.Equal(face, stage.Game.Host.Platform.Prefs.GetInt("StageCompleteFace5"));
    }

    [Fact]
    public void A_gift_stage_gives_its_gift_and_the_toast_follows_the_next_stage_set_up()
    {
        var (stage, finish) = Clear(5, prefs => prefs.SetInt("MyGift", 0));
        var global = stage.Game.Scene.Global;

        Assert.EndsWith(" 0", finish.Meal);
        Assert.True(finish.is_get_gift);
        // Gift 1 is both recorded as won (100) and put on (MyGift 1), and both values have already
        // reached the durable store without a flush by the test.
        Assert.Equal((1, 100, 1), (global.MyGift, stage.Game.Host.Platform.Prefs.Durable["GetGiftNumber1"], stage.Game.Host.Platform.Prefs.Durable["MyGift"]));
        Assert.True(stage.Game.Scene.Main.GiftNew.ActiveSelf);

        stage.Play.Finish = new MealRecorder();
        // The toast is checked only after the next stage is opened, because it follows that
        // stage's set-up and not the clear itself.
        stage.Open(8);
        // The game's text uses a special joining character; it is turned into a plain space so
        // that the expected sentence can be written normally.
        Assert.Equal("보리냥에게 '빨간 리본'을 선물했어요!", stage.Game.Scene.Toast.Massage.Text.Replace(CatNameTexts.Join, ' '));
    }

    /// <summary>
    /// Stage 5 has no completion key here, so this is a first clear. The won key alone must hold
    /// back the gift, and the cat's choice stays at 0.
    /// </summary>
    [Fact]
    public void A_gift_received_before_is_not_given_again()
    {
        var (stage, finish) = Clear(5, prefs =>
        {
            prefs.SetInt("GetGiftNumber1", 100);
            prefs.SetInt("MyGift", 0);
        });

        Assert.False(finish.is_get_gift);
        Assert.Equal(0, stage.Game.Scene.Global.MyGift);
    }

    /// <summary>
    /// Winning changes MyPlace at once, but the background is set when a stage opens: it is still
    /// the alley after the clear and turns into the playground only with stage 8.
    /// </summary>
    [Fact]
    public void A_place_stage_gives_its_place_which_becomes_the_background_at_the_next_stage()
    {
        var (stage, finish) = Clear(7);
        var screens = stage.Game.Scene.Screens;

        Assert.True(finish.is_get_place);
        Assert.Equal((1, 100), (stage.Game.Scene.Global.MyPlace, stage.Game.Host.Platform.Prefs.Durable["GetPlaceNumber1"]));
        Assert.Equal(1, stage.Game.Host.Platform.Prefs.Durable["MyPlace"]);
        Assert.Equal("bg/place_alley", screens.BGPlace.Sprite);
        stage.Open(8);
        Assert.Equal("bg/place_playground", screens.BGPlace.Sprite);
    }

    /// <summary>
    /// Place 0 needs no clear, so the place room lists it unmarked ahead of the newly won place 1.
    /// </summary>
    [Theory]
    [InlineData(1, "album", "BtnFood1+N")]
    [InlineData(5, "gift", "BtnGift1+N")]
    [InlineData(7, "place", "BtnPlace0 BtnPlace1+N")]
    public void A_first_clear_lists_what_it_brought_in_its_room_marked_new(int number, string room, string listed)
    {
        var (stage, _) = Clear(number, prefs => prefs.SetInt("MyGift", 0));
        var game = stage.Game;
        // The cast gives the three arms the common type RoomScreen, on which Describe is defined.
        var shown = room switch { "album" => game.Album(), "gift" => game.Gift(), _ => (RoomScreen)game.Place() };

        Assert.Equal(listed, shown.Describe());
    }

    /// <summary>
    /// A stage that itself brings a gift, such as 5 or 60, promises it on clearing; others name the
    /// next gift stage, so 1 points to 5 and 6 to 10.
    /// </summary>
    [Theory]
    [InlineData(1, "다음 선물\n스테이지 5")]
    [InlineData(5, "클리어하면\n선물을 받아요!")]
    [InlineData(6, "다음 선물\n스테이지 10")]
    [InlineData(60, "클리어하면\n선물을 받아요!")]
    public void The_next_gift_box_tells_how_far_the_next_gift_is(int number, string comment)
    {
        var stage = new PlayStage(number, $"{number},ㄱ,힌트,가,,,,,\n");
        Assert.Equal(comment, stage.Play.GiftComment.Text);
        Assert.True(stage.Play.GiftBox.ActiveSelf);
    }

    /// <summary>
    /// No gift stage follows 60, so stage 61 has nothing to announce. The table has no row for 62,
    /// and opening it shows the map instead of an empty play screen.
    /// </summary>
    [Fact]
    public void Past_the_last_gift_stage_the_gift_box_hides_and_a_stage_without_problems_goes_back_to_the_map()
    {
        var stage = new PlayStage(61, "61,ㄱ,힌트,가,,,,,\n");
        Assert.False(stage.Play.GiftBox.ActiveSelf);

        stage.Open(62);
        Assert.True(stage.Game.Scene.Screens.StageScreen.ActiveSelf);
        Assert.False(stage.Game.Scene.Screens.PlayScreen.ActiveSelf);
    }

    /// <summary>
    /// Levels 1 to 10 are logged, then only multiples of ten: 11 and 19 stay silent, 20 and 60 are
    /// sent. Both log lines must appear or be absent together.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    [InlineData(19, false)]
    [InlineData(20, true)]
    [InlineData(60, true)]
    public void Level_analytics_go_out_for_the_first_ten_stages_and_every_tenth(int level, bool logged)
    {
        var stage = new PlayStage();
        stage.Game.Scene.Global.LevelLoging(level);
        Assert.Equal(logged, stage.Game.Log.Any(line => line.Contains($"Stage_Lv{level} Clear=100", StringComparison.Ordinal)));
        Assert.Equal(logged, stage.Game.Log.Any(line => line.Contains($"level_up level={level}", StringComparison.Ordinal)));
    }
}
