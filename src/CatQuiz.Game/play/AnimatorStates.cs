using CatQuiz.Engine.Animation;

namespace CatQuiz.Game.Play;

/// <summary>Plays animator states the scene must provide: a missing state is a scene error, never a silent skip.</summary>
public static class AnimatorStates
{
    /// <summary>Plays <paramref name="state"/>; throws naming the object when the animator lacks it (changes state).</summary>
    public static void Play(Animator animator, string state)
    {
        if (!animator.HasState(state))
        {
            throw new InvalidOperationException($"scene error: the animator on '{animator.Object.Path}' has no state \"{state}\"");
        }

        animator.Play(state);
    }
}
