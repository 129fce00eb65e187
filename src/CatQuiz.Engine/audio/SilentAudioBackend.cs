using CatQuiz.Engine.Platform;

namespace CatQuiz.Engine.Audio;

/// <summary>The back end when there is no audio device: every sound is silence, and that is logged once.</summary>
public sealed class SilentAudioBackend(IDebugLog log, string reason = "no audio device") : IAudioBackend
{
    private bool logged;

    public IAudioVoice? Play(string clip, float volume, bool loop)
    {
        LogOnce();
        return null;
    }

    public IAudioVoice? PlayOneShot(string clip, float volume)
    {
        LogOnce();
        return null;
    }

    private void LogOnce()
    {
        if (logged) return;
        logged = true;
        log.Log($"audio: {reason}; sounds are silent");
    }
}
