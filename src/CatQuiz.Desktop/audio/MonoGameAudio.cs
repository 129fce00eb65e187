using CatQuiz.Engine.Audio;

namespace CatQuiz.Desktop.Audio;

/// <summary>
/// The engine's sound output on MonoGame: a voice is a SoundEffectInstance (music, looping sources), a one-shot
/// is fire-and-forget. Once the bank has found no audio device, every call is silence.
/// </summary>
internal sealed class MonoGameAudio(SoundBank bank) : IAudioBackend
{
    public IAudioVoice? Play(string clip, float volume, bool loop)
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
            instance.Play();
            voice = new MonoGameVoice(instance, bank);
        });
        return voice;
    }

    public void PlayOneShot(string clip, float volume)
    {
        var sound = bank.Get(clip);
        if (sound is not null)
        {
            bank.Guard(() => sound.Play(MonoGameVoice.Clamp(volume), 0f, 0f));
        }
    }
}
