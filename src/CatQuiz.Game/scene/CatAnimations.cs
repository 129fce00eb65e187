using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Tweens;

namespace CatQuiz.Game.Scene;

/// <summary>
/// The animator states of the cat pictures ("Cat0".."Cat2") and of the person of the intro motion
/// ("Person_walk", then "Person_motion1"). Tracks move the child "Body", so the picture's own place stays the layout's.
/// </summary>
internal static class CatAnimations
{
    /// <summary>Number of the cat's walking states.</summary>
    public const int CatStates = 3;

    public const string Body = "Body";

    /// <summary>Adds Cat0 (breathing), Cat1 (little hops) and Cat2 (a lazy sway).</summary>
    public static Animator AddCatStates(Animator animator) => animator
        .AddState("Cat0", new AnimationClip(2.4f, loop: true)
            .Track(Body, AnimatedProperty.ScaleY, new(0f, 1f), new(1.2f, 1.045f, Ease.InOutSine), new(2.4f, 1f, Ease.InOutSine))
            .Track(Body, AnimatedProperty.ScaleX, new(0f, 1f), new(1.2f, 0.985f, Ease.InOutSine), new(2.4f, 1f, Ease.InOutSine)))
        .AddState("Cat1", new AnimationClip(1.6f, loop: true)
            .Track(Body, AnimatedProperty.PositionY, new(0f, 0f), new(0.25f, 46f, Ease.OutQuad), new(0.5f, 0f, Ease.InQuad), new(1.6f, 0f))
            .Track(Body, AnimatedProperty.ScaleY, new(0f, 1f), new(0.05f, 0.92f), new(0.2f, 1.05f), new(0.5f, 1f), new(0.56f, 0.94f), new(0.7f, 1f)))
        .AddState("Cat2", new AnimationClip(3f, loop: true)
            .Track(Body, AnimatedProperty.Rotation, new(0f, 0f), new(0.75f, 5f, Ease.InOutSine), new(2.25f, -5f, Ease.InOutSine), new(3f, 0f, Ease.InOutSine)));

    /// <summary>Adds Person_walk (the default: little steps while walking in) and Person_motion1 (waving on the spot).</summary>
    public static Animator AddPersonStates(Animator animator) => animator
        .AddState("Person_walk", new AnimationClip(0.5f, loop: true)
            .Track(Body, AnimatedProperty.PositionY, new(0f, 0f), new(0.125f, 22f, Ease.OutQuad), new(0.25f, 0f, Ease.InQuad), new(0.375f, 22f, Ease.OutQuad), new(0.5f, 0f, Ease.InQuad))
            .Track(Body, AnimatedProperty.Rotation, new(0f, -3f), new(0.25f, 3f, Ease.InOutSine), new(0.5f, -3f, Ease.InOutSine)))
        .AddState("Person_motion1", new AnimationClip(1.8f, loop: true)
            .Track(Body, AnimatedProperty.Rotation, new(0f, 0f), new(0.45f, -7f, Ease.InOutSine), new(1.35f, 7f, Ease.InOutSine), new(1.8f, 0f, Ease.InOutSine))
            .Track(Body, AnimatedProperty.PositionY, new(0f, 0f), new(0.9f, 18f, Ease.InOutSine), new(1.8f, 0f, Ease.InOutSine)));
}
