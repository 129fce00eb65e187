using CatQuiz.Engine.Audio;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Audio;

/// <summary>
/// The looping background music. Its volume is the music level while the music switch is on, 0 while it is off:
/// switching off leaves the music playing silently; switching on restarts music 0 from the beginning. Music starts with the main screen's intro motion.
/// </summary>
public sealed class BGMController : SingletonComponent<BGMController>
{
    /// <summary>The music source.</summary>
    public AudioSource AudioSound = null!;

    /// <summary>The music clips; the game plays entry 0.</summary>
    public List<string> BGMSound = [];

    /// <summary>Plays music <paramref name="num"/> from the start; a number with no music is logged.</summary>
    public void StartBGM(int num)
    {
        if (num < 0 || num >= BGMSound.Count)
        {
            Platform.Log.Log($"[BGMController] there is no music {num}");
            return;
        }

        AudioSound.Clip = BGMSound[num];
        AudioSound.Play();
    }

    /// <summary>Sets the volume to the music switch and level; when on, restarts music 0.</summary>
    public void OnOffBGM()
    {
        SetVolume();
        if (this.Settings.MusicOn)
        {
            StartBGM(0);
        }
    }

    /// <summary>Sets the volume to the music level while the switch is on, 0 while it is off; the music playing
    /// goes on at the new volume.</summary>
    public void SetVolume() => AudioSound.Volume = this.Settings.MusicVolume;

    public void StopBGM() => AudioSound.Stop();

    public void PlayBGM() => AudioSound.Play();

    public void PauseBGM() => AudioSound.Pause();

    public void UnPauseBGM() => AudioSound.UnPause();

    /// <summary>Creation: registers, and follows the music switch (<see cref="OnOffBGM"/>) and level
    /// (<see cref="SetVolume"/>) whenever they change.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        this.Settings.Changed += OnSettingChanged;
    }

    protected override void OnDestroyed() => this.Settings.Changed -= OnSettingChanged;

    private void OnSettingChanged(PreferenceKey key)
    {
        if (key == PreferenceKeys.IsBGM)
        {
            OnOffBGM();
        }
        else if (key == PreferenceKeys.MusicLevel)
        {
            SetVolume();
        }
    }

    /// <summary>First run: the source loops at the switch's volume, silent until the intro motion.</summary>
    protected override void OnFirstRun()
    {
        AudioSound.Loop = true;
        SetVolume();
    }
}
