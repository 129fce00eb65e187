using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Tweens;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Rooms;

/// <summary>
/// The feeding panel's animator states. "EatAct" is one bite of food, "EatAct2" one sip of a drink: the cat leans
/// in and squashes, the food squashes too. Their events drive the meal in this order: the first sound, the eating
/// face, the bite itself, the chewing sound, the neutral face, the chewing face between bites (or the meal's end),
/// and the light once the meal is over.
/// </summary>
internal static class FeedingAnimations
{
    public const string Body = "Cat/Body";
    public const string Food = "FoodSpot/Food";

    /// <summary>Adds both states; neither plays until the eat button asks for it.</summary>
    public static Animator AddMealStates(Animator animator)
    {
        animator.AddState("EatAct", Meal(0.45f, lean: -34f, tilt: 0f)).AddState("EatAct2", Meal(0.48f, lean: -14f, tilt: 9f));
        animator.DefaultState = null;
        return animator;
    }

    private static AnimationClip Meal(float length, float lean, float tilt)
    {
        var bite = length * 0.34f;
        return new AnimationClip(length)
            .Track(Body, AnimatedProperty.PositionY, new(0f, 0f), new(bite, lean, Ease.OutQuad), new(length, 0f, Ease.InOutSine))
            .Track(Body, AnimatedProperty.ScaleY, new(0f, 1f), new(bite * 0.5f, 0.93f), new(bite, 1.05f), new(length, 1f, Ease.OutQuad))
            .Track(Body, AnimatedProperty.ScaleX, new(0f, 1f), new(bite * 0.5f, 1.05f), new(bite, 0.97f), new(length, 1f, Ease.OutQuad))
            .Track(Body, AnimatedProperty.Rotation, new(0f, 0f), new(bite, tilt, Ease.OutQuad), new(length, 0f, Ease.InOutSine))
            .Track(Food, AnimatedProperty.ScaleY, new(0f, 1f), new(bite, 0.86f, Ease.OutQuad), new(length * 0.8f, 1f, Ease.OutBack))
            .Track(Food, AnimatedProperty.ScaleX, new(0f, 1f), new(bite, 1.1f, Ease.OutQuad), new(length * 0.8f, 1f, Ease.OutBack))
            .Event(0f, nameof(EatCatBox.EatActSound))
            .Event(length * 0.08f, nameof(EatCatBox.ChangeEatFace))
            .Event(bite, nameof(EatCatBox.EatActiveCount))
            .Event(length * 0.58f, nameof(EatingSound.sound))
            .Event(length * 0.84f, nameof(EatCatBox.ChangeEatFace_Base))
            .Event(length * 0.97f, nameof(EatCatBox.ChangeRandomFace))
            .Event(length, nameof(EatCatBox.LigthOn));
    }

    /// <summary>The chewing face between bites: a little munch, over and over.</summary>
    public static Animator AddChew(Animator animator)
    {
        animator.AddState("Chew", new AnimationClip(0.5f, loop: true)
            .Track("", AnimatedProperty.ScaleY, new(0f, 1f), new(0.25f, 0.95f, Ease.InOutSine), new(0.5f, 1f, Ease.InOutSine))
            .Track("", AnimatedProperty.ScaleX, new(0f, 1f), new(0.25f, 1.03f, Ease.InOutSine), new(0.5f, 1f, Ease.InOutSine)));
        animator.DefaultState = "Chew";
        return animator;
    }

    /// <summary>The light burst turning slowly.</summary>
    public static Animator AddSpin(Animator animator)
    {
        animator.AddState("Spin", new AnimationClip(16f, loop: true).Track("", AnimatedProperty.Rotation, new(0f, 0f), new(16f, -360f)));
        animator.DefaultState = "Spin";
        return animator;
    }

    /// <summary>The hint hand tapping towards the eat button.</summary>
    public static Animator AddTap(Animator animator)
    {
        animator.AddState("Tap", new AnimationClip(0.9f, loop: true)
            .Track("", AnimatedProperty.PositionY, new(0f, 0f), new(0.3f, 36f, Ease.OutQuad), new(0.6f, 0f, Ease.InQuad), new(0.9f, 0f)));
        animator.DefaultState = "Tap";
        return animator;
    }
}
