using CatQuiz.Engine.Scene;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Tests.Services;

/// <summary>Stands in for the play screen's hints and records what the rewards unlocked.</summary>
internal sealed class HintProbe : Component, IRewardedHints
{
    public List<string> Unlocked { get; } = [];

    public void ViewHint2() => Unlocked.Add("picture");

    public void ViewWordHint() => Unlocked.Add("letter");
}
