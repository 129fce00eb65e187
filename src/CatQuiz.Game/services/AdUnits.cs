using CatQuiz.Game.Services;

namespace CatQuiz.Game.Services;

/// <summary>The four ad components of the scene.</summary>
public sealed record AdUnits(AdMob Interstitial, AdMob_Banner Banner, AdMob_Open AppOpen, AdMob_Reward Rewarded);
