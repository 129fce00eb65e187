/*
 * Checks how the gift, place and album rooms list what has been won. Each test starts a game on
 * chosen preference keys, acts on a room and compares its Describe text, where +N is a new mark
 * and +C the checked entry. The won keys decide which buttons exist, and separate ListNew keys
 * hold their marks, with 100 for new and 0 for seen. Removed buttons stay in their container until
 * the frame ends, so tests that count children must mind when Step is called.
 */
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Rooms;

namespace CatQuiz.Game.Tests.Rooms;

public sealed class RoomListTests
{
    /// <summary>
    /// Place 0 is listed even on an empty store. The album follows the same unbroken run: with
    /// stages 1, 2 and 4 complete it stops at 2.
    /// </summary>
    [Theory]
    [InlineData("", "", "BtnPlace0", "")]
    [InlineData("GetGiftNumber1=100 GetGiftNumber2=100 GiftListNew2=100", "BtnGift1 BtnGift2+N", "BtnPlace0", "")]
    // a list is the unbroken run of won entries: gift 3 and place 2 wait for gift 2 and place 1
    [InlineData("GetGiftNumber1=100 GetGiftNumber3=100 GetPlaceNumber2=100", "BtnGift1", "BtnPlace0", "")]
    [InlineData("GetPlaceNumber0=100 GetPlaceNumber1=100 PlaceListNew1=100", "", "BtnPlace0 BtnPlace1+N", "")]
    [InlineData("StageComplete1=10 StageComplete2=10 AlbumListNew2=100 StageComplete4=10", "", "BtnPlace0", "BtnFood1 BtnFood2+N")]
    public void Start_up_lists_the_won_entries_with_their_stored_marks(string keys, string gifts, string places, string album)
    {
        // Dropping empty entries makes the blank case start with no keys; an empty string would
        // have no equals sign for the store writer to split at.
        var game = RoomGame.Start(keys.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Equal(gifts, game.Gift().Describe());
        Assert.Equal(places, game.Place().Describe());
        Assert.Equal(album, game.Album().Describe());
        // The empty message must show exactly when its room lists nothing.
        Assert.Equal(gifts.Length == 0, game.Gift().text.Object.ActiveSelf);
        Assert.Equal(album.Length == 0, game.Album().text.Object.ActiveSelf);
        if (gifts.Length > 0)
        {
            Assert.Equal("gift/gift_ribbon", Thumbnail(game.Gift().Buttons[0]));
            Assert.Equal("빨간 리본", Caption(game.Gift().Buttons[0]));
        }
    }

    /// <summary>
    /// Building with true adds a button for the new award and stores its mark. It can turn a mark
    /// on, as for gift 1, but gift 2 keeps its mark although its stored value has gone to 0.
    /// </summary>
    [Fact]
    public void A_new_award_marks_only_the_new_button_and_a_build_never_hides_a_mark()
    {
        var game = RoomGame.Start("GetGiftNumber1=100", "GiftListNew1=0", "GetGiftNumber2=100", "GiftListNew2=100");
        var gift = game.Gift();
        game.Prefs.SetInt("GetGiftNumber3", 100);
        gift.MakeGiftList(true);
        Assert.Equal("BtnGift1 BtnGift2+N BtnGift3+N", gift.Describe());
        Assert.Equal(100, game.Prefs.GetInt("GiftListNew3"));

        game.Prefs.SetInt("GiftListNew1", 100);
        game.Prefs.SetInt("GiftListNew2", 0);
        gift.MakeGiftList(true);
        Assert.Equal("BtnGift1+N BtnGift2+N BtnGift3+N", gift.Describe());
    }

    /// <summary>
    /// Reloading differs from a normal build: stored marks are ignored, and the current place jumps
    /// to the last one listed, 2, with its background, while the stored choice stays 0.
    /// </summary>
    [Fact]
    public void A_rebuild_shows_no_mark_and_moves_to_the_last_place_listed()
    {
        var game = RoomGame.Start("GetPlaceNumber1=100", "PlaceListNew1=100", "GetGiftNumber1=100", "GiftListNew1=100", "MyPlace=0");
        game.Prefs.SetInt("GetPlaceNumber2", 100);
        game.Place().ReloadPlace();
        game.Gift().ReloadGift();
        // Ends the frame so that the replaced buttons are gone; the container then holds one child
        // per configured place, listed or still locked.
        game.Host.Step();

        Assert.Equal("BtnPlace0 BtnPlace1 BtnPlace2", game.Place().Describe());
        Assert.Equal("BtnGift1", game.Gift().Describe());
        Assert.Equal(2, game.Scene.Global.MyPlace);
        Assert.Equal("bg/place_beach", game.Scene.LetterboxSprite);
        Assert.Equal(0, game.Prefs.GetInt("MyPlace"));
        Assert.Equal(game.Scene.Global.Config.PlaceStage.Length, game.Place().PlaceBox.Children.Count);
    }

    /// <summary>A cloud load of ten clears grants gifts 1-2 and places 0-1 and chooses the last of each: it writes
    /// both the grants and the choice, and each room lists once. Buttons are removed at the end of the frame, so
    /// right after the load every list built so far is still in the container.</summary>
    [Theory]
    [InlineData("gift", "BtnGift1 BtnGift2", "MyGift", 2)]
    [InlineData("place", "BtnPlace0 BtnPlace1", "MyPlace", 1)]
    public void A_cloud_load_that_changes_the_list_and_the_choice_lists_the_room_once(string room, string listed, string choice, int chosen)
    {
        var game = RoomGame.Start();
        var screen = room == "gift" ? (RoomScreen)game.Gift() : game.Place();
        // Remembers the buttons from start-up so that the count below takes in only those built by
        // the load.
        var before = screen.Buttons.ToList();
        var progress = game.Scene.Global.Progress;

        // Forgetting and restoring happen inside one ReplaceProgress call, so the rooms must
        // answer to the finished state and not to each restored stage.
        game.Scene.Global.ReplaceProgress(() =>
        {
            progress.ForgetAll();
            for (var stage = 1; stage <= 10; stage++)
            {
                progress.RestoreStage(stage, 10, new Game.Core.StageMeal(0, 1, 0.1f, 0.1f * stage));
            }
        });

        // The list is never empty here, so the container shared by old and new buttons can be
        // reached through the first one.
        var container = screen.Buttons[0].Parent!;
        var names = screen.Buttons.Select(b => b.Name).ToHashSet();
        // Counts the newly built children that carry a listed name. Listing the two gifts twice
        // would give 4 against the 2 in Buttons.
        Assert.Equal(screen.Buttons.Count, container.Children.Count(c => names.Contains(c.Name) && !before.Contains(c)));
        Assert.Equal(listed, screen.Describe());
        Assert.Equal(chosen, game.Prefs.GetInt(choice));
    }

    /// <summary>What comes next: after the gifts won, every other gift as a wrapped silhouette naming its stage, in the
    /// container after the last button even once an award adds one; the list, wearing and "MyGift" are as before.</summary>
    [Fact]
    public void The_gifts_still_to_come_follow_the_list_as_silhouettes_with_their_stage()
    {
        var game = RoomGame.Start("GetGiftNumber1=100", "GetGiftNumber2=100", "MyGift=2");
        var gift = game.Gift();
        string Box() => string.Join(" ", gift.GIftBox.Children.Where(c => c.ActiveSelf).Select(c => c.Name));
        var total = game.Scene.Global.Config.GiftStage.Length;

        // The range starts at 3 and has total - 2 entries, so the cards run from Locked3 up to the
        // last gift.
        Assert.Equal("BtnGift1 BtnGift2 " + string.Join(" ", Enumerable.Range(3, total - 2).Select(n => "Locked" + n)), Box());
        var third = gift.LockedCards[0];
        // The card shows a general gift icon and not the picture of gift 3, so only the stage is
        // given away.
        Assert.Equal(("스테이지 15에서 받아요", "icon/gift"), (Caption(third), Thumbnail(third)));
        Assert.Equal(RoomLocks.Silhouette, third.FindChild("Thumbnail")!.GetComponent<Image>()!.Color);
        // Without a Button component the card cannot be pressed.
        Assert.Null(third.GetComponent<Button>());

        game.Prefs.SetInt("GetGiftNumber3", 100);
        gift.MakeGiftList(true);
        game.Host.Step();
        Assert.StartsWith("BtnGift1 BtnGift2 BtnGift3 Locked4 Locked5", Box(), StringComparison.Ordinal);
        // Each gift is either a button or a card: adding gift 3 must take its card away, which
        // happens by the end of the stepped frame.
        Assert.Equal(total, gift.GIftBox.Children.Count);

        gift.Object.SetActive(true);
        gift.CheckGift(3);
        // With the room open, choosing gift 3 stores it and leaves it checked, without the new
        // mark it got from the award.
        Assert.Equal(("BtnGift1 BtnGift2 BtnGift3+C", 3), (gift.Describe(), game.Prefs.GetInt("MyGift")));
    }

    /// <summary>
    /// An empty gift room shows its message in place of cards. The place room has place 0 listed
    /// from the start, so the remaining places are cards, the first for stage 7.
    /// </summary>
    [Fact]
    public void A_room_with_its_empty_message_shows_no_silhouette_over_it_and_the_album_shows_none()
    {
        var game = RoomGame.Start("StageComplete1=10");
        Assert.Equal((true, 0), (game.Gift().text.Object.ActiveSelf, game.Gift().LockedCards.Count));
        Assert.Empty(game.Album().LockedCards);
        Assert.Equal(game.Scene.Global.Config.PlaceStage.Length - 1, game.Place().LockedCards.Count);
        Assert.Equal("스테이지 7에서 받아요", Caption(game.Place().LockedCards[0]));
    }

    [Fact]
    public void Leaving_a_room_by_its_button_or_the_back_key_clears_its_marks_in_the_store()
    {
        var game = RoomGame.Start("GetGiftNumber1=100", "GiftListNew1=100", "StageComplete1=10", "AlbumListNew1=100");
        var screens = game.Scene.Screens;
        game.Scene.Main.GoGiftRoom();
        game.Gift().GoMain();
        Assert.Equal("BtnGift1", game.Gift().Describe());
        // The default of -1 tells a stored 0 from a missing key: the mark must be written as seen,
        // not deleted.
        Assert.Equal(0, game.Prefs.GetInt("GiftListNew1", -1));
        Assert.Equal(0, game.Host.Platform.Prefs.Durable["GiftListNew1"]);
        Assert.True(screens.MainScreen.ActiveSelf);

        game.Scene.Main.GoAlbum();
        Assert.Equal(16, screens.HandleBackKey());
        Assert.Equal("BtnFood1", game.Album().Describe());
        Assert.Equal(0, game.Prefs.GetInt("AlbumListNew1", -1));
        // Two rooms were visited, one left by its button and one by the back key, and together
        // they make two ad calls.
        Assert.Equal(2, game.Ads.Calls.Count(c => c == "PercentShowAd1"));
    }

    /// <summary>
    /// The rows name the back-key case for each room. The album's mark is set as well and must
    /// survive, since only the room being left is cleared.
    /// </summary>
    [Theory]
    [InlineData("gift", 17, "GetGiftNumber1=100", "GiftListNew1", "BtnGift1")]
    [InlineData("place", 18, "GetPlaceNumber1=100", "PlaceListNew1", "BtnPlace0+C BtnPlace1")]
    public void The_back_key_clears_the_marks_of_the_room_it_leaves(string room, int row, string won, string mark, string listed)
    {
        var game = RoomGame.Start(won, mark + "=100", "StageComplete1=10", "AlbumListNew1=100");
        var screen = room == "gift" ? (RoomScreen)game.Gift() : game.Place();
        // The room is shown directly and the main screen hidden, so that the back key meets the
        // room as the current screen.
        screen.Object.SetActive(true);
        game.Scene.Screens.MainScreen.SetActive(false);

        Assert.Equal(row, game.Scene.Screens.HandleBackKey());
        Assert.Equal(listed, screen.Describe());
        Assert.Equal(0, game.Prefs.GetInt(mark, -1));
        Assert.Equal("BtnFood1+N", game.Album().Describe());
    }

    /// <summary>
    /// A button or card without a Thumbnail child fails the test here; a null result means an image
    /// with no sprite set.
    /// </summary>
    private static string? Thumbnail(Engine.Scene.SceneObject button) =>
        button.FindChild("Thumbnail")!.GetComponent<Engine.Widgets.Image>()!.Sprite;

    private static string Caption(Engine.Scene.SceneObject button) =>
        button.FindChild("Caption")!.GetComponent<Engine.Widgets.Label>()!.Text;
}
