using CatQuiz.Engine.Audio;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Audio;

/// <summary>
/// Plays every sound effect once on one shared source, overlapping what is playing. The effect volume is the
/// effects level while the sound switch is on, 0 while it is off: with effects off, clips still start, silently.
/// </summary>
public sealed class SoundController : SingletonComponent<SoundController>
{
    /// <summary>The one source of every effect.</summary>
    public AudioSource AudioSound = null!;

    public string eff_button = "";
    public string eff_popup = "";
    public string eff_keyboard = "";
    public string eff_quiz = "";
    public string eff_quiz2 = "";
    public string eff_hint_1 = "";
    public string eff_hint_2 = "";
    public string eff_hint_3 = "";
    public string eff_tada = "";
    public string eff_right = "";
    public string eff_right_cheer = "";
    public string eff_right_clear = "";
    public string eff_wrong = "";
    public List<string> eff_wrong_sub = [];
    public string eff_right_cat = "";
    public string eff_wrong_cat = "";
    public List<string> eff_cat_list = [];
    public string eff_cat_move = "";
    public string eff_sshot = "";
    public string eff_food = "";
    public string eff_eat_1 = "";
    public string eff_drink_1 = "";
    public string eff_eat_2 = "";
    public string eff_drink_2 = "";
    public string eff_clear_1 = "";
    public string eff_clear_2 = "";
    public string eff_happ_1 = "";
    public string eff_happ_2 = "";
    public string eff_box1 = "";
    public string eff_box2 = "";

    /// <summary>
    /// Plays the click of every button, <see cref="eff_button"/>, at the effect volume of the moment: the effects
    /// switch changed right after it does not reach it, so turning effects off still clicks and turning them on is
    /// silent.
    /// </summary>
    public static void Click() => Instance?.AudioSound.PlayOneShotAtCurrentVolume(Instance.eff_button);

    /// <summary>Plays <paramref name="clip"/> once, overlapping whatever else is playing.</summary>
    public void SoundPlayClip(string clip) => AudioSound.PlayOneShot(clip);

    /// <summary>Sets the effect volume to the sound switch and the effects level (also for clips playing now).</summary>
    public void SoundOnOff() => AudioSound.Volume = this.Settings.EffectsVolume;

    public void SoundStop() => AudioSound.Stop();

    public void SoundRePlay() => AudioSound.Play();

    /// <summary>Creation: registers, and follows the sound switch and the effects level whenever they change.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        this.Settings.Changed += OnSettingChanged;
    }

    protected override void OnDestroyed() => this.Settings.Changed -= OnSettingChanged;

    private void OnSettingChanged(PreferenceKey key)
    {
        if (key == PreferenceKeys.IsSound || key == PreferenceKeys.EffectsLevel)
        {
            SoundOnOff();
        }
    }

    /// <summary>First run: the effect volume follows the switch.</summary>
    protected override void OnFirstRun() => SoundOnOff();
}
