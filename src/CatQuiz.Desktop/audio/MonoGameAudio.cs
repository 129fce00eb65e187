using CatQuiz.Engine.Audio;
using Microsoft.Xna.Framework.Audio;

namespace CatQuiz.Desktop.Audio;

/// <summary>
/// The engine's sound output on MonoGame: every voice is a SoundEffectInstance, one-shots too, so a source can
/// follow a clip while it plays (the effects switch silences one already playing). One-shot instances are
/// disposed once they have ended, swept whenever the next one starts. Once the bank has found no audio device,
/// every call is silence.
/// </summary>
internal sealed class MonoGameAudio(SoundBank bank) : IAudioBackend
{
    private readonly List<SoundEffectInstance> _oneShots = [];

    public IAudioVoice? Play(string clip, float volume, bool loop) => Start(clip, volume, loop);

    public IAudioVoice? PlayOneShot(string clip, float volume)
    {
        _oneShots.RemoveAll(Ended);
        return Start(clip, volume, loop: false, _oneShots);
    }

    private MonoGameVoice? Start(string clip, float volume, bool loop, List<SoundEffectInstance>? owner = null)
    {
        var sound = bank.Get(clip);
        if (sound is null)
        {
            return null;
        }

        MonoGameVoice? voice = null;
        bank.Guard(() =>
        {
            var instance = sound.CreateInstance();
            instance.IsLooped = loop;
            instance.Volume = MonoGameVoice.Clamp(volume);
            owner?.Add(instance);
            instance.Play();
            voice = new MonoGameVoice(instance, bank);
        });
        return voice;
    }

    /// <summary>True for a one-shot that has played to its end, which it disposes; a paused one is kept.</summary>
    private bool Ended(SoundEffectInstance instance)
    {
        if (instance.IsDisposed)
        {
            return true;
        }

        var ended = false;
        bank.Guard(() => ended = instance.State == SoundState.Stopped);
        if (ended || bank.IsSilent)
        {
            bank.Guard(instance.Dispose);
            return true;
        }

        return false;
    }
}
