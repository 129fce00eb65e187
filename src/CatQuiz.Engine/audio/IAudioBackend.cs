namespace CatQuiz.Engine.Audio;

/// <summary>Sound output by clip name (the file name in the sounds folder without extension), host-implemented.</summary>
public interface IAudioBackend
{
    /// <summary>Starts a clip; null when the clip is unknown or there is no output (the caller treats it as silence).</summary>
    IAudioVoice? Play(string clip, float volume, bool loop);

    /// <summary>
    /// Plays a clip once to its end, independent of any other voice; the voice lets the caller follow it (volume,
    /// pause, stop) while it plays. Null when the clip is unknown or there is no output.
    /// </summary>
    IAudioVoice? PlayOneShot(string clip, float volume);
}
