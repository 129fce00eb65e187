using SoundForge.Dsp;

namespace SoundForge.Instruments;

/// <summary>
/// How a crowd sounds. <see cref="Pitch"/> (a factor on each voice's own pitch), <see cref="Vowels"/> and
/// <see cref="Loudness"/> run over each voice's length as 0..1.
/// </summary>
internal sealed record CrowdSpec(
    uint Seed,
    int Voices,
    double LowHz,
    double HighHz,
    double Length,
    Curve Pitch,
    VowelPath Vowels,
    Curve Loudness)
{
    public double OnsetSpread { get; init; } = 0.12;

    public double LengthJitter { get; init; } = 0.15;

    public double Vibrato { get; init; } = 0.012;

    public double Breath { get; init; } = 0.3;
}
