using System.Numerics;
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Scene;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Play;

/// <summary>The cat beside the problem (its face, worn gift and speech bubbles) and the person next to it.</summary>
internal static class PlayCatBuilder
{
    /// <summary>Where the five bubbles float around the cat, one per idle motion.</summary>
    private static readonly Vector2[] BubbleSpots =
    [
        new(330, 200), new(350, 150), new(320, 240), new(360, 180), new(340, 220),
    ];

    /// <summary>The space between the hint buttons and the answer box where the cat and the person stand; it grows
    /// with the taller layouts, and they stay in its middle.</summary>
    public static SceneObject Stage(SceneObject root)
    {
        var stage = Ui.Fill(root, "CatArea");
        stage.Rect.OffsetMin = new Vector2(0, 720);
        stage.Rect.OffsetMax = new Vector2(0, -1330);
        return stage;
    }

    public static CatMotion Cat(SceneObject root, GameConfig config)
    {
        var spot = Ui.Node(root, "CatShadow", Ui.Center, new Vector2(-330, -225), new Vector2(380, 60));
        spot.Rect.Pivot = Ui.Center;
        Ui.Picture(spot, PictureNames.RoundLock).Color = SceneArt.SoftShadow;

        var cat = Ui.Node(root, "MyCat", Ui.Center, new Vector2(-330, -5), new Vector2(440, 440));
        Ui.Tint(cat, Color.Clear);
        var body = Ui.Fill(cat, PlayAnimations.Body);
        body.Rect.Pivot = new Vector2(0.5f, 0f);
        var face = Ui.Picture(Ui.Fill(body, "Face"), PictureNames.CatFaceSmile, keepAspect: true);
        face.RaycastTarget = false;

        var outfit = CatOutfitBuilder.Dress(body, GiftPictures.FaceHost, 440, config);

        PlayAnimations.AddCatStates(cat.AddComponent<Animator>(), config.GiftStage.Length, faces: true);
        var motion = cat.AddComponent<CatMotion>();
        motion.IsText = true;
        motion.Outfit = outfit;
        for (var m = 0; m < BubbleSpots.Length; m++)
        {
            motion.Texts.Add(Bubble(cat, BubbleSpots[m]));
        }

        return motion;
    }

    public static RectTransform Person(SceneObject root)
    {
        var person = Ui.Node(root, "Person", Ui.Center, new Vector2(360, -15), new Vector2(400, 400));
        var figure = Ui.Fill(person, PlayAnimations.Body);
        figure.Rect.Pivot = new Vector2(0.5f, 0f);
        Ui.Picture(figure, PictureNames.PersonWave, keepAspect: true).RaycastTarget = false;
        PlayAnimations.AddPersonStates(person.AddComponent<Animator>());
        return person.Rect;
    }

    /// <summary>A speech bubble of the cat at <paramref name="spot"/> (from the cat's lower left corner), hidden.</summary>
    public static SceneObject Bubble(SceneObject cat, Vector2 spot)
    {
        var bubble = Ui.Node(cat, "Bubble", Ui.BottomLeft, spot, new Vector2(380, 170));
        var picture = Ui.Picture(bubble, PictureNames.Bubble, sliced: true);
        picture.RaycastTarget = false;
        var text = Ui.Text(Ui.Fill(bubble, "Text"), "", 54, SceneArt.Ink, title: true);
        text.RichText = false;
        text.Object.Rect.OffsetMin = new Vector2(20, 34);
        text.Object.Rect.OffsetMax = new Vector2(-20, -14);
        bubble.SetActive(false);
        return bubble;
    }
}
