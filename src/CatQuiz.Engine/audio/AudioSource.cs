using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Audio;

/// <summary>
/// A sound player on an object: one main clip (loopable, pausable) and any number of one-shots on top. The
/// source keeps the voices of its one-shots while they play, so its volume and mute reach a clip already playing,
/// and pause, resume and stop act on them too (<see cref="Play"/> restarts the main clip only). Deactivating
/// the object stops everything; the application pause pauses everything.
/// </summary>
public sealed class AudioSource : Component
{
    private IAudioVoice? voice;
    // Template copies copy this collection; the natively compiled game has its copier only when it is listed.
    static AudioSource() => ValueCollections.List<(IAudioVoice Voice, float Scale, bool KeepsVolume)>();

    private List<(IAudioVoice Voice, float Scale, bool KeepsVolume)> oneShots = [];
    private float volume = 1f;
    private bool paused;
    private bool mute;

    /// <summary>The main clip's name.</summary>
    public string? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Starts the main clip when the object becomes active.</summary>
    public bool PlayOnActivate { get; set; }

    /// <summary>Silences the main clip and the one-shots (they keep playing, silently).</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            ApplyVolume();
        }
    }

    /// <summary>Volume in [0, 1]; applies to the playing clip at once.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    public bool IsPlaying => voice?.IsPlaying ?? false;

    private float EffectiveVolume => Mute ? 0f : volume;

    /// <summary>Starts the main clip from the beginning (stopping the previous one).</summary>
    public void Play()
    {
        StopMain();
        if (string.IsNullOrEmpty(Clip) || !IsLive) return;
        voice = Platform.Audio.Play(Clip, EffectiveVolume, Loop);
    }

    /// <summary>
    /// Plays a clip once over whatever is playing, at volume × <paramref name="volumeScale"/> (silently while muted
    /// or at volume 0; a later volume change reaches it while it plays).
    /// </summary>
    public void PlayOneShot(string clip, float volumeScale = 1f) => StartOneShot(clip, volumeScale, keepsVolume: false);

    /// <summary>
    /// Plays a short clip once at the volume of this moment: later volume and mute changes do not reach it (a
    /// switch's own click stays as the switch was when it was pressed); pause and stop still do.
    /// </summary>
    public void PlayOneShotAtCurrentVolume(string clip) => StartOneShot(clip, 1f, keepsVolume: true);

    private void StartOneShot(string clip, float volumeScale, bool keepsVolume)
    {
        if (string.IsNullOrEmpty(clip) || !IsLive) return;
        var scale = Math.Clamp(volumeScale, 0f, 1f);
        ForgetEnded();
        if (Platform.Audio.PlayOneShot(clip, EffectiveVolume * scale) is { } shot) oneShots.Add((shot, scale, keepsVolume));
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        foreach (var (shot, _, _) in oneShots) shot.Stop();
        oneShots.Clear();
    }

    /// <summary>Pauses the main clip and the one-shots playing now.</summary>
    public void Pause()
    {
        if (paused) return;
        ForgetEnded();
        if (voice == null && oneShots.Count == 0) return;
        voice?.Pause();
        foreach (var (shot, _, _) in oneShots) shot.Pause();
        paused = true;
    }

    public void UnPause()
    {
        if (!paused) return;
        voice?.Resume();
        foreach (var (shot, _, _) in oneShots) shot.Resume();
        paused = false;
    }

    private void StopMain()
    {
        voice?.Stop();
        voice = null;
        paused = paused && oneShots.Count > 0;
    }

    private void ApplyVolume()
    {
        ForgetEnded();
        if (voice != null) voice.Volume = EffectiveVolume;
        foreach (var (shot, scale, keeps) in oneShots)
        {
            if (!keeps) shot.Volume = EffectiveVolume * scale;
        }
    }

    /// <summary>Lets go of one-shots that have played to their end (while paused, none has).</summary>
    private void ForgetEnded()
    {
        if (!paused) oneShots.RemoveAll(s => !s.Voice.IsPlaying);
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
        oneShots = [];
        paused = false;
    }
}
