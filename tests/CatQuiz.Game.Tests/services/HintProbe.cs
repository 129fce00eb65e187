using CatQuiz.Engine.Scene;
using CatQuiz.Game.Services;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Services;

/// <summary>Stands in for the play screen's hints and records what the rewards unlocked.</summary>
internal sealed class HintProbe : Component, IRewardedHints
{
    /// <summary>Puts a probe on the play screen's object and makes it what the rewarded ad unlocks.</summary>
    public static HintProbe Attach(TestGame game)
    {
        var probe = game.Scene.Screens.PlayScreen.AddComponent<HintProbe>();
        AdMob_Reward.instance!.Hints = probe;
        return probe;
    }

    public List<string> Unlocked { get; } = [];

    public void ViewHint2() => Unlocked.Add("picture");

    public void ViewWordHint() => Unlocked.Add("letter");
}
