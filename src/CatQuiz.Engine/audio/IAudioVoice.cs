namespace CatQuiz.Engine.Audio;

/// <summary>One sound playing (or paused) in the back end.</summary>
public interface IAudioVoice
{
    /// <summary>True while it plays (false when paused or ended).</summary>
    bool IsPlaying { get; }

    float Volume { get; set; }

    void Pause();

    void Resume();

    void Stop();
}
