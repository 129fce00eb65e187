using SoundForge.Dsp;

namespace SoundForge.Render;

/// <summary>One clip of the game: its file name (without ".wav"), how to make it, and whether it loops.</summary>
internal sealed record Recipe(string Name, Func<Sound> Make, bool Loops = false);
