/*
 * Fills animators with named states whose clips are built in code from keyframes. Each public
 * method adds one family of states to the animator it is given and returns that animator, so a
 * builder can call it around AddComponent. Private factories make a new clip per call, so a face
 * or event added to one state does not reach another. States are played by name elsewhere, as
 * PlayScreen does with Person_motion3, so names here must match those callers.
 */
using System.Globalization;
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Tweens;
using CatQuiz.Game.Scene;

namespace CatQuiz.Game.Play;

/// <summary>
/// The animator states of quiz play: the cat's idle, correct, incorrect and touch motions (each with a variant
/// per gift that also shows the worn gift), the person's stage-start, right and wrong motions, the first hint
/// button's five looks and the hint ball's five pops. Tracks move the child "Body"; the cat's face is "Body/Face".
/// The worn gift itself is the cat's outfit, dressed by <see cref="CatMotion"/> as each motion starts.
/// </summary>
internal static class PlayAnimations
{
    /// <summary>
    /// Builders must create a child of this name under the object holding the animator, because
    /// every track here targets it.
    /// </summary>
    public const string Body = "Body";
    /// <summary>
    /// PlayCatBuilder creates this child under Body with the literal name "Face", so a rename must
    /// change both places.
    /// </summary>
    public const string Face = "Body/Face";

    /// <summary>
    /// Adds every cat state for gifts 0 (none) to <paramref name="gifts"/>; with <paramref name="faces"/> the
    /// states also change the face picture "Body/Face".
    /// </summary>
    public static Animator AddCatStates(Animator animator, int gifts, bool faces)
    {
        // The bound is inclusive because 0 stands for no gift: with 3 gifts the loop runs 4 times
        // and adds 44 states, 11 per pass.
        for (var gift = 0; gift <= gifts; gift++)
        {
            for (var m = 1; m <= 5; m++)
            {
                // Motions count from 1 but the face array from 0, hence m - 1.
                Add("Motion" + N(m), Idle(m), IdleFaces[m - 1]);
            }

            // Faces are passed for both cats but used only when faces is true; the main screen's
            // cat passes false, as its body is one picture with no Face child.
            Add("Correct1", Hop(2), PictureNames.CatFaceJoy);
            Add("Correct2", Spin(), PictureNames.CatFaceLove);
            Add("Incorrect1", Droop(), PictureNames.CatFaceSad);
            Add("Incorrect2", Shake(), PictureNames.CatFacePout);
            Add("Incorrect3", Droop(), PictureNames.CatFaceWry);
            // The hop lands at 0.3 s, and the event at 1.2 s names RestartMotion before the 1.5 s
            // clip ends. Using nameof keeps the event in step if that method is renamed.
            var touch = Hop(1).Event(1.2f, nameof(CatMotion.RestartMotion));
            animator.AddState(CatMotion.TouchState(gift), faces ? touch.Sprites(Face, (0f, PictureNames.CatFaceWow)) : touch);

            // Reads gift from the enclosing loop and runs at once, so each state name gets the
            // current pass's variant.
            void Add(string state, AnimationClip clip, string face) =>
                animator.AddState(CatMotion.Variant(state, gift), faces ? clip.Sprites(Face, (0f, face)) : clip);
        }

        return animator;
    }

    /// <summary>
    /// One face per idle motion, in motion order; it needs an entry for each pass of the 1 to 5
    /// loop above.
    /// </summary>
    private static readonly string[] IdleFaces =
    [
        PictureNames.CatFaceSmile, PictureNames.CatFaceGrin, PictureNames.CatFaceNeutral, PictureNames.CatFacePout, PictureNames.CatFaceLove,
    ];

    /// <summary>Adds Person_motion2 (stage start: a wave), Person_motion3 (right: a jump) and Person_motion4 (wrong: a head shake).</summary>
    public static Animator AddPersonStates(Animator animator) => animator
        .AddState("Person_motion2", new AnimationClip(1.8f, loop: true)
            .Sprites(Body, (0f, PictureNames.PersonWave))
            .Track(Body, AnimatedProperty.Rotation, new(0f, 0f), new(0.45f, -7f, Ease.InOutSine), new(1.35f, 7f, Ease.InOutSine), new(1.8f, 0f, Ease.InOutSine)))
        .AddState("Person_motion3", new AnimationClip(1.5f)
            .Sprites(Body, (0f, PictureNames.PersonOk), (1.5f, PictureNames.PersonWave))
            .Track(Body, AnimatedProperty.PositionY, new(0f, 0f), new(0.2f, 60f, Ease.OutQuad), new(0.4f, 0f, Ease.InQuad), new(0.55f, 30f, Ease.OutQuad), new(0.7f, 0f, Ease.InQuad)))
        .AddState("Person_motion4", new AnimationClip(1.5f)
            .Sprites(Body, (0f, PictureNames.PersonNo), (1.5f, PictureNames.PersonWave))
            .Track(Body, AnimatedProperty.Rotation, new(0f, 0f), new(0.15f, 8f), new(0.3f, -8f), new(0.45f, 6f), new(0.6f, -6f), new(0.75f, 0f)));

    /// <summary>Adds BtnHint1_0 .. BtnHint1_4: five ways for the first hint button to pop in.</summary>
    public static Animator AddHintButtonStates(Animator animator)
    {
        for (var look = 0; look < 5; look++)
        {
            animator.AddState("BtnHint1_" + N(look), PopIn(look));
        }

        return animator;
    }

    /// <summary>Adds HintBallPopup0 .. HintBallPopup4: the text hint's ball, a different bounce per look.</summary>
    public static Animator AddBallStates(Animator animator)
    {
        for (var look = 0; look < 5; look++)
        {
            // A higher look bounces higher: look 0 peaks at 18 and look 4 at 18 + 6 x 4 = 42. Even
            // looks tilt to 10 and odd ones to -10. The ball lands at 1.2 s and rests until 2.4 s,
            // and both tracks end on their starting value so the loop does not jump.
            animator.AddState("HintBallPopup" + N(look), new AnimationClip(2.4f, loop: true)
                .Track(Body, AnimatedProperty.PositionY, new(0f, 0f), new(0.6f, 18f + 6f * look, Ease.OutQuad), new(1.2f, 0f, Ease.InQuad), new(2.4f, 0f))
                .Track(Body, AnimatedProperty.Rotation, new(0f, 0f), new(1.2f, (look % 2 == 0 ? 1 : -1) * 10f, Ease.InOutSine), new(2.4f, 0f, Ease.InOutSine)));
        }

        return animator;
    }

    /// <summary>
    /// Invariant formatting keeps the state names independent of the device's culture.
    /// </summary>
    private static string N(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Every loop ends on the value it starts with, so it repeats without a jump; motion 5
    /// therefore starts and ends at -3 rather than 0. Any number outside 1 to 4 gets motion 5's
    /// sway.
    /// </summary>
    private static AnimationClip Idle(int m) => m switch
    {
        1 => new AnimationClip(2.4f, loop: true)
            .Track(Body, AnimatedProperty.ScaleY, new(0f, 1f), new(1.2f, 1.045f, Ease.InOutSine), new(2.4f, 1f, Ease.InOutSine)),
        2 => new AnimationClip(1.6f, loop: true)
            .Track(Body, AnimatedProperty.PositionY, new(0f, 0f), new(0.25f, 40f, Ease.OutQuad), new(0.5f, 0f, Ease.InQuad), new(1.6f, 0f)),
        3 => new AnimationClip(3f, loop: true)
            .Track(Body, AnimatedProperty.Rotation, new(0f, 0f), new(0.75f, 5f, Ease.InOutSine), new(2.25f, -5f, Ease.InOutSine), new(3f, 0f, Ease.InOutSine)),
        4 => new AnimationClip(2f, loop: true)
            .Track(Body, AnimatedProperty.ScaleX, new(0f, 1f), new(1f, 1.04f, Ease.InOutSine), new(2f, 1f, Ease.InOutSine)),
        _ => new AnimationClip(2.5f, loop: true)
            .Track(Body, AnimatedProperty.Rotation, new(0f, -3f), new(1.25f, 3f, Ease.InOutSine), new(2.5f, -3f, Ease.InOutSine)),
    };

    /// <summary>
    /// Each hop takes 0.3 s, up 70 and down again. Hop(2) gives keys at 0, 0.15, 0.3, 0.45 and 0.6
    /// s, ending on the ground. The clip stays 1.5 s long, so at most five hops fit.
    /// </summary>
    private static AnimationClip Hop(int hops)
    {
        var keys = new List<Keyframe> { new(0f, 0f) };
        for (var i = 0; i < hops; i++)
        {
            keys.Add(new(0.3f * i + 0.15f, 70f, Ease.OutQuad));
            keys.Add(new(0.3f * i + 0.3f, 0f, Ease.InQuad));
        }

        return new AnimationClip(1.5f).Track(Body, AnimatedProperty.PositionY, keys.ToArray());
    }

    /// <summary>
    /// A swell with a tilt to each side, not a full turn; both tracks return to neutral by 0.9 s.
    /// </summary>
    private static AnimationClip Spin() => new AnimationClip(1.5f)
        .Track(Body, AnimatedProperty.Scale, new(0f, 1f), new(0.2f, 1.15f, Ease.OutBack), new(0.6f, 1f, Ease.InOutSine))
        .Track(Body, AnimatedProperty.Rotation, new(0f, 0f), new(0.3f, 12f, Ease.OutQuad), new(0.6f, -12f, Ease.InOutSine), new(0.9f, 0f, Ease.InOutSine));

    /// <summary>
    /// Squashes the height to 0.9 and recovers at 1.5 s. The cat builders put Body's pivot at its
    /// bottom centre, so it sinks towards its feet. Incorrect1 and Incorrect3 share this motion and
    /// differ only in their faces.
    /// </summary>
    private static AnimationClip Droop() => new AnimationClip(1.5f)
        .Track(Body, AnimatedProperty.ScaleY, new(0f, 1f), new(0.3f, 0.9f, Ease.OutQuad), new(1.2f, 0.92f), new(1.5f, 1f, Ease.InOutSine));

    /// <summary>
    /// The sideways swings shrink from 18 to 14 and end at 0 by 0.5 s, leaving the body where it
    /// began.
    /// </summary>
    private static AnimationClip Shake() => new AnimationClip(1.5f)
        .Track(Body, AnimatedProperty.PositionX, new(0f, 0f), new(0.1f, -18f), new(0.2f, 18f), new(0.3f, -14f), new(0.4f, 14f), new(0.5f, 0f));

    /// <summary>
    /// Every look ends at full size, upright and in place, so the button rests the same whichever
    /// one plays. Look 2 drops in from 160 above instead of growing, with its scale keyed at 1 from
    /// the start; looks past 3 use the last case, which grows from 0.4 while wobbling.
    /// </summary>
    private static AnimationClip PopIn(int look) => look switch
    {
        0 => new AnimationClip(0.6f).Track(Body, AnimatedProperty.Scale, new(0f, 0f), new(0.35f, 1.2f, Ease.OutBack), new(0.6f, 1f, Ease.InOutSine)),
        1 => new AnimationClip(0.7f).Track(Body, AnimatedProperty.Scale, new(0f, 0f), new(0.4f, 1f, Ease.OutElastic))
            .Track(Body, AnimatedProperty.Rotation, new(0f, -90f), new(0.4f, 0f, Ease.OutBack)),
        2 => new AnimationClip(0.7f).Track(Body, AnimatedProperty.PositionY, new(0f, 160f), new(0.35f, 0f, Ease.OutBounce))
            .Track(Body, AnimatedProperty.Scale, new Keyframe(0f, 1f)),
        3 => new AnimationClip(0.8f).Track(Body, AnimatedProperty.Scale, new(0f, 0f), new(0.3f, 1.1f, Ease.OutQuad), new(0.5f, 0.92f), new(0.8f, 1f, Ease.OutQuad)),
        _ => new AnimationClip(0.8f).Track(Body, AnimatedProperty.Scale, new(0f, 0.4f), new(0.5f, 1f, Ease.OutBack))
            .Track(Body, AnimatedProperty.Rotation, new(0f, 20f), new(0.2f, -15f), new(0.4f, 10f), new(0.6f, 0f)),
    };
}
