using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Services;

/// <summary>The machine's local time.</summary>
public sealed class LocalWallClock : IWallClock
{
    public DateTime Now => DateTime.Now;
}
