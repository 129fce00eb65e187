using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Core;

/// <summary>The services outside the engine that the game talks to; the host chooses their implementations.</summary>
public sealed record OutsideServices(
    IAppOpenAdNetwork AppOpenAds, IGameAds Ads, IGameServices Services, IVibrator Vibrator, IWallClock Clock);
