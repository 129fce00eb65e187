/*
 * Covers the stage map's walk after a clear and its handling of gifts and places beyond the last
 * stage. ReturnFromClear brings up the map as the finish screen does, and the tests then move the
 * clock in parts to look before, during and after the walk. During the walk DoNotTouch is active
 * and the back key is ignored; both are undone once the cat reaches the update button. Stage
 * numbers count from 1, button and config indexes from 0.
 */
using CatQuiz.Engine.Input;
using CatQuiz.Game.Core;
using CatQuiz.Game.Play;
using CatQuiz.Game.Rooms;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Screens;

public sealed class StageMapMendTests
{
    [Fact]
    public void After_a_first_clear_the_map_is_blocked_from_its_first_frame_and_leaving_forgets_the_clear()
    {
        var game = new MapGame(3);
        game.Game.RunPastSplash();
        game.ReturnFromClear(3, first: true);
        var map = game.Map;
        // No time has passed since NextStage, so the block has to be in place as soon as the map
        // is shown.
        Assert.True(map.DoNotTouch.ActiveSelf);
        Assert.False(map.BtnClose.ActiveSelf);

        // the back key does nothing while the map is blocked (before and during the walk)
        game.Game.Host.ReleaseKey(Key.Escape);
        Assert.True(game.Screens.StageScreen.ActiveSelf);
        game.Game.Host.Advance(0.5f);
        game.Game.Host.ReleaseKey(Key.Escape);
        Assert.True(game.Screens.StageScreen.ActiveSelf);

        // leaving in the middle (a cloud load, say) does not replay the clear on the next visit
        map.GoMain();
        Assert.False(map.is_finish);
        game.OpenMap();
        // Two seconds outlast the walk, so a clear still remembered would have started stage 4 by
        // now.
        game.Game.Host.Advance(2f);
        Assert.True(game.Screens.StageScreen.ActiveSelf, "a stage started by itself on a later visit");
        Assert.False(map.DoNotTouch.ActiveSelf);
    }

    [Fact]
    public void After_the_last_stage_the_cat_walks_to_the_update_button_and_the_map_is_free_again()
    {
        var game = new MapGame(60);
        game.Game.RunPastSplash();
        game.ReturnFromClear(60, first: true);
        var map = game.Map;
        // Stage 60 brings a gift, and its popup is closed here so the walk can go on.
        game.Game.Scene.Popups.GiftPopup.GetComponent<GiftPopup>()!.ClosePopup();
        game.Game.Host.Advance(0.1f);
        Assert.True(map.DoNotTouch.ActiveSelf);
        // The map must be scrolled to its very end, where the cat's goal is, while the walk is
        // still under way.
        Assert.Equal(map.ScrollRange, map.Scroll.ScrollPosition);
        Assert.Equal(StageScreen.UpdateCatWidth, map.IconCat.SizeDelta.X);

        game.Game.Host.Advance(1.1f);
        Assert.False(map.DoNotTouch.ActiveSelf);
        Assert.True(map.BtnClose.ActiveSelf);
        Assert.True((map.IconCat.WorldPosition - map.BtnUpdate.WorldPosition).Length() < 0.5f);
        Assert.False(game.Screens.PlayScreen.ActiveSelf);

        game.Game.Host.ReleaseKey(Key.Escape);
        Assert.True(game.Screens.MainScreen.ActiveSelf, "the back key does not leave the finished map");
    }

    [Fact]
    public void A_gift_or_place_past_the_last_stage_is_skipped_with_a_log_line()
    {
        var shipped = ShippedConfig.Load();
        // With 8 stages, gift index 4 is stage 5 and place index 6 is stage 7, while 11 and 30
        // mean stages 12 and 31, past the end. Place index 0 gets no box, which leaves one gift
        // box and one place box.
        var config = new GameConfig
        {
            PassPhrase = shipped.PassPhrase,
            StageTotal = 8,
            GiftStage = [4, 11],
            GiftName = ["빨간 리본", "황금 방울"],
            GiftPicture = ["gift_ribbon", "gift_bell"],
            PlaceStage = [0, 6, 30],
            PlaceName = ["골목길", "놀이터", "바닷가"],
            PlacePicture = ["place_alley", "place_playground", "place_beach"],
        };
        var game = new MapGame(0, config);
        Assert.Equal(8, game.Map.Buttons.Count);
        Assert.Equal(1, game.Map.Buttons.Count(b => b.FindChild("GiftBoxSmall") is not null));
        Assert.Equal(1, game.Map.Buttons.Count(b => b.FindChild("PlaceBoxSmall") is not null));
        Assert.Contains(game.Game.Log, line => line.Contains("gift of stage 12 lies past", StringComparison.Ordinal));
        Assert.Contains(game.Game.Log, line => line.Contains("place of stage 31 lies past", StringComparison.Ordinal));
        Assert.False(game.Map.open_gift_pop(12));
    }

    [Fact]
    public void The_walk_ends_on_the_next_stage_when_the_window_changes_size_on_the_way()
    {
        var game = new MapGame(2);
        game.ReturnFromClear(2, first: true);
        game.Game.Host.Advance(0.4f);
        var platform = game.Game.Host.Platform;
        // The size changes 0.4 s into the walk, which moves the buttons; a goal fixed in world
        // units at the start would leave the cat beside stage 3.
        platform.ScreenValue = platform.ScreenValue with { Width = 720, Height = 1600 };
        game.Game.Host.Advance(0.7f);
        var map = game.Map;
        Assert.True((map.IconCat.WorldPosition - map.Buttons[2].Rect.WorldPosition).Length() < 0.5f,
            $"the cat ended at {map.IconCat.WorldPosition}, the stage is at {map.Buttons[2].Rect.WorldPosition}");
    }
}
