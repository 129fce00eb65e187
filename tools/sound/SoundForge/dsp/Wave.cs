namespace SoundForge.Dsp;

/// <summary>The basic oscillator shapes.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}
