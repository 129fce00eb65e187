using CatQuiz.Engine.Audio;

namespace CatQuiz.Engine.Hosting;

/// <summary>Audio of the headless host: nothing is heard, every start is recorded in order.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    /// <summary>Clip names in the order they were started (main clips and one-shots alike).</summary>
    public List<string> Played { get; } = [];

    /// <summary>The voices of main clips, to inspect playing, paused and stopped states.</summary>
    public List<Voice> Voices { get; } = [];

    public IAudioVoice? Play(string clip, float volume, bool loop)
    {
        Played.Add(clip);
        var voice = new Voice(clip, loop) { Volume = volume };
        Voices.Add(voice);
        return voice;
    }

    /// <summary>The voices of one-shots, to inspect how they follow their source while they play.</summary>
    public List<Voice> OneShots { get; } = [];

    public IAudioVoice? PlayOneShot(string clip, float volume)
    {
        Played.Add(clip);
        var voice = new Voice(clip, loop: false) { Volume = volume };
        OneShots.Add(voice);
        return voice;
    }

    /// <summary>A recorded clip; it plays until stopped or <see cref="End"/>ed (its length is not known here).</summary>
    public sealed class Voice(string clip, bool loop) : IAudioVoice
    {
        public string Clip { get; } = clip;

        public bool Loop { get; } = loop;

        public bool IsPlaying { get; private set; } = true;

        public bool IsStopped { get; private set; }

        public float Volume { get; set; }

        public void Pause() => IsPlaying = false;

        public void Resume() => IsPlaying = !IsStopped;

        public void Stop()
        {
            IsPlaying = false;
            IsStopped = true;
        }

        /// <summary>The clip reaches its end (what the real back end does by itself).</summary>
        public void End() => Stop();
    }
}
