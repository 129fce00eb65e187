using CatQuiz.Engine.Scene;

namespace CatQuiz.Game.Rooms;

/// <summary>On an animated object of the feeding panel: its "sound" event plays the chewing or sipping sound.</summary>
public sealed class EatingSound : Component
{
    public EatCatBox ecb = null!;

    /// <summary>Animation event.</summary>
    public void sound() => ecb.EatingSound();
}
