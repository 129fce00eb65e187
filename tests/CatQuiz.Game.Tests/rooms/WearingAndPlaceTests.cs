/*
 * Follows a choice in the gift and place rooms through to what it changes: Global, the store, the
 * button marks, and the cat's outfit or the background. The two rooms differ on a repeated choice:
 * CheckGift on the worn gift takes it off, while CheckPlace on the current place leaves everything
 * as it was. Leaving the room is when the tests look for the choice in Durable.
 */
using CatQuiz.Game.Rooms;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Rooms;

public sealed class WearingAndPlaceTests
{
    [Fact]
    public void A_gift_is_put_on_taken_off_and_worn_by_the_main_screen_cat()
    {
        var game = RoomGame.Start("GetGiftNumber1=100", "GetGiftNumber2=100", "GiftListNew2=100", "MyGift=1");
        var gift = game.Gift();
        var mainCat = game.Scene.Main.MyCat.Object.GetComponentInChildren<CatOutfit>()!;
        Assert.True(mainCat.Items[0].ActiveSelf);

        game.Scene.Main.GoGiftRoom();
        Assert.Equal("BtnGift1+C BtnGift2+N", gift.Describe());

        gift.CheckGift(2);
        Assert.Equal("BtnGift1 BtnGift2+C", gift.Describe());
        // Choosing a gift also clears its new mark in the store; -1 would show that the key was
        // missing.
        Assert.Equal((2, 2, 0), (game.Scene.Global.MyGift, game.Prefs.GetInt("MyGift"), game.Prefs.GetInt("GiftListNew2", -1)));
        // Gift numbers start at 1 and outfit items at 0, so gift 2 is item 1.
        Assert.True(gift.Preview!.Items[1].ActiveSelf);

        gift.CheckGift(2);
        Assert.Equal("BtnGift1 BtnGift2", gift.Describe());
        Assert.Equal((0, 0), (game.Scene.Global.MyGift, game.Prefs.GetInt("MyGift", -1)));

        gift.CheckGift(1);
        gift.GoMain();
        Assert.Equal(1, game.Host.Platform.Prefs.Durable["MyGift"]);
        Assert.Equal([true, false], mainCat.Items.Take(2).Select(i => i.ActiveSelf));
    }

    [Fact]
    public void Choosing_a_place_moves_the_background_with_a_toast_and_the_current_place_does_nothing()
    {
        var game = RoomGame.Start("GetPlaceNumber1=100", "PlaceListNew1=100");
        var place = game.Place();
        game.Scene.Main.GoPlaceRoom();
        Assert.Equal("BtnPlace0+C BtnPlace1+N", place.Describe());

        place.CheckPlace(1);
        Assert.Equal("놀이터로 이동했어요!", game.Scene.Toast.Massage.Text);
        Assert.Equal("bg/place_playground", game.Scene.LetterboxSprite);
        Assert.Equal("BtnPlace0 BtnPlace1+C", place.Describe());
        Assert.Equal((1, 1, 0), (game.Scene.Global.MyPlace, game.Prefs.GetInt("MyPlace"), game.Prefs.GetInt("PlaceListNew1", -1)));

        // The mark is set again and the toast blanked so that any work done by the second call
        // would show: it would clear the 100 or fill the text.
        game.Prefs.SetInt("PlaceListNew1", 100);
        game.Scene.Toast.Massage.Text = "";
        place.CheckPlace(1);
        Assert.Equal("", game.Scene.Toast.Massage.Text);
        Assert.Equal(100, game.Prefs.GetInt("PlaceListNew1"));

        game.Scene.Screens.HandleBackKey();
        Assert.Equal(1, game.Host.Platform.Prefs.Durable["MyPlace"]);
    }

    /// <summary>
    /// 골목길 and 마을 end in ㄹ and 나라 in a vowel, so they take 로; 공원, 숲 and 정거장 end in other consonants
    /// and take 으로.
    /// </summary>
    [Theory]
    [InlineData(0, "골목길로 이동했어요!")]
    [InlineData(3, "시골 마을로 이동했어요!")]
    [InlineData(4, "벚꽃 공원으로 이동했어요!")]
    [InlineData(5, "단풍 숲으로 이동했어요!")]
    [InlineData(6, "얼음 나라로 이동했어요!")]
    [InlineData(7, "우주 정거장으로 이동했어요!")]
    public void The_toast_takes_euro_after_a_place_name_ending_in_a_final_consonant_but_rieul(int p, string toast) =>
        Assert.Equal(toast, PlaceScreen.MovedToast(ShippedConfig.Load().PlaceName[p]));
}
