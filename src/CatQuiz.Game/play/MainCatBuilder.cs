using System.Numerics;
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;
using CatQuiz.Game.Scene;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Play;

/// <summary>The cat in the middle of the main screen: the play cat's states and reactions in the main screen's place.</summary>
internal static class MainCatBuilder
{
    /// <summary>The cat with its shadow, its outfit, the play cat's states and a speech bubble, asleep until
    /// the intro motion wakes it.</summary>
    public static void Build(SceneObject root, MainScreen main, GameConfig config)
    {
        var spot = Ui.Node(root, "CatShadow", Ui.Bottom, new Vector2(0, 1010), new Vector2(560, 80));
        spot.Rect.Pivot = Ui.Center;
        Ui.Picture(spot, PictureNames.RoundLock).Color = SceneArt.SoftShadow;

        var cat = Ui.Node(root, "MyCat", Ui.Bottom, new Vector2(0, 1010), new Vector2(660, 660));
        var body = Ui.Fill(cat, CatAnimations.Body);
        body.Rect.Pivot = new Vector2(0.5f, 0f);
        Ui.Picture(body, PictureNames.CatBody, keepAspect: true);
        var outfit = CatOutfitBuilder.Dress(body, GiftPictures.BodyHost, 660, config);

        var animator = PlayAnimations.AddCatStates(cat.AddComponent<Animator>(), config.GiftStage.Length, faces: false);
        animator.Enabled = false;
        var motion = cat.AddComponent<CatMotion>();
        motion.IsText = true;
        motion.Outfit = outfit;
        // one bubble for each of the five idle motions, all at the spot clear of the camera at the right and the logo
        // above, so every round that says a remark shows it
        for (var m = 0; m < 5; m++)
        {
            motion.Texts.Add(PlayCatBuilder.Bubble(cat, new Vector2(380, 490)));
        }
        motion.Enabled = false;
        main.MyCat = animator;
        main.MyCatMotion = motion;
    }
}
