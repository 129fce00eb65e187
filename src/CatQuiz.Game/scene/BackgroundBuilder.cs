/*
 * Builds the scene objects behind the screens once and hands them to the ScreenManager, which
 * receives the picture, the per-place lists and the layer list filled here. Creation order is
 * drawing order: place picture, decorations, then sky and room on top. The lists are only appended
 * to, so a second call on the same manager would double their entries and shift the layer numbers.
 */
using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Scene;

/// <summary>
/// The background canvas: the chosen place's picture, one scenery decoration per place, and the two layers the
/// screens switch between (0: the open sky of the main, play and stage screens; 1: the cosy room of settings and
/// the rooms).
/// </summary>
internal static class BackgroundBuilder
{
    public static void Build(SceneObject canvas, ScreenManager screens, GameConfig config, float canvasHeight)
    {
        // Width follows height to hold a 9:16 shape whatever the canvas width: a height of 2560
        // gives 1440.
        var place = Ui.Node(canvas, "BGPlace", Ui.Center, Vector2.Zero, new Vector2(canvasHeight * 9f / 16f, canvasHeight));
        screens.BGPlace = Ui.Picture(place, "");
        screens.BGPlace.RaycastTarget = false;

        var decorations = Ui.Fill(canvas, "PlaceDecorations");
        for (var i = 0; i < config.PlaceStage.Length; i++)
        {
            // A place beyond the end of PlacePicture gets an empty name instead of an index error,
            // so both lists still gain one entry per place and index i means the same place in
            // each.
            var picture = i < config.PlacePicture.Length ? config.PlacePicture[i] : "";
            screens.BGs_Place_Sprite.Add(SceneArt.PlaceBackground(picture));
            var decoration = Ui.Node(decorations, "Place" + i, Ui.BottomRight, new Vector2(-60, 1180), new Vector2(220, 220));
            var scenery = Ui.Picture(decoration, SceneArt.PlaceScenery(picture), keepAspect: true);
            scenery.Color = Color.White.WithAlpha(0.9f);
            scenery.RaycastTarget = false;
            decoration.SetActive(false);
            screens.BGs_Place_Obj.Add(decoration);
        }

        var sky = Ui.Fill(canvas, "BG_Sky");
        var skyBg = sky.AddComponent<BG>();
        skyBg.BgImg = Ui.Picture(Ui.Fill(sky, "Clouds"), SceneArt.SkyLayer);
        // At 35% opacity the clouds let the place picture underneath show through.
        skyBg.BgImg.Color = Color.White.WithAlpha(0.35f);
        skyBg.BgImg.RaycastTarget = false;

        var room = Ui.Fill(canvas, "BG_Room");
        var roomBg = room.AddComponent<BG>();
        roomBg.BgImg = Ui.Picture(Ui.Fill(room, "Room"), SceneArt.RoomLayer);
        roomBg.BgImg.RaycastTarget = false;
        var subCat = Ui.Node(room, "SubCat", Ui.TopLeft, new Vector2(380, -190), new Vector2(180, 180));
        Ui.Picture(subCat, SceneArt.CatPaw, keepAspect: true).RaycastTarget = false;
        roomBg.SubCat = subCat.Rect;
        // Only the sky layer starts active.
        room.SetActive(false);

        screens.BGs.Add(sky);
        screens.BGs.Add(room);
    }
}
