/*
 * Creates the scene objects of the stage-clear screen and hands them to EatCatBox and
 * FinishScreen, which later fill, move and show them. Build makes the root and the feeding panel
 * first, because the helpers hang their nodes on that panel and store them in the box's fields.
 * Node names and CanvasGroups matter to the callers: the bite animation addresses its targets by
 * path, and the meal code fetches the groups without a null check. Many of the positions and
 * visibilities set here are starting values that EatCatBox.Prepare sets again before a meal.
 */
using System.Numerics;
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Scene;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Rooms;

/// <summary>
/// The stage-clear screen: a tinted backdrop, the title plate with the star row, the cat's big face (wearing its
/// gift) over the light burst, the comment bubble, the food in front of the cat, the gauge and the eat button with
/// the hint hand; after the meal the name and loving slide in and the complete and share buttons arrive. The
/// middle block is centred, the controls keep to the bottom edge in the taller layouts.
/// </summary>
internal static class FinishScreenBuilder
{
    /// <summary>Stars of the row: the most problems a stage has.</summary>
    private const int StarSlots = 5;

    private const float CatSize = 720f;

    /// <summary>
    /// Returns the screen inactive and leaves its Map and AlbumScreen unset; both must be assigned
    /// before the complete button is used.
    /// </summary>
    public static FinishScreen Build(SceneObject canvas, GameConfig config)
    {
        var root = Ui.Fill(canvas, "FinishScreen");
        var finish = root.AddComponent<FinishScreen>();
        var panel = Ui.Fill(root, "EatCatBox");
        var box = panel.AddComponent<EatCatBox>();
        finish.ec_box = box;
        // The animator belongs on the panel: its tracks use the paths "Cat/Body" and
        // "FoodSpot/Food" below it, and its events name methods of the box and of the EatingSound
        // added next.
        box.CatMoveAni = FeedingAnimations.AddMealStates(panel.AddComponent<Animator>());
        panel.AddComponent<EatingSound>().ecb = box;

        var backdrop = Ui.Fill(panel, "BG_Color");
        box.BG_Color = Ui.Tint(backdrop, Color.White);
        box.BG_Color.RaycastTarget = false;
        backdrop.AddComponent<CanvasGroup>().Alpha = 0f;
        // A colour that does not parse becomes cream, so the list keeps one entry per configured
        // colour. With an empty list Prepare leaves the white tint.
        box.bg_color_list = [.. config.FinishColors.Select(hex => Color.TryParseHex(hex, out var c) ? c : SceneArt.Cream)];

        // The celebration scales this node from 0 to 8, so the 320-unit burst ends 2560 units
        // wide.
        var light = Ui.Node(panel, "Light", Ui.Center, new Vector2(0, 260), new Vector2(320, 320));
        Ui.Picture(light, PictureNames.LightBurst).RaycastTarget = false;
        FeedingAnimations.AddSpin(light.AddComponent<Animator>());
        light.SetActive(false);
        box.Light = light;

        BuildHeader(panel, box);
        BuildCat(panel, box, config);
        BuildWords(panel, box, config.EatWords);
        BuildFood(panel, box);
        BuildLabels(panel, box);
        BuildControls(panel, box, finish);

        root.SetActive(false);
        return finish;
    }

    private static void BuildHeader(SceneObject panel, EatCatBox box)
    {
        var plate = Ui.Node(panel, "TitlePlate", Ui.Top, new Vector2(0, -130), new Vector2(1160, 230));
        Ui.Shadow(plate, PictureNames.Panel, plate.Rect.SizeDelta, sliced: true);
        Ui.Picture(Ui.Fill(plate, "Panel"), PictureNames.Panel, sliced: true);
        box.Text_Title = Ui.Text(Ui.Fill(plate, "Text_Title"), "", 104, SceneArt.OrangeDark, title: true);

        var stars = Ui.Node(panel, "Stars", Ui.Top, new Vector2(0, -390), new Vector2(StarSlots * 140, 130));
        // Prepare activates the first stars up to the stage's problem amount: 3 shows Star1 to
        // Star3, and anything above 5 shows all five.
        stars.AddComponent<CentredRow>();
        for (var i = 0; i < StarSlots; i++)
        {
            var star = Ui.Node(stars, "Star" + (i + 1), Ui.Center, Vector2.Zero, new Vector2(124, 124));
            Ui.Picture(star, PictureNames.StarFull, keepAspect: true).RaycastTarget = false;
            box.Stars.Add(star);
        }
    }

    private static void BuildCat(SceneObject panel, EatCatBox box, GameConfig config)
    {
        // Filled first because the code below reads it: index 0 is the neutral face, 1 the eating
        // face, and the after-meal faces are taken from StageMeal.FirstMealFace on.
        box.sp_expression = [.. PictureCatalogue.BuiltIn.Expressions];
        // every comment word is happy ("꿀맛이다옹!"): the startled face belongs to the play screen's surprises
        box.MealFaces = [.. Enumerable.Range(StageMeal.FirstMealFace, box.sp_expression.Count - StageMeal.FirstMealFace)
            .Where(i => box.sp_expression[i] != PictureNames.CatFaceWow)];
        var cat = Ui.Node(panel, "Cat", Ui.Center, new Vector2(0, 250), new Vector2(CatSize, CatSize));
        var body = Ui.Fill(cat, "Body");
        // With the pivot at the bottom centre the cat squashes and tilts about its base: at a
        // vertical scale of 0.93 the top of the 720-unit body drops by about 50 while the base
        // stays put.
        body.Rect.Pivot = new Vector2(0.5f, 0f);

        var behind = Ui.Fill(body, "ItemsBehind");
        var face = Ui.Fill(body, "CatExpression");
        box.CatExpression = Ui.Picture(face, box.sp_expression[0], keepAspect: true);
        box.CatExpression.RaycastTarget = false;
        var chew = Ui.Fill(body, "CatExpression_eat");
        box.CatExpression_eat = Ui.Picture(chew, box.sp_expression[1], keepAspect: true);
        box.CatExpression_eat.RaycastTarget = false;
        FeedingAnimations.AddChew(chew.AddComponent<Animator>());
        // Stands in for CatExpression between bites; ChangeRandomFace shows it and EatActive swaps
        // the plain face back.
        chew.SetActive(false);

        var items = Ui.Fill(body, "Items");
        // ShowItem reads this list by gift number less one (gift 3 is Items[2], 0 shows none), so
        // its order must follow the gift numbers. Both hosts sit under Body, so the outfit moves
        // with each bite.
        box.Items = CatOutfitBuilder.Dress(items, GiftPictures.FaceHost, CatSize, config, behind).Items;
    }

    /// <summary>
    /// The bubbles share one place and start hidden; the celebration shows the one at WordIndex.
    /// That index is stored with the stage, so reordering the words changes what an album replay
    /// says.
    /// </summary>
    private static void BuildWords(SceneObject panel, EatCatBox box, string[] words)
    {
        var holder = Ui.Node(panel, "Words", Ui.Center, new Vector2(-380, 640), new Vector2(580, 220));
        for (var i = 0; i < words.Length; i++)
        {
            var word = Ui.Fill(holder, "Word" + (i + 1));
            Ui.Picture(word, PictureNames.BubbleRight, sliced: true).RaycastTarget = false;
            var text = Ui.Fill(word, "Text");
            text.Rect.OffsetMin = new Vector2(40, 50);
            text.Rect.OffsetMax = new Vector2(-40, -20);
            Ui.Text(text, words[i], 68, SceneArt.Ink, title: true);
            word.SetActive(false);
            box.Words.Add(word);
        }
    }

    private static void BuildFood(SceneObject panel, EatCatBox box)
    {
        // The picture order matters to ChangeFood: 0 is the whole food, food of type Eaten steps
        // through 1, 2 and 3, Changing uses 0 to 2, and a finished Drink shows 3.
        box.sp_food = [.. PictureCatalogue.BuiltIn.Foods.Select(f => new FoodSprite { FoodType = f.FoodType, SpList = [.. f.Sprites] })];
        // The spot holds the resting place, so the food can rise from FoodStartY to its own zero
        // and land here.
        var spot = Ui.Node(panel, "FoodSpot", Ui.Center, new Vector2(0, -250), new Vector2(460, 460));
        var food = Ui.Node(spot, "Food", Ui.Center, Vector2.Zero, new Vector2(460, 460));
        food.Rect.Pivot = new Vector2(0.5f, 0.1f);
        box.Food = Ui.Picture(food, box.sp_food.Count > 0 ? box.sp_food[0].SpList[0] : PictureNames.White, keepAspect: true);
        box.Food.RaycastTarget = false;
    }

    private static void BuildLabels(SceneObject panel, EatCatBox box)
    {
        var name = Ui.Node(panel, "MyCatName", Ui.Center, new Vector2(0, -560), new Vector2(1000, 120));
        name.AddComponent<CanvasGroup>();
        box.Text_MyCatName = Ui.Text(Ui.Fill(name, "Text_MyCatName"), "", 96, SceneArt.Ink, title: true);
        // The name is shown as typed, so markup in it is not interpreted.
        box.Text_MyCatName.RichText = false;
        Ui.OneLine(box.Text_MyCatName);
        box.Text_MyCatName.OutlineColor = Color.White;
        box.Text_MyCatName.OutlineWidth = 5f;
        box.MyCatName = name;

        var loving = Ui.Node(panel, "MyCaWeight", Ui.Center, new Vector2(0, -675), new Vector2(1000, 100));
        loving.AddComponent<CanvasGroup>();
        box.Text_MyCaWeight = Ui.Text(Ui.Fill(loving, "Text_MyCaWeight"), "", 68, SceneArt.Ink, title: true);
        box.Text_MyCaWeight.OutlineColor = Color.White;
        box.Text_MyCaWeight.OutlineWidth = 4f;
        box.MyCaWeight = loving;

        var plus = Ui.Node(panel, "PlusWeight", Ui.Center, new Vector2(362, -540), new Vector2(420, 120));
        plus.AddComponent<CanvasGroup>();
        // Prepare finds this label as the child of PlusWeight and writes a colour tag into it, so
        // rich text must stay on here.
        var plusText = Ui.Text(Ui.Fill(plus, "Text"), "", 84, SceneArt.OrangeDark, title: true);
        plusText.OutlineColor = Color.White;
        plusText.OutlineWidth = 5f;
        plus.SetActive(false);
        box.PlusWeight = plus;
    }

    private static void BuildControls(SceneObject panel, EatCatBox box, FinishScreen finish)
    {
        var gauge = Ui.Node(panel, "GageBox", Ui.Bottom, new Vector2(0, 560), new Vector2(1000, 120));
        box.GageBox = gauge.AddComponent<CanvasGroup>();
        Ui.Picture(gauge, PictureNames.GaugeFrame, sliced: true).RaycastTarget = false;
        var fill = Ui.Fill(gauge, "Gage");
        // The insets leave a fill 932 units wide; each of the 15 bites uncovers a fifteenth of it,
        // about 62 units.
        fill.Rect.OffsetMin = new Vector2(34, 30);
        fill.Rect.OffsetMax = new Vector2(-34, -30);
        box.Gage = Ui.Picture(fill, PictureNames.GaugeFill);
        box.Gage.Type = ImageType.Filled;
        box.Gage.FillMethod = FillMethod.Horizontal;
        box.Gage.FillAmount = 0f;
        box.Gage.RaycastTarget = false;

        var row = Ui.Node(panel, "ButtonRow", Ui.Bottom, new Vector2(0, 300), new Vector2(1440, 240));
        row.Rect.SetAnchors(new Vector2(0, 0), new Vector2(1, 0));
        // With anchors stretched across the panel, SizeDelta's width is added to the parent's, so
        // 0 makes the row exactly as wide as the panel.
        row.Rect.SizeDelta = new Vector2(0, 240);

        box.BtnEat = Ui.PillButton(row, "BtnEat", Ui.Center, Vector2.Zero, new Vector2(640, 230), PictureNames.ButtonOrange, PictureNames.IconHeart, "냠냠 먹이기", box.EatActive);
        box.BtnEat.SetActive(false);

        // The tap animation drives the hand's own Y from 0 to 36 and back, so the offset from the
        // row sits on this parent.
        var handSpot = Ui.Node(row, "HandSpot", Ui.Center, new Vector2(300, -150), new Vector2(200, 200));
        var hand = Ui.Node(handSpot, "Hand", Ui.Center, Vector2.Zero, new Vector2(200, 200));
        hand.Rect.Rotation = 24f;
        box.Hand = Ui.Picture(hand, PictureNames.Hand, keepAspect: true);
        box.Hand.RaycastTarget = false;
        box.Hand.Alpha = 0f;
        FeedingAnimations.AddTap(hand.AddComponent<Animator>());
        hand.SetActive(false);

        box.BtnComplete = Ui.PillButton(row, "BtnComplete", Ui.Center, new Vector2(568, 0), new Vector2(600, 230), PictureNames.ButtonMint, PictureNames.IconStage, "완료", finish.GoStage);
        box.BtnComplete.SetActive(false);

        box.BtnShare = Ui.RoundButton(row, "BtnShare", Ui.Right, new Vector2(190, 0), 210, PictureNames.RoundSky, PictureNames.IconShare, "", finish.DoScreenShot);
        // Measured from its centre, the 210-unit button starts 190 past the right edge, with its
        // near side 85 outside; the celebration brings it to 185 inside.
        box.BtnShare.Rect.Pivot = Ui.Center;
        box.BtnShare.SetActive(false);
    }
}
