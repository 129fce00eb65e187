/*
 * Builds the backdrop from back to front: the place picture, the per-place decorations, then the
 * sky and room layers. Build makes the nodes once and hands them to the ScreenManager through
 * BGPlace and its lists, which later code reaches by index. It chooses no place itself: the
 * picture starts without a name and the decorations start hidden. Twinkles fills each decoration
 * with looping sparkles.
 */
using System.Numerics;
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Tweens;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Scene;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The background canvas: the chosen place's picture, one scenery decoration per place, and the two layers the
/// screens switch between (0: the open sky of the main, play and stage screens; 1: the cosy room of settings and
/// the rooms).
/// </summary>
internal static class BackgroundBuilder
{
    public static void Build(SceneObject canvas, ScreenManager screens, GameConfig config, float canvasHeight)
    {
        var place = Ui.Node(canvas, "BGPlace", Ui.Center, Vector2.Zero, ScreenManager.PlaceSize(canvasHeight));
        screens.BGPlace = Ui.Picture(place, "");
        screens.BGPlace.RaycastTarget = false;

        var decorations = Ui.Fill(canvas, "PlaceDecorations");
        for (var i = 0; i < config.PlaceStage.Length; i++)
        {
            // PlaceStage sets the number of places. A place beyond the end of PlacePicture still
            // adds an entry, under an empty name, so index i means the same place in both lists.
            var picture = i < config.PlacePicture.Length ? config.PlacePicture[i] : "";
            screens.BGs_Place_Sprite.Add(PictureCatalogue.BuiltIn.PlaceBackground(picture));
            var decoration = Ui.Fill(decorations, "Place" + i);
            // Tints repeat when places outnumber them: with n tints, place n takes tint 0 again.
            Twinkles(decoration, SceneArt.PlaceTints[i % SceneArt.PlaceTints.Length]);
            decoration.SetActive(false);
            screens.BGs_Place_Obj.Add(decoration);
        }

        var sky = Ui.Fill(canvas, "BG_Sky");
        var skyBg = sky.AddComponent<BG>();
        skyBg.BgImg = Ui.Picture(Ui.Fill(sky, "Clouds"), PictureNames.ScreenSky);
        // At 35% opacity the clouds let the place picture and its decoration, drawn beneath, show
        // through.
        skyBg.BgImg.Color = Color.White.WithAlpha(0.35f);
        skyBg.BgImg.RaycastTarget = false;

        var room = Ui.Fill(canvas, "BG_Room");
        var roomBg = room.AddComponent<BG>();
        roomBg.BgImg = Ui.Picture(Ui.Fill(room, "Room"), PictureNames.ScreenRoom);
        roomBg.BgImg.RaycastTarget = false;
        room.SetActive(false);

        // The order of these two calls fixes the layer numbers; the sky, number 0, is the one left
        // active.
        screens.BGs.Add(sky);
        screens.BGs.Add(room);
    }

    /// <summary>Three sparkles twinkling in the sky, tinted for the place.</summary>
    private static void Twinkles(SceneObject decoration, Color tint)
    {
        (float X, float Y, float Size, float Phase)[] spots = [(0.12f, 0.93f, 90, 0f), (0.88f, 0.78f, 70, 0.6f), (0.2f, 0.62f, 56, 1.2f)];
        foreach (var (x, y, size, phase) in spots)
        {
            var sparkle = Ui.Node(decoration, "Sparkle", new Vector2(x, y), Vector2.Zero, new Vector2(size, size));
            // A central pivot makes the scale track swell the sparkle around its own middle.
            sparkle.Rect.Pivot = Ui.Center;
            var image = Ui.Picture(sparkle, PictureNames.Sparkle, keepAspect: true);
            image.Color = tint;
            image.RaycastTarget = false;
            // Both tracks end on their starting value, so the 1.8-second loop has no jump. The
            // phase does not shift time; it raises the faintest alpha: 0.35, 0.47 and 0.59 for the
            // three spots.
            sparkle.AddComponent<Animator>().AddState("Twinkle", new AnimationClip(1.8f, loop: true)
                .Track("", AnimatedProperty.Scale, new(0f, 0.6f), new(0.9f, 1.1f, Ease.InOutSine), new(1.8f, 0.6f, Ease.InOutSine))
                .Track("", AnimatedProperty.Alpha, new(0f, 0.35f + phase * 0.2f), new(0.9f, 1f, Ease.InOutSine), new(1.8f, 0.35f + phase * 0.2f, Ease.InOutSine)));
        }
    }
}
