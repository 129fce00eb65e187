namespace CatQuiz.Game.Platform;

/// <summary>The device's local date and time, for the few rules that speak of days and hours (ad expiry, promotion rotation).</summary>
public interface IWallClock
{
    DateTime Now { get; }
}
