using CatQuiz.Engine.Audio;
using Microsoft.Xna.Framework.Audio;

namespace CatQuiz.Desktop.Audio;

/// <summary>One playing sound: a SoundEffectInstance whose calls go through the bank's device guard.</summary>
internal sealed class MonoGameVoice(SoundEffectInstance instance, SoundBank bank) : IAudioVoice
{
    private float _volume = instance.Volume;

    public bool IsPlaying => !bank.IsSilent && !instance.IsDisposed && instance.State == SoundState.Playing;

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Clamp(value);
            bank.Guard(() => instance.Volume = _volume);
        }
    }

    public void Pause() => bank.Guard(instance.Pause);

    public void Resume() => bank.Guard(instance.Resume);

    public void Stop() => bank.Guard(() => instance.Stop());

    /// <summary>A volume MonoGame accepts: [0, 1], NaN as 0; pure.</summary>
    public static float Clamp(float volume) => float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);
}
