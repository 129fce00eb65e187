namespace SoundForge.Music;

/// <summary>One note of a part: where it starts and how long it lasts, in beats from the part's start.</summary>
internal readonly record struct ScoreNote(double Beat, int Midi, double Beats);
