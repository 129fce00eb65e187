using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Game.Screens;

/// <summary>
/// On a cat picture: plays one of the cat's walking states ("Cat0", "Cat1", ...) each time it is shown; a cat that
/// walks somewhere (the stage map's) plays <see cref="WalkState"/> on the way.
/// </summary>
public sealed class MyCatManager : Component
{
    public Animator Ani = null!;
    public bool Is_Random;
    public int move_type;
    public int Total;

    /// <summary>The state played while the cat walks somewhere, whatever was picked for standing.</summary>
    public int WalkState = 1;

    /// <summary>Plays state "Cat" + <see cref="move_type"/>, or a random one of the <see cref="Total"/> states.</summary>
    public void PlayMove()
    {
        var number = Is_Random ? Platform.Random.Range(0, Total) : move_type;
        Ani.Play("Cat" + number.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The cat sets off: it plays its walking state until <see cref="PlayMove"/> picks again.</summary>
    public void PlayWalk() => Ani.Play("Cat" + WalkState.ToString(System.Globalization.CultureInfo.InvariantCulture));

    protected override void OnActivated() => PlayMove();
}
