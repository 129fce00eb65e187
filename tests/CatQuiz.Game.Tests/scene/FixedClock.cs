/*
 * Holds the time still until a test sets Now.
 */
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Tests.Scene;

internal sealed class FixedClock : IWallClock
{
    public DateTime Now { get; set; } = new(2026, 3, 14, 10, 0, 0);
}
