namespace CatQuiz.Game.Platform;

/// <summary>The four ad formats of the game's ad units.</summary>
public enum AdFormat
{
    Interstitial,
    Banner,
    AppOpen,
    Rewarded,
}
