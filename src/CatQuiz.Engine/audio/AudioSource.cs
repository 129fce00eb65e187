using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Audio;

/// <summary>
/// A sound player on an object: one main clip (loopable, pausable) and any number of one-shots on top.
/// Deactivating the object stops the main clip; the application pause pauses it.
/// </summary>
public sealed class AudioSource : Component
{
    private IAudioVoice? voice;
    private float volume = 1f;
    private bool paused;
    private bool mute;

    /// <summary>The main clip's name.</summary>
    public string? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Starts the main clip when the object becomes active.</summary>
    public bool PlayOnActivate { get; set; }

    /// <summary>Silences the main clip (it keeps playing) and skips one-shots.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            if (voice != null) voice.Volume = EffectiveVolume;
        }
    }

    /// <summary>Volume in [0, 1]; applies to the playing clip at once.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (voice != null) voice.Volume = EffectiveVolume;
        }
    }

    public bool IsPlaying => voice?.IsPlaying ?? false;

    private float EffectiveVolume => Mute ? 0f : volume;

    /// <summary>Starts the main clip from the beginning (stopping the previous one).</summary>
    public void Play()
    {
        Stop();
        if (string.IsNullOrEmpty(Clip) || !IsLive) return;
        voice = Platform.Audio.Play(Clip, EffectiveVolume, Loop);
    }

    /// <summary>Plays a clip once over whatever is playing, at volume × <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(string clip, float volumeScale = 1f)
    {
        if (string.IsNullOrEmpty(clip) || !IsLive || Mute) return;
        Platform.Audio.PlayOneShot(clip, Math.Clamp(volume * volumeScale, 0f, 1f));
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
        paused = false;
    }

    public void Pause()
    {
        if (voice == null || paused) return;
        voice.Pause();
        paused = true;
    }

    public void UnPause()
    {
        if (voice == null || !paused) return;
        voice.Resume();
        paused = false;
    }

    protected internal override void OnActivated()
    {
        if (PlayOnActivate) Play();
    }

    protected internal override void OnDeactivated() => Stop();

    protected internal override void OnAppPause(bool pausedNow)
    {
        if (pausedNow) Pause();
        else UnPause();
    }

    protected internal override void OnCloned()
    {
        voice = null;
        paused = false;
    }
}
