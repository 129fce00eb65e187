/*
 * Builds the album, the gift room and the place room on one canvas and wires them to the screens
 * around them. For each room, Build gets a shell and its behaviour from RoomShell, then copies the
 * shell's container, templates and labels into the behaviour's fields. RoomScreen makes its rules
 * from those fields once, on first use, so they must all be set before a room's first MakeList or
 * ReloadList. Hint and PreviewCat fill the space above the lists, and the last steps link the
 * rooms to the screen manager, the stage-clear screen and the main screen.
 */
using System.Numerics;
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;
using CatQuiz.Game.Scene;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Rooms;

/// <summary>
/// The album (food pictures, three to a row), the gift room (the cat wearing the chosen gift above the gifts, three
/// to a row) and the place room (each place's own scenery, two to a row, large enough to choose by look).
/// </summary>
internal static class RoomScreensBuilder
{
    /// <summary>
    /// Also the height of the preview stage in PreviewCat, so the cat and its bubble fill exactly
    /// the space kept above the gifts.
    /// </summary>
    private const float GiftHeader = 560f;
    /// <summary>
    /// Leaves room for the hint line, which takes 110 of it: a gap of 10 and a height of 100.
    /// </summary>
    private const float HintHeader = 130f;

    /// <summary>Builds the three rooms; a replayed meal of the album opens on <paramref name="finish"/>.</summary>
    public static RoomScreens Build(SceneObject canvas, ScreenManager screens, FinishScreen finish, GameConfig config)
    {
        var catalogue = PictureCatalogue.BuiltIn;

        var album = RoomShell.Build<AlbumScreen>(canvas, "AlbumScreen", "앨범", PictureNames.IconAlbum, HintHeader,
            new Vector2(380, 430), 3, new Vector2(290, 290), null, s => s.GoMain, out var albumScreen);
        Hint(album.Root, "고양이가 먹은 음식을 눌러 다시 먹여 보세요");
        album.Empty.Text = "아직 앨범이 비어 있어요.\n스테이지를 깨고 밥을 주면\n먹은 음식이 여기에 모여요!";
        albumScreen.AlbumBox = album.Box;
        albumScreen.Food_obj = album.Template;
        albumScreen.text = album.Empty;
        // Sprite 0 is the untouched food; a food without sprites would throw here.
        albumScreen.Thumnail = [.. catalogue.Foods.Select(f => f.Sprites[0])];

        var gift = RoomShell.Build<GiftScreen>(canvas, "GiftScreen", "선물방", PictureNames.IconGift, GiftHeader,
            new Vector2(380, 430), 3, new Vector2(270, 270), PictureNames.IconGift, s => s.GoMain, out var giftScreen);
        giftScreen.Preview = PreviewCat(gift.Root, config);
        giftScreen.GIftBox = gift.Box;
        giftScreen.Gift_obj = gift.Template;
        giftScreen.Locked_obj = gift.Locked;
        giftScreen.text = gift.Empty;
        // Follows the config's gift order, since gift n shows entry n - 1: gift 1 takes entry 0. A
        // gift past the end gets an empty picture name.
        giftScreen.Thumnail = [.. config.GiftPicture.Select(p => catalogue.Gift(p).Picture)];

        var place = RoomShell.Build<PlaceScreen>(canvas, "PlaceScreen", "장소방", PictureNames.IconPlace, HintHeader,
            new Vector2(590, 800), 2, new Vector2(530, 662), PictureNames.IconPlace, s => s.GoMain, out var placeScreen);
        Hint(place.Root, "고양이가 지낼 곳을 골라 주세요");
        placeScreen.PlaceBox = place.Box;
        placeScreen.Pace_obj = place.Template;
        placeScreen.Locked_obj = place.Locked;
        // Place numbers start at 0, so here the number is the index itself, and entry 0 is the
        // starting place.
        placeScreen.Thumnail = [.. config.PlacePicture.Select(p => catalogue.Place(p).Thumbnail)];

        screens.AlbumScreen = album.Root;
        screens.GiftScreen = gift.Root;
        screens.PlaceScreen = place.Root;
        // The links go both ways: the album opens a replayed meal on the stage-clear screen, whose
        // complete button then leads back to the album.
        albumScreen.Finish = finish;
        albumScreen.FinishScreen = finish.Object;
        finish.AlbumScreen = album.Root;
        // GoMain shows this screen before hiding the room. The reference is copied now, so
        // screens.MainScreen must be set before Build runs.
        foreach (var room in new RoomScreen[] { albumScreen, giftScreen, placeScreen })
        {
            room.MainScreen = screens.MainScreen;
        }

        return new RoomScreens(albumScreen, giftScreen, placeScreen);
    }

    /// <summary>A line of advice under the title bar.</summary>
    private static void Hint(SceneObject root, string text)
    {
        var hint = Ui.Node(root, "Hint", Ui.Top, new Vector2(0, -TitleBar.Height - 10), new Vector2(1300, 100));
        var label = Ui.OneLine(Ui.Text(hint, text, 54, SceneArt.Ink, title: true));
        label.OutlineColor = SceneArt.Cream;
        label.OutlineWidth = 5f;
    }

    /// <summary>The gift room's cat on a soft spot, wearing the chosen gift, with a word bubble beside it.</summary>
    private static CatOutfit PreviewCat(SceneObject root, GameConfig config)
    {
        var stage = Ui.Node(root, "Preview", Ui.Top, new Vector2(0, -TitleBar.Height), new Vector2(1320, GiftHeader));
        var spot = Ui.Node(stage, "Spot", Ui.Bottom, new Vector2(-250, 40), new Vector2(440, 70));
        Ui.Picture(spot, PictureNames.RoundLock).Color = SceneArt.SoftShadow;

        var cat = Ui.Node(stage, "MyCat", Ui.Bottom, new Vector2(-250, 60), new Vector2(460, 460));
        var body = Ui.Fill(cat, CatAnimations.Body);
        // With the pivot at the bottom middle, scaling or turning the body keeps its feet on the
        // spot.
        body.Rect.Pivot = new Vector2(0.5f, 0f);
        Ui.Picture(body, PictureNames.CatBody, keepAspect: true).RaycastTarget = false;
        // The 460 repeats the side of the cat's node, so change both together. CheckGift calls
        // Show on the returned outfit after each choice.
        var outfit = CatOutfitBuilder.Dress(body, GiftPictures.BodyHost, 460, config);
        var animator = CatAnimations.AddCatStates(cat.AddComponent<Animator>());
        cat.AddComponent(new MyCatManager { Ani = animator, Is_Random = true, Total = CatAnimations.CatStates });

        var bubble = Ui.Node(stage, "Bubble", Ui.Center, new Vector2(270, 60), new Vector2(640, 300));
        Ui.Picture(bubble, PictureNames.Bubble, sliced: true);
        var words = Ui.Node(bubble, "Words", Ui.Center, new Vector2(0, 10), new Vector2(560, 240));
        var text = Ui.Text(words, "선물을 눌러서\n입혀 주세요!\n한 번 더 누르면 벗어요.", 50, SceneArt.Ink, title: true);
        text.LineSpacing = 1.2f;
        Ui.Fitted(text);
        return outfit;
    }
}
