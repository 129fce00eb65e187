using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Core;

/// <summary>
/// The services outside the engine that the game talks to; the host chooses their implementations.
/// <paramref name="AdNetwork"/> is the network the ad components load from; <paramref name="Ads"/> is how the rest
/// of the game calls the ad formats (normally <c>AdComponents</c>, which forwards to those components).
/// </summary>
public sealed record OutsideServices(
    IAdNetwork AdNetwork, IGameAds Ads, IGameServices Services, IVibrator Vibrator, IWallClock Clock);
