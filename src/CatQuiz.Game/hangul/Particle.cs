namespace CatQuiz.Game.Hangul;

/// <summary>The particles whose form follows the word they are attached to (<see cref="Particles.After"/>).</summary>
public enum Particle
{
    /// <summary>이 / 가.</summary>
    Subject,

    /// <summary>은 / 는.</summary>
    Topic,

    /// <summary>을 / 를.</summary>
    Object,

    /// <summary>으로 / 로.</summary>
    Toward,
}
