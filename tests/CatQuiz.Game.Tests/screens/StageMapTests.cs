/*
 * Checks the stage map of a 60-stage game: covers, snaking rows, scrolling, the cat's place and
 * walk, awards and keyboard input. A test builds a MapGame with a number of stages already
 * cleared, drives it through the map's methods, ReturnFromClear or host input, and then reads the
 * scene objects. Game time moves when the test calls Advance or Step, so checks on the cat, the
 * scroll or the walk come after such a call. Stage numbers start at 1 while the map's Buttons list
 * starts at 0, so Buttons[cleared] is the stage after the last cleared one.
 */
using CatQuiz.Engine.Input;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Play;
using CatQuiz.Game.Scene;
using CatQuiz.Game.Rooms;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Screens;

public sealed class StageMapTests
{
    private const string Locked = PictureNames.CoverLocked;
    private const string Current = PictureNames.CoverCurrent;
    private const string Cleared = PictureNames.CoverCleared;

    /// <summary>
    /// With 5 cleared, stages 1 to 5 must read Cleared, 6 Current and 7 to 60 Locked. The row for
    /// 60 passes 0 as current, a number no stage in the loop has, so no cover is expected to be
    /// Current once everything is cleared.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(5, 6)]
    [InlineData(59, 60)]
    [InlineData(60, 0)]
    public void Cleared_stages_replay_the_next_one_is_current_and_later_ones_are_locked(int cleared, int current)
    {
        var map = new MapGame(cleared);
        for (var n = 1; n <= 60; n++)
        {
            var expected = n <= cleared ? Cleared : n == current ? Current : Locked;
            // The stage number sits in both tuples so that a failure names the stage whose cover
            // is wrong.
            Assert.Equal((n, expected), (n, map.Cover(n)));
        }

        // Stage current + 1 is locked as long as fewer than 59 are cleared. At 59 it would be 61,
        // which does not exist, and at 60 it would be 1, which is cleared.
        if (cleared < 59)
        {
            Assert.False(map.ClickStage(current + 1), "a locked stage started");
        }

        // Clicks the last cleared stage as a replay, or stage 1 when nothing is cleared, where it
        // is the current stage and must start too.
        Assert.Equal(cleared > 0 || current > 0, map.ClickStage(cleared > 0 ? cleared : 1));
    }

    /// <summary>
    /// StageBox is compared by child order and Buttons by position on the screen. The two orders
    /// differ: Buttons runs by stage number, while the children of the second row are stored as 8 7
    /// 6 5.
    /// </summary>
    [Fact]
    public void Rows_snake_and_every_row_has_its_path_piece()
    {
        var map = new MapGame(5).Map;
        string[] firstTwoRows = ["BtnStage1", "BtnStage2", "BtnStage3", "BtnStage4", "BtnStage8", "BtnStage7", "BtnStage6", "BtnStage5"];
        Assert.Equal(firstTwoRows, map.StageBox.Children.Take(8).Select(c => c.Name));
        // Sixty stages at four to a row make 15 rows. Counted from 0, even rows take the
        // right-hand piece and odd rows the left-hand one.
        Assert.Equal(Enumerable.Range(0, 15).Select(r => r % 2 == 0 ? "Line_Right" : "Line_Left"), map.LineBox.Children.Select(c => c.Name));

        // the second row reads 8 7 6 5 from left to right on the screen
        var second = map.Buttons.Skip(4).Take(4).OrderBy(b => b.Rect.WorldPosition.X).Select(b => b.Name);
        Assert.Equal(["BtnStage8", "BtnStage7", "BtnStage6", "BtnStage5"], second);
    }

    /// <summary>
    /// The expected value is -y - 500 held between 0 and the range: -1700 gives 1200, -130 gives
    /// -370 and so 0, and -5000 gives 4500 and so 3000.
    /// </summary>
    [Theory]
    [InlineData(-130f, 3000f, 0f)]      // near the top: clamped to the start
    [InlineData(-500f, 3000f, 0f)]
    [InlineData(-1700f, 3000f, 1200f)]  // in the middle: 500 below the top of the view
    [InlineData(-5000f, 3000f, 3000f)]  // near the end: clamped to the range
    [InlineData(-3500f, 3000f, 3000f)]
    public void The_scroll_puts_the_next_stage_500_below_the_top_within_the_range(float y, float range, float expected) =>
        Assert.Equal(expected, StageScreen.ScrollFor(y, range));

    /// <summary>
    /// The argument is a button index from 0, not a stage number. Index 13 lies in row 13 / 4 = 3,
    /// which is odd, and index 8 opens row 2, which is even.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(7, true)]
    [InlineData(8, false)]
    [InlineData(13, true)]
    public void Odd_rows_are_told_by_site_ankle(int button, bool odd) => Assert.Equal(odd, new MapGame(0).Map.site_ankle(button));

    /// <summary>
    /// With 0 cleared the next stage is button 0 in row 0, where the cat is turned by 180; with 5
    /// cleared it is button 5 in row 1, where the turn is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 180f)]
    [InlineData(5, 0f)]
    public void Opening_the_map_stands_the_cat_on_the_next_stage_turned_by_its_row(int cleared, float turn)
    {
        var game = new MapGame(cleared);
        game.OpenMap();
        game.Game.Host.Advance(0.1f);
        var map = game.Map;
        var next = map.Buttons[cleared].Rect;
        Assert.True((map.IconCat.WorldPosition - next.WorldPosition).Length() < 0.5f, "the cat is not on the next stage");
        Assert.Equal(turn, map.IconCat.Object.FindChild("MyCat")!.Rect.RotationY);
        Assert.Equal(StageScreen.ScrollFor(next.AnchoredPosition.Y, map.ScrollRange), map.Scroll.ScrollPosition);
        // The scroll stays at 0 for the first stage but not for stage 6, so the second row must
        // already lie more than 500 below the top of the board.
        Assert.Equal(cleared == 0, map.Scroll.ScrollPosition == 0f);
        Assert.False(map.DoNotTouch.ActiveSelf);
        Assert.True(map.BtnClose.ActiveSelf);
    }

    /// <summary>
    /// The cover and the right to start a stage are separate: after the refresh stage 4 can be
    /// started while its cover still reads Locked. LastCleared counts from 0, so 2 means stage 3,
    /// and 0 after the reload means stage 1.
    /// </summary>
    [Fact]
    public void Refresh_keeps_the_new_stage_uncovered_until_the_walk_and_reload_locks_what_lies_past_the_first_open_stage()
    {
        var game = new MapGame(2);
        var prefs = game.Game.Prefs;
        prefs.SetInt(PreferenceKeys.StageComplete.For(3), 10);
        game.Map.RefreshStage(false);
        Assert.Equal((Cleared, Locked, 2), (game.Cover(3), game.Cover(4), game.Map.LastCleared));
        Assert.True(game.ClickStage(4), "the newly open stage does not start");

        // a cloud load that holds only stage 1
        game.Screens.PlayScreen.SetActive(false);
        prefs.SetInt(PreferenceKeys.StageComplete.For(2), 0);
        prefs.SetInt(PreferenceKeys.StageComplete.For(3), 0);
        game.Map.ReLoadStage(true);
        Assert.Equal((Cleared, Current, Locked, Locked, 0), (game.Cover(1), game.Cover(2), game.Cover(3), game.Cover(4), game.Map.LastCleared));
        Assert.False(game.ClickStage(4), "a stage past the first open one still starts");
        game.Game.Host.Step();
        // Counts buttons that hold a gift box. Buttons left over from before the reload would push
        // the number past 12.
        Assert.Equal(12, game.Map.StageBox.Children.Count(b => b.FindChild("GiftBoxSmall") is not null));
    }

    /// <summary>
    /// Follows a first clear to its end: return to the map, award popup if the stage has one, walk,
    /// start of the next stage. Closing the popup is what lets the walk begin; stage 3 has no
    /// award, so its walk begins without any call from the test.
    /// </summary>
    [Theory]
    [InlineData(5, true, false)]   // a gift stage
    [InlineData(7, false, true)]   // a place stage
    [InlineData(3, false, false)]  // neither
    public void A_first_clear_shows_its_award_before_the_cat_walks(int stage, bool gift, bool place)
    {
        var game = new MapGame(stage);
        game.ReturnFromClear(stage, first: true);
        var popups = game.Game.Scene.Popups;
        Assert.Equal((gift, place), (popups.GiftPopup.ActiveSelf, popups.PlacePopup.ActiveSelf));
        Assert.True(game.Map.DoNotTouch.ActiveSelf, "the map is not blocked while the award shows");
        Assert.False(game.Map.BtnClose.ActiveSelf);
        if (gift)
        {
            // The box on the map must already be drawn open while the popup is still showing.
            Assert.Equal(PictureNames.GiftOpened, game.Map.Buttons[stage - 1].FindChild("GiftBoxSmall")!.GetComponent<Image>()!.Sprite);
            popups.GiftPopup.GetComponent<GiftPopup>()!.ClosePopup();
        }
        else if (place)
        {
            Assert.Equal(PictureNames.PlaceOpened, game.Map.Buttons[stage - 1].FindChild("PlaceBoxSmall")!.GetComponent<Image>()!.Sprite);
            popups.PlacePopup.GetComponent<PlacePopup>()!.ClosePopup();
        }

        // A tenth of a second into the walk the move sound has played but the next stage has not
        // started. After 1.6 s more it must have opened with no click.
        game.Game.Host.Advance(0.1f);
        Assert.Contains(game.Game.Scene.Sound.eff_cat_move, game.Played);
        Assert.False(game.Screens.PlayScreen.ActiveSelf);
        game.Game.Host.Advance(1.6f);
        Assert.True(game.Screens.PlayScreen.ActiveSelf, "the next stage did not start by itself");
        Assert.Equal(stage + 1, game.Game.Scene.Play.CurrentStage);
        Assert.Equal(Current, game.Cover(stage + 1));
        Assert.False(game.Map.is_finish);
    }

    /// <summary>
    /// Stage entries in the config count from 0: the 4 in both GiftStage and PlaceStage means stage
    /// 5, whose button is Buttons[4].
    /// </summary>
    [Fact]
    public void A_stage_that_awards_a_gift_and_a_place_shows_only_the_gift()
    {
        var shipped = ShippedConfig.Load();
        var config = new GameConfig
        {
            PassPhrase = shipped.PassPhrase,
            StageTotal = 8,
            GiftStage = [4],
            GiftName = ["빨간 리본"],
            GiftPicture = ["gift_ribbon"],
            PlaceStage = [0, 4],
            PlaceName = ["골목길", "놀이터"],
            PlacePicture = ["place_alley", "place_playground"],
        };
        var game = new MapGame(5, config);
        game.ReturnFromClear(5, first: true);
        var popups = game.Game.Scene.Popups;
        Assert.True(popups.GiftPopup.ActiveSelf);
        Assert.False(popups.PlacePopup.ActiveSelf);
        // The place gets no popup of its own here, yet it still counts as opened on the map.
        Assert.Equal(PictureNames.PlaceOpened, game.Map.Buttons[4].FindChild("PlaceBoxSmall")!.GetComponent<Image>()!.Sprite);
    }

    /// <summary>
    /// Two seconds is longer than the 1.7 s in which a first clear reaches the next stage, so a
    /// walk started by mistake would show. The cat stands on stage 6, the next one to clear, and
    /// not on the replayed stage 2.
    /// </summary>
    [Fact]
    public void A_replay_returns_without_a_walk()
    {
        var game = new MapGame(5);
        game.ReturnFromClear(2, first: false);
        game.Game.Host.Advance(2f);
        Assert.True(game.Screens.StageScreen.ActiveSelf);
        Assert.False(game.Map.DoNotTouch.ActiveSelf);
        Assert.True((game.Map.IconCat.WorldPosition - game.Map.Buttons[5].Rect.WorldPosition).Length() < 0.5f);
        Assert.DoesNotContain(game.Game.Scene.Sound.eff_cat_move, game.Played);
    }

    [Fact]
    public void Page_keys_and_the_wheel_scroll_the_board()
    {
        var game = new MapGame(0);
        game.Game.RunPastSplash();
        game.OpenMap();
        game.Game.Host.Advance(0.1f);
        var scroll = game.Map.Scroll;
        game.Game.Host.KeyDown(Key.PageDown);
        game.Game.Host.KeyUp(Key.PageDown);
        Assert.Equal(StageScreen.PageStep, scroll.ScrollPosition);
        game.Game.Host.KeyDown(Key.PageUp);
        game.Game.Host.KeyUp(Key.PageUp);
        Assert.Equal(0f, scroll.ScrollPosition);
        // The wheel is turned over the middle of the scroll view. A negative turn moves the board
        // down, and the check asks for the direction, not the distance.
        game.Game.Host.Wheel(game.Map.Scroll.Rect.WorldRect.Center, -3);
        Assert.True(scroll.ScrollPosition > 0f);
    }

    [Fact]
    public void The_arrow_keys_walk_the_stages_and_the_board_follows_the_focus()
    {
        var game = new MapGame(0);
        game.Game.RunPastSplash();
        game.OpenMap();
        game.Game.Host.Advance(1f);
        var host = game.Game.Host;
        var focus = host.Engine.Focus;
        // The view's rectangle can be read once, because scrolling moves the board inside it and
        // not the view itself.
        var view = game.Map.Scroll.Rect.WorldRect;
        var first = game.Map.Buttons[0].GetComponent<Button>()!;
        // Steps the focus forward until it reaches stage 1, wherever it began; a move that is
        // refused fails the test at once.
        while (focus.Focused != first)
        {
            Assert.True(focus.Move(CatQuiz.Engine.Input.FocusMove.Next));
        }

        var stages = new List<int>();
        for (var i = 0; i < 12; i++)
        {
            host.KeyDown(Key.Down);
            host.KeyUp(Key.Down);
            var focused = focus.Focused!;
            // FindIndex gives -1 when the focus is on something other than a stage button, which
            // becomes 0 here and fails the s > 1 check below.
            stages.Add(game.Map.Buttons.ToList().FindIndex(b => b.GetComponent<Button>() == focused) + 1);
            Assert.True(view.Contains(focused.Rect.WorldRect.Center), $"stage {stages[^1]} has the ring out of sight");
        }

        Assert.True(game.Map.Scroll.ScrollPosition > 0f, "the board did not follow the ring");
        // Twelve presses must reach at least four different stages, without returning to stage 1
        // or leaving the stage buttons.
        Assert.True(stages.Distinct().Count() >= 4 && stages.All(s => s > 1), $"the ring went {string.Join(" ", stages)}");
    }

    /// <summary>The update popup at the end of the map says that every stage is cleared only when it is.</summary>
    [Theory]
    [InlineData(0, "아직 깨지 않은 스테이지가 60개 남았어요.")]
    [InlineData(2, "아직 깨지 않은 스테이지가 58개 남았어요.")]
    [InlineData(59, "아직 깨지 않은 스테이지가 1개 남았어요.")]
    [InlineData(60, "지금 있는 스테이지를 모두 깼어요!")]
    public void The_update_popup_says_what_is_left_to_clear(int cleared, string firstLine)
    {
        var game = new MapGame(cleared);
        game.OpenMap();
        game.Game.Host.Advance(0.1f);

        game.Map.DoUpdate();
        var popup = game.Game.Scene.Popups.StageUpdatePopup;

        Assert.True(popup.ActiveSelf);
        // The message has more than one possible line, so the part before the first line break is
        // compared: 60 - 2 = 58 stages left, for example.
        Assert.Equal(firstLine, popup.GetComponent<StageUpdateText>()!.Message.Text.Split('\n')[0]);
    }

    /// <summary>
    /// Stage 3 has no award, so the walk is under way when Cat2 is played over it. The walking
    /// state must win by the time half a second has passed.
    /// </summary>
    [Fact]
    public void The_map_s_cat_hops_while_it_walks_whatever_it_did_standing()
    {
        var game = new MapGame(3);
        var cat = game.Map.IconCat.Object.FindChild("MyCat")!.GetComponent<MyCatManager>()!;
        game.ReturnFromClear(3, first: true);
        cat.Ani.Play("Cat2");
        game.Game.Host.Advance(0.5f);

        // Proves that the walk is still going on, without which the state checked next would say
        // nothing about walking.
        Assert.True(game.Map.DoNotTouch.ActiveSelf, "the cat is not walking");
        Assert.Equal("Cat" + cat.WalkState, cat.Ani.CurrentState);
    }
}
