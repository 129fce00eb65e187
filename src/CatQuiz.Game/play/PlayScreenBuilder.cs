/*
 * Assembles the quiz screen's scene objects in code and stores the parts that PlayScreen drives in
 * its public fields. Build runs the private steps once, and their order matters: the hint step
 * reads the clue label and panel stored by the problem step, and later siblings are drawn over
 * earlier ones. Clicks are bound along the way to methods of PlayScreen and ProblemHints, so the
 * builder takes no part in play afterwards. The screen is returned hidden, and Connect must join
 * it to the keyboard before it is first shown.
 */
using System.Numerics;
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Hangul;
using CatQuiz.Game.Scene;

namespace CatQuiz.Game.Play;

/// <summary>
/// The play screen: the stage title with the give-up button, a centred row of one star slot per problem, the clue panel with its circle
/// and cross, the three hint buttons, the cat and the person, the answer box, the cat's plate, the next-gift box,
/// the screenshot tab at the left edge and the touch blocker over everything.
/// </summary>
internal static class PlayScreenBuilder
{
    /// <summary>
    /// Present shows the first slots, one per problem, and hides the rest. Five slots take 5 x 140
    /// + 4 x 30 = 820 of the row's 900 units; a sixth would need 990, so raising this number also
    /// means widening the row or shrinking the slots.
    /// </summary>
    public const int StarSlots = 5;

    /// <summary>The text-hint button wears one of these colours in each problem.</summary>
    private static readonly string[] FirstHintLooks = [PictureNames.RoundButter, PictureNames.RoundOrange, PictureNames.RoundMint, PictureNames.RoundPink, PictureNames.RoundSky];

    /// <summary>
    /// Returns the finished but inactive screen. VKeyBoard is still unset at that point, as are
    /// Map, Main, FinishScreen and Finish, which the caller has to supply before play reaches them.
    /// </summary>
    public static PlayScreen Build(SceneObject canvas, GameConfig config)
    {
        var root = Ui.Fill(canvas, "PlayScreen");
        var play = root.AddComponent<PlayScreen>();
        root.AddComponent<AnswerTyping>().Play = play;

        BuildTitle(root, play);
        BuildProblem(root, play);
        BuildHints(root, play);
        var catArea = PlayCatBuilder.Stage(root);
        play.MyCat = PlayCatBuilder.Cat(catArea, config);
        play.Person = PlayCatBuilder.Person(catArea);
        BuildAnswerBox(root, play);
        BuildPlates(root, play);
        BuildStars(root, play);

        var shot = Ui.Node(root, "BtnShot", Ui.Left, new Vector2(0, 60), new Vector2(190, 170));
        Ui.Shadow(shot, PictureNames.ButtonSky, shot.Rect.SizeDelta, sliced: true);
        Ui.Picture(Ui.Fill(shot, "Face"), PictureNames.ButtonSky, sliced: true);
        Ui.Picture(Ui.Node(shot, "Icon", Ui.Center, new Vector2(18, 4), new Vector2(110, 110)), PictureNames.IconScreenshot, keepAspect: true);
        Ui.Clicks(shot, play.DoScreenShot);
        play.BtnShot = shot.Rect;

        // One flying star serves all the slots. It is created after them so that it passes in
        // front, and it ignores touches while it moves.
        var star = Ui.Node(root, "Star", Ui.Center, Vector2.Zero, new Vector2(130, 130));
        Ui.Picture(star, PictureNames.StarFull, keepAspect: true).RaycastTarget = false;
        star.AddComponent<StarMove1>();
        star.SetActive(false);
        play.Star_obj = star;

        // Has to stay the last child, so that it covers every control built above. Its tint is
        // fully transparent, so it blocks input without changing the picture, and SettingProblem
        // switches it off whenever a problem is presented.
        var cover = Ui.Fill(root, "DoNotTouchCover");
        Ui.Tint(cover, Color.Clear);
        cover.SetActive(false);
        play.DoNotTouchCover = cover;

        // Hidden until a stage or daily problem is shown, because OnActivated subscribes to the
        // keyboard's OnReturn and would fail on the keyboard that is not connected yet.
        root.SetActive(false);
        return play;
    }

    private static void BuildTitle(SceneObject root, PlayScreen play)
    {
        var bar = Ui.Node(root, "TitleBar", Ui.Top, new Vector2(0, -60), new Vector2(1320, 200));
        Ui.Shadow(bar, PictureNames.Panel, bar.Rect.SizeDelta, sliced: true);
        Ui.Picture(Ui.Fill(bar, "Panel"), PictureNames.Panel, sliced: true);
        var title = Ui.Text(Ui.Node(bar, "Text_Title", Ui.Center, new Vector2(0, 0), new Vector2(760, 140)), "", 92, SceneArt.Ink, title: true);
        play.Text_Title = title;
        var giveUp = Ui.RoundButton(bar, "BtnGiveUp", Ui.Left, new Vector2(30, 0), 160, PictureNames.RoundPink, PictureNames.IconGiveUp, "", play.DoGiveup);
        // With the pivot on the left edge, the offset of 30 is measured to that edge: the button
        // spans 30 to 190 of the bar, clear of the title, which starts at 1320 / 2 - 760 / 2 =
        // 280.
        giveUp.Rect.Pivot = Ui.Left;
    }

    /// <summary>The star slots, drawn over the panels so that a star flying from the cat stays in sight.</summary>
    private static void BuildStars(SceneObject root, PlayScreen play)
    {
        var row = Ui.Node(root, "Stars", Ui.Top, new Vector2(0, -290), new Vector2(900, 150));
        var layout = row.AddComponent<HorizontalLayout>();
        layout.Spacing = 30f;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        for (var k = 0; k < StarSlots; k++)
        {
            // The position is left at zero because the row's layout places the slots. Their order
            // in Stars is the problem order, since Present switches them by index.
            var slot = Ui.Node(row, "Star" + k, Ui.Center, Vector2.Zero, new Vector2(140, 140));
            Ui.Picture(slot, PictureNames.StarEmpty, keepAspect: true).RaycastTarget = false;
            play.Stars.Add(slot);
        }
    }

    private static void BuildProblem(SceneObject root, PlayScreen play)
    {
        var box = Ui.Node(root, "ProblemBox", Ui.Top, new Vector2(0, -740), new Vector2(1240, 520));
        // SettingProblem scales the box from zero, and a centred pivot makes it grow from its
        // middle. It also means -740 is the centre, so the panel reaches from 480 to 1000 below
        // the top, just above the hint row at 1030.
        box.Rect.Pivot = Ui.Center;
        Ui.Shadow(box, PictureNames.PanelPopup, box.Rect.SizeDelta, sliced: true);
        Ui.Picture(Ui.Fill(box, "Panel"), PictureNames.PanelPopup, sliced: true);
        var caption = Ui.Node(box, "Caption", Ui.Top, new Vector2(0, -36), new Vector2(420, 96));
        Ui.Picture(caption, PictureNames.ButtonButter, sliced: true).RaycastTarget = false;
        Ui.Text(caption, "초성 퀴즈", 56, SceneArt.Ink, title: true);

        var clue = Ui.Node(box, "Text_Problem", Ui.Center, new Vector2(0, -30), new Vector2(1160, 300));
        var label = Ui.Text(clue, "", 210, SceneArt.Ink, title: true);
        // The clue comes from the quiz table and is shown literally, without markup, on a single
        // line.
        label.RichText = false;
        label.Wrap = false;
        play.Text_Problem = label;

        var circle = Ui.Node(box, "O_obj", Ui.Center, new Vector2(0, -20), new Vector2(440, 440));
        var o = Ui.Picture(circle, PictureNames.MarkO, keepAspect: true);
        // A filled image shows only the share of itself set by its fill amount, so the ring can be
        // swept round instead of appearing at once.
        o.Type = ImageType.Filled;
        o.FillMethod = FillMethod.Radial360;
        o.FillOrigin = 2;
        o.RaycastTarget = false;
        circle.AddComponent<CanvasGroup>();
        circle.SetActive(false);
        play.O_obj = o;

        var cross = Ui.Node(box, "X_obj", Ui.Center, new Vector2(0, -20), new Vector2(410, 410));
        // The group sits on the parent so that one opacity value covers both strokes.
        cross.AddComponent<CanvasGroup>();
        play.X1_obj = Stroke(cross, "X1_obj", PictureNames.MarkX1, 0);
        play.X2_obj = Stroke(cross, "X2_obj", PictureNames.MarkX2, 1);
        cross.SetActive(false);
        play.ProblemBox = box.Rect;
    }

    /// <summary>
    /// Makes one stroke of the cross as a horizontally filled image; origin selects the end the
    /// fill starts from, and the two strokes use different ends.
    /// </summary>
    private static Image Stroke(SceneObject parent, string name, string sprite, int origin)
    {
        var image = Ui.Picture(Ui.Fill(parent, name), sprite, keepAspect: true);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillOrigin = origin;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>The hint buttons and their behaviour, which writes into the clue panel built before.</summary>
    private static void BuildHints(SceneObject root, PlayScreen play)
    {
        var hints = root.AddComponent<ProblemHints>();
        hints.QuizPicture = PictureCatalogue.BuiltIn.QuizPicture;
        // The letter hint writes its syllables into this same label, and the panel is the one it
        // pops again, so BuildProblem must have run or both would be null.
        hints.Clue = play.Text_Problem;
        hints.ProblemBox = play.ProblemBox;
        play.ProblemHints = hints;
        var row = Ui.Node(root, "Hints", Ui.Top, new Vector2(0, -1030), new Vector2(1000, 300));
        (string Name, string Colour, string Icon, string Caption, Action Click)[] buttons =
        [
            ("BtnHint1", PictureNames.RoundButter, PictureNames.IconHintText, "글 힌트", hints.Hint1_Open),
            ("BtnHint2", PictureNames.RoundSky, PictureNames.IconHintImage, "그림 힌트", hints.Hint2_Open),
            ("BtnHint3", PictureNames.RoundPink, PictureNames.IconHintLetter, "한 글자 힌트", hints.Hint3_Open),
        ];
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, picture, icon, caption, click) = buttons[i];
            // Offsets are -320, 0 and 320; with buttons 220 wide that leaves gaps of 100 between
            // them.
            var button = Ui.Node(row, name, Ui.Top, new Vector2((i - 1) * 320, 0), new Vector2(220, 220));
            var body = Ui.Fill(button, PlayAnimations.Body);
            var face = Ui.RoundButton(body, "Round", Ui.Center, Vector2.Zero, 220, picture, icon, "", click);
            // The third caption gets another name because "Text" on that button is the advert tag
            // below, which the hint code finds by name and hides once all syllables are shown.
            Ui.Halo(Ui.Text(Ui.Node(body, i == 2 ? "Caption" : "Text", Ui.Bottom, new Vector2(0, -70), new Vector2(320, 72)), caption, 52, SceneArt.Ink, title: true));
            var hint = button.AddComponent<HintButton>();
            hint.img = face.Find("Face")!.GetComponent<Image>()!;
            // The first button receives its own collection of all five looks to choose from, the
            // others just the colour they are drawn with.
            hint.sp = i == 0 ? [.. FirstHintLooks] : [picture];
            // The text hint costs no advert, so the first button has no badge and its ad_mark
            // stays unset. The hint code finds the badge by the name "AD".
            if (i > 0)
            {
                var ad = Ui.Node(button, "AD", Ui.TopRight, new Vector2(16, 16), new Vector2(110, 110));
                Ui.Picture(ad, PictureNames.AdBadge, keepAspect: true).RaycastTarget = false;
                hint.ad_mark = ad;
            }

            if (i == 2)
            {
                // under the caption, a small tag saying how the letter is earned
                var text = Ui.Node(button, "Text", Ui.Bottom, new Vector2(0, -148), new Vector2(250, 66));
                Ui.Picture(text, PictureNames.ButtonButter, sliced: true).RaycastTarget = false;
                Ui.Text(text, "광고 보고 열기", 42, SceneArt.Ink, title: true);
            }

            if (i == 0)
            {
                PlayAnimations.AddHintButtonStates(button.AddComponent<Animator>());
            }

            button.SetActive(false);
            // The position in this list is the hint's number in the hint code: 0 text, 1 picture,
            // 2 letter. Reordering the buttons would redirect those lookups.
            hints.Hints.Add(button);
        }

        // Keeps the third button's own place, (320, 0), before anything moves it: for a problem
        // without a picture it is put in the second button's place, and it needs this value to
        // return.
        hints.LetterSlot = hints.Hints[2].Rect.AnchoredPosition;
    }

    /// <summary>The keyboard (built on the popup canvas later) feeds the answer box.</summary>
    public static void Connect(PlayScreen play, VirtualKeyboard keyboard)
    {
        play.VKeyBoard = keyboard;
        // AnswerText looks the box up on the answer field's object, so this works only after Build
        // has made that field.
        play.AnswerText.KeyboradObj = keyboard;
    }

    private static void BuildAnswerBox(SceneObject root, PlayScreen play)
    {
        var box = Ui.Node(root, VirtualKeyboard.AnswerBoxName, Ui.Bottom, AnswerTyping.AnswerBoxHome, new Vector2(1240, 210));
        // The bottom pivot makes the home position refer to the lower edge, and the box grows
        // upwards from there when PopInAnswerBox scales it.
        box.Rect.Pivot = new Vector2(0.5f, 0f);
        Ui.Shadow(box, PictureNames.PanelInset, box.Rect.SizeDelta, sliced: true);
        Ui.Picture(box, PictureNames.PanelInset, sliced: true);
        var text = Ui.Text(Ui.Fill(box, "Text"), "", 110, SceneArt.Ink, title: true);
        text.RichText = false;
        text.Wrap = false;
        var hint = Ui.Text(Ui.Fill(box, "Placeholder"), "여기를 눌러 정답을 입력해요", 60, SceneArt.Ink);
        hint.RichText = false;
        // Must share the object with the InputField, because PlayScreen.AnswerText reaches it
        // through AnswerBox.Object.
        box.AddComponent<VirtualTextInputBox>();
        var field = box.AddComponent<InputField>();
        field.TextLabel = text;
        field.Placeholder = hint;
        play.AnswerBox = field;
    }

    private static void BuildPlates(SceneObject root, PlayScreen play)
    {
        var plate = Ui.Node(root, "CatPlate", Ui.BottomLeft, new Vector2(90, 230), new Vector2(600, 190));
        Ui.Shadow(plate, PictureNames.Panel, plate.Rect.SizeDelta, sliced: true);
        Ui.Picture(Ui.Fill(plate, "Panel"), PictureNames.Panel, sliced: true);
        var name = Ui.Text(Ui.Node(plate, "Text_MyCatName", Ui.Top, new Vector2(0, -20), new Vector2(560, 86)), "", 66, SceneArt.Ink, title: true);
        // The cat's name is data from the player's progress, so it is shown literally and kept to
        // one line of the plate.
        name.RichText = false;
        Ui.OneLine(name);
        play.Text_MyCatName = name;
        play.Text_MyCatLoving = Ui.Text(Ui.Node(plate, "Text_MyCatLoving", Ui.Bottom, new Vector2(0, 20), new Vector2(560, 66)), "", 50, SceneArt.InkSoft);

        var gift = Ui.Node(root, "GiftBox", Ui.BottomRight, new Vector2(-90, 230), new Vector2(600, 190));
        Ui.Shadow(gift, PictureNames.Panel, gift.Rect.SizeDelta, sliced: true);
        Ui.Picture(Ui.Fill(gift, "Panel"), PictureNames.Panel, sliced: true);
        Ui.Picture(Ui.Node(gift, "Icon", Ui.Left, new Vector2(30, 0), new Vector2(140, 140)), PictureNames.IconGift, keepAspect: true);
        var comment = Ui.Text(Ui.Node(gift, "GiftComment", Ui.Right, new Vector2(-24, 0), new Vector2(400, 160)), "", 52, SceneArt.Ink, title: true);
        comment.LineSpacing = 1.1f;
        play.GiftBox = gift;
        play.GiftComment = comment;
        // Added here because it needs the gift box just built. SettingStage calls DailyMode.End
        // first of all, so even ordinary stages depend on this component.
        play.DailyMode = root.AddComponent<DailyMode>();
        play.DailyMode.GiftBox = gift;
    }
}
