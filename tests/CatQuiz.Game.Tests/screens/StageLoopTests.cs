/*
 * Plays stages through MapGame and checks what follows a clear. The path is map button, play
 * screen, finish screen with its meal, then the map, where a gift popup may come up before the cat
 * walks on to the next stage. A first clear stores its results, while a replay shows the stored
 * meal and stays on the map. The waits matter, since each Advance must outlast the animation the
 * next assertion depends on.
 */
using System.Numerics;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Scene;
using CatQuiz.Game.Rooms;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Tests.Screens;

public sealed class StageLoopTests
{
    [Fact]
    public void Clearing_a_gift_stage_feeds_the_cat_shows_the_gift_walks_on_and_starts_the_next_stage()
    {
        // Stages 1 to 4 are stored as cleared, which makes stage 5 a first clear.
        var game = new MapGame(4);
        game.Play(5);
        Assert.True(game.Screens.FinishScreen.ActiveSelf);
        Assert.Equal("스테이지 5 클리어!", game.Panel.Text_Title.Text);
        Assert.False(game.Panel.Items.Any(i => i.ActiveSelf), "the cat wears the gift it has not been given yet");
        game.Eat();

        game.Panel.BtnComplete.GetComponent<Button>()!.Click();
        var popups = game.Game.Scene.Popups;
        Assert.True(popups.ReviewPopup.ActiveSelf, "stage 5 asks for a review first");
        popups.ReviewPopup.SetActive(false);
        Assert.True(game.Screens.StageScreen.ActiveSelf);
        Assert.True(popups.GiftPopup.ActiveSelf);
        Assert.Equal(100, game.Game.Prefs.GetInt("GetGiftNumber1"));
        Assert.Equal(1, game.Game.Prefs.GetInt("MyGift"));
        Assert.DoesNotContain("ShowAd", game.Game.Ads.Calls);

        popups.GiftPopup.GetComponent<GiftPopup>()!.ClosePopup();
        // Closing the gift popup lets the cat walk on; 1.6 s is long enough for it to arrive and
        // for stage 6 to start.
        game.Game.Host.Advance(1.6f);
        Assert.True(game.Screens.PlayScreen.ActiveSelf);
        Assert.Equal(6, game.Game.Scene.Play.CurrentStage);
        game.Game.Host.Advance(0.6f);
        // The toast's text may hold CatNameTexts.Join, so it is turned into a plain space before
        // comparing.
        Assert.Equal("보리냥에게 '빨간 리본'을 선물했어요!", game.Game.Scene.Toast.Massage.Text.Replace(CatNameTexts.Join, ' '));
    }

    [Fact]
    public void The_last_stage_s_gift_is_thanked_when_its_popup_closes()
    {
        // The review flag is stored beforehand, so the complete button leads straight to the gift
        // popup.
        var game = new MapGame(59, prefs: p => p.SetInt(PreferenceKeys.IsReview.Name, 10));
        game.Play(60);
        game.Eat();
        game.Panel.BtnComplete.GetComponent<Button>()!.Click();
        var popups = game.Game.Scene.Popups;
        Assert.True(popups.GiftPopup.ActiveSelf);
        var toast = game.Game.Scene.Toast;
        // No next stage follows 60 to carry the thanks, so they hang on the popup closing and must
        // not show before.
        Assert.DoesNotContain("선물했어요", toast.Massage.Text, StringComparison.Ordinal);

        popups.GiftPopup.GetComponent<GiftPopup>()!.ClosePopup();
        game.Game.Host.Advance(0.4f);

        // MyGift counts from 1, the list of names from 0.
        var gift = game.Game.Scene.Global.GiftName[game.Game.Scene.Global.MyGift - 1];
        Assert.Equal($"보리냥에게 '{gift}'을 선물했어요!", toast.Massage.Text.Replace(CatNameTexts.Join, ' '));
        Assert.Equal(Vector2.One, toast.Rect.Scale);
    }

    /// <summary>Every comment word is happy: whatever the draw, the cat's face after its meal is not the startled one.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_first_meal_the_cat_never_looks_startled(bool highest)
    {
        var game = new MapGame(0);
        // Both ends of the random range are tried, so a face picked one too low or too high shows
        // up. The stored face is an index into the eight expressions and must lie from 2 to 7.
        game.Game.Host.Platform.RandomValue = new Play.EdgeRandom(highest);
        game.Play(1);
        game.Eat();

        var face = game.Game.Prefs.GetInt(PreferenceKeys.StageCompleteFace.For(1));
        Assert.Equal(8, game.Panel.sp_expression.Count);
        Assert.InRange(face, 2, 7);
        Assert.Equal(game.Panel.sp_expression[face], game.Panel.CatExpression.Sprite);
        Assert.NotEqual(PictureNames.CatFaceWow, game.Panel.CatExpression.Sprite);
    }

    [Fact]
    public void A_replay_shows_the_stored_meal_and_changes_nothing_in_the_store()
    {
        var game = new MapGame(5, prefs: p =>
        {
            p.SetInt(PreferenceKeys.StageCompleteWord.For(2), 3);
            p.SetInt(PreferenceKeys.StageCompleteFace.For(2), 4);
            p.SetFloat(PreferenceKeys.StageCompleteAddLoving.For(2), 0.6f);
            p.SetFloat(PreferenceKeys.StageCompleteTotalLoving.For(2), 0.9f);
        });
        var before = Progress(game);
        game.Play(2);
        game.Eat();
        // The panel must repeat the stored values: word 3 counts from 0 and so is the object
        // Word4, while face 4 is used as the index itself.
        Assert.Equal("( <color=#ff0000ff>♥</color> 0.9 )", game.Panel.Text_MyCaWeight.Text);
        Assert.Equal(game.Panel.sp_expression[4], game.Panel.CatExpression.Sprite);
        Assert.Equal(["Word4"], game.Panel.Words.Where(w => w.ActiveSelf).Select(w => w.Name));

        game.Finish.GoStage();
        game.Game.Scene.Popups.ReviewPopup.SetActive(false);
        game.Game.Host.Advance(2f);
        Assert.True(game.Screens.StageScreen.ActiveSelf, "a replay walked on and started a stage");
        // Flushing first puts pending writes into Durable, so a change made by the replay shows in
        // the comparison.
        game.Game.Host.Platform.Prefs.Flush();
        Assert.Equal(before, Progress(game));
    }

    /// <summary>
    /// ToDictionary makes a new dictionary, so the snapshot taken before the replay does not follow
    /// later writes. Keys outside this filter, such as settings, may change freely.
    /// </summary>
    private static Dictionary<string, object> Progress(MapGame game) =>
        game.Game.Host.Platform.Prefs.Durable
            .Where(p => p.Key.StartsWith("StageComplete", StringComparison.Ordinal) || p.Key.StartsWith("Get", StringComparison.Ordinal)
                || p.Key is "MyCatLoving" or "MyGift" or "MyPlace")
            .ToDictionary();
}
