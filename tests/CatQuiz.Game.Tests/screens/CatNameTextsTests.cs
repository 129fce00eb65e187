/*
 * Checks the texts that contain the cat's name, both their wording and their line breaks. The
 * wording tests name the cat, show the popup or splash and compare the label's text. The layout
 * test shows the quit popup, the gift popup and the gift room in turn and hands each label to
 * AssertLaidOut, which lays the text out again with the host's font metrics and the label's own
 * box. Texts go through Read before comparison, because they hold a joining character where a
 * reader sees a space.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Rendering;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Rooms;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Tests.Rooms;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Screens;

/// <summary>The texts that name the cat: made when shown, with the name's particle, laid out whole in their boxes.</summary>
public sealed class CatNameTextsTests
{
    /// <summary>
    /// 21 syllables without a space, the longest name the layout test claims to cover; it offers no
    /// break of its own.
    /// </summary>
    private const string Long = "가나다라마바사아자차카타파하가나다라마바사";

    /// <summary>
    /// The particle follows the last syllable: 나비 ends in a vowel and takes 가, 보리냥 ends in a
    /// consonant and takes 이, and a Latin ending gets both as 이(가).
    /// </summary>
    [Theory]
    [InlineData("나비", "벌써 가시게요?\n나비가 기다리고 있을 거예요.")]
    [InlineData("보리냥", "벌써 가시게요?\n보리냥이 기다리고 있을 거예요.")]
    [InlineData("Nabi", "벌써 가시게요?\nNabi이(가) 기다리고 있을 거예요.")]
    public void The_quit_popup_names_the_cat_as_it_is_named_now(string name, string message)
    {
        var game = RoomGame.Start();
        // The cat is named after the game has started, so a message composed at start would show
        // the old name.
        game.Scene.Global.Progress.NameCat(name);

        game.Scene.Popups.QuitPopup.SetActive(true);

        Assert.Equal(message, Read(game.Host.LabelText("PopupCanvas/QuitPopup/InnerBox/Message")));
    }

    [Fact]
    public void The_splash_names_nobody_until_the_game_has_read_the_name()
    {
        // This splash is built straight on a host, with no game started to read a name.
        var first = CatQuizGame.BuildSplash(new HeadlessHost(540, 960).Engine);
        Assert.Equal(CatNameTexts.SplashWithoutName, first.Canvas.Find("Splash/InBox/Hello")!.GetComponent<Label>()!.Text);

        var game = new TestGame(online: false, prefs => prefs.SetString("MyCatName", "똠이")).Start();
        game.Host.Step();

        Assert.Equal("똠이가 기다리고 있어요", game.Scene.Splash.Hello.Text);
    }

    /// <summary>
    /// 리본 ends in a consonant and takes 을, 모자 ends in a vowel and takes 를.
    /// </summary>
    [Fact]
    public void The_gift_toast_takes_the_particle_of_the_gifts_name() =>
        Assert.Equal("나비에게 '리본'을 선물했어요! 나비에게 '모자'를 선물했어요!",
            Read(CatNameTexts.GiftToast("나비", "리본") + " " + CatNameTexts.GiftToast("나비", "모자")));

    /// <summary>
    /// One syllable, a name with a space in it, long unbroken names and a run of short words each
    /// strain the line breaking differently.
    /// </summary>
    public static TheoryData<string> Names => new() { "똠", "보리냥", "치즈 고양이", "가나다라마바사아자차카타파하가", Long, "ab cd ef gh ij kl mn o" };

    /// <summary>
    /// Every popup and room that names the cat keeps each word whole, never leaves a word other than the name alone on
    /// a line, and keeps its lines inside its box (so clear of the buttons); the gift popup breaks after "에게 줄".
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_of_up_to_21_characters_lays_out_whole_in_every_text_that_names_it(string name)
    {
        var game = RoomGame.Start();
        game.Scene.Global.Progress.NameCat(name);
        var metrics = game.Host.Platform.Fonts;

        game.Scene.Popups.QuitPopup.SetActive(true);
        game.Host.Step();
        AssertLaidOut(game.Host.Get("PopupCanvas/QuitPopup/InnerBox/Message").GetComponent<Label>()!, name, metrics);
        game.Scene.Popups.QuitPopup.SetActive(false);

        game.Scene.Popups.GiftPopup.SetActive(true);
        game.Host.Step();
        var gift = AssertLaidOut(game.Scene.Popups.GiftPopup.GetComponent<GiftPopup>()!.Comment, name, metrics);
        // The gift comment is held to exactly two lines, even with the longest name.
        Assert.Equal([name + "에게 줄", "선물을 받았어요~♥"], gift);
        game.Scene.Popups.GiftPopup.SetActive(false);

        game.Scene.Main.GoGiftRoom();
        game.Host.Step();
        AssertLaidOut(game.Gift().text, name, metrics);
    }

    /// <summary>
    /// Returns the lines as a reader sees them, trimmed and with plain spaces, so a caller can
    /// check the exact breaks as well.
    /// </summary>
    private static List<string> AssertLaidOut(Label label, string name, IFontMetrics metrics)
    {
        var box = label.Object.Rect;
        var lines = TextLayout.Lines(label.Runs, metrics, label.Font, label.FontSize, box.Width, label.Wrap)
            .Select(line => Read(string.Concat(line.Pieces.Select(p => p.Text))).Trim()).ToList();
        var words = Read(label.Text).Split(' ', '\n');

        // A word cut by a line break leaves a piece that is not among the text's words: 기다리고 split
        // after 기다 would fail here.
        Assert.All(lines, line => Assert.All(line.Split(' '), word => Assert.Contains(word, words)));
        // A one-word line passes if it starts with the name, or if the raw text has no ordinary
        // space and so no such place to break; joining characters do not count as spaces here.
        Assert.All(lines, line => Assert.True(line.Contains(' ', StringComparison.Ordinal) || line.StartsWith(name, StringComparison.Ordinal) || !label.Text.Contains(' ', StringComparison.Ordinal),
            $"\"{line}\" stands alone in \"{Read(label.Text)}\""));
        Assert.True(lines.Count * metrics.LineHeight(label.Font, label.FontSize) * label.LineSpacing <= box.Height, $"{lines.Count} lines overflow {box.Height}");
        return lines;
    }

    /// <summary>
    /// Turns the joining character into a space, so that expected texts can be written plainly and
    /// words split at it.
    /// </summary>
    private static string Read(string text) => text.Replace(CatNameTexts.Join, ' ');
}
