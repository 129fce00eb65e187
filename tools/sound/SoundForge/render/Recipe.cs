using SoundForge.Dsp;

namespace SoundForge.Render;

/// <summary>
/// One clip of the game: its file name (without ".wav"), how to make it, whether it loops, and its peak level.
/// Dense, sustained clips (a buzzer, a meow) get a lower peak so they sound as loud as the short, spiky ones.
/// </summary>
internal sealed record Recipe(string Name, Func<Sound> Make, bool Loops = false, double PeakDb = Master.PeakDb);
