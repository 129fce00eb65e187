/*
 * Starts the game from stored values that do not fit together, or alters them under a running
 * game, and checks that memory, preferences and scene agree afterwards. The last test follows one
 * name through the labels and the toast that print it.
 */
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Rooms;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Tests.Rooms;

/// <summary>A chosen gift that is not owned is not worn; a name with markup shows as typed.</summary>
public sealed class StoredValueMendTests
{
    /// <summary>
    /// Gift 1 is the one owned in all four rows, so 3, 40 and -2 end as 0 and 1 stays.
    /// </summary>
    [Theory]
    [InlineData("MyGift=3 GetGiftNumber1=100", 0)]
    [InlineData("MyGift=40 GetGiftNumber1=100", 0)]
    [InlineData("MyGift=-2 GetGiftNumber1=100", 0)]
    [InlineData("MyGift=1 GetGiftNumber1=100", 1)]
    public void A_chosen_gift_that_is_not_owned_is_taken_off_at_start(string keys, int worn)
    {
        var game = RoomGame.Start(keys.Split(' '));

        Assert.Equal((worn, worn), (game.Scene.Global.MyGift, game.Prefs.GetInt("MyGift")));
        var outfit = game.Scene.Main.MyCat.Object.GetComponentInChildren<CatOutfit>()!;
        // FindIndex gives -1 when no item is active, so adding 1 yields 0 for nothing worn and 1
        // for the first item.
        Assert.Equal(worn, outfit.Items.FindIndex(i => i.ActiveSelf) + 1);
        game.Scene.Main.GoGiftRoom();
        Assert.Equal(worn == 1 ? "BtnGift1+C" : "BtnGift1", game.Gift().Describe());
    }

    [Fact]
    public void Progress_replaced_with_fewer_clears_takes_off_the_gift_it_no_longer_grants()
    {
        var game = RoomGame.Start("GetGiftNumber1=100", "GetGiftNumber2=100", "MyGift=2");
        // Ownership is withdrawn behind the running game's back; ReplaceProgress must notice it.
        // The result is 0: the gift still owned is not put on instead.
        game.Prefs.SetInt("GetGiftNumber2", 0);

        game.Scene.Global.ReplaceProgress(() => { });

        Assert.Equal((0, 0), (game.Scene.Global.MyGift, game.Prefs.GetInt("MyGift")));
        Assert.Equal("BtnGift1", game.Gift().Describe());
    }

    [Fact]
    public void A_name_with_markup_shows_as_typed_everywhere()
    {
        const string name = "<color=#ff0000ff>나비</color>";
        var game = RoomGame.Start("MyCatName=" + name);
        game.Scene.Main.GoGiftRoom();

        game.Scene.Popups.GiftPopup.SetActive(true);
        var finish = game.Scene.Screens.FinishScreen.GetComponent<FinishScreen>()!;
        finish.SettingAlbum(1, 1, 0, 2, 1f, 1f);

        Label[] labels =
        [
            game.Scene.Main.Text_MyCatName, game.Setting().CatName, game.Gift().text,
            game.Scene.Popups.GiftPopup.GetComponent<GiftPopup>()!.Comment, finish.ec_box.Text_MyCatName,
        ];
        // The labels may set the name inside a longer sentence, hence Contains; the toast shows it
        // alone.
        Assert.All(labels, label => Assert.Contains(name, label.PlainText));
        game.Scene.Global.MyShowToastMethod(name);
        Assert.Equal(name, game.Scene.Toast.Massage.PlainText);
    }
}
