using SoundForge.Dsp;
using SoundForge.Render;
using SoundForge.Instruments;

namespace SoundForge.Clips;

/// <summary>The interface's small sounds: button, popup, key and camera.</summary>
internal static class UiClips
{
    private const int Rate = RecipeBook.EffectRate;

    /// <summary>A short woody "tok" with a tiny click on top.</summary>
    public static Sound ButtonTick()
    {
        var sound = new Sound(Rate, 0.09);
        sound.Add(0, 0.09, Tones.Sweep(Rate, Wave.Sine, new Curve((0, 1500), (0.015, 1100)), t => Env.Perc(t, 0.001, 0.014)));
        sound.Add(0, 0.09, Tones.Sweep(Rate, Wave.Sine, new Curve((0, 3000), (0.01, 2300)), t => Env.Perc(t, 0.001, 0.006)), 0.3);
        sound.Add(0, 0.01, Drums.Burst(Rate, new Rng(11), 5000, 1.5, 0.0015), 0.4);
        return sound;
    }

    /// <summary>A bubbly "bloop" that rises as the popup grows.</summary>
    public static Sound PopupPop()
    {
        var sound = new Sound(Rate, 0.22);
        var pitch = new Curve((0, 320), (0.075, 1050));
        sound.Add(0, 0.22, Tones.Sweep(Rate, Wave.Sine, pitch, t => Env.Perc(t, 0.004, 0.05)));
        sound.Add(0, 0.22, Tones.Sweep(Rate, Wave.Triangle, new Curve((0, 640), (0.075, 2100)), t => Env.Perc(t, 0.004, 0.03)), 0.15);
        return sound;
    }

    /// <summary>A soft plastic key: a little noise and a low knock.</summary>
    public static Sound KeyTap()
    {
        var sound = new Sound(Rate, 0.07);
        sound.Add(0, 0.07, Drums.Burst(Rate, new Rng(21), 2600, 1.4, 0.005));
        sound.Add(0, 0.07, Drums.Thump(380, 0.012), 0.5);
        return sound;
    }

    /// <summary>A camera shutter: the mirror's sharp click, then the curtain's heavier "chak" 85 ms later.</summary>
    public static Sound CameraShutter()
    {
        var rng = new Rng(31);
        var sound = new Sound(Rate, 0.32);
        sound.Add(0, 0.08, Drums.Burst(Rate, rng, 3800, 1.2, 0.006));
        sound.Add(0, 0.08, Tones.Bell(6200, 0.02, 1.41, 1.5, 0.01), 0.15);
        sound.Add(0, 0.08, Drums.Thump(600, 0.01), 0.4);
        sound.Add(0.085, 0.2, Drums.Burst(Rate, rng, 2400, 1.0, 0.012), 0.9);
        sound.Add(0.085, 0.2, Drums.Burst(Rate, rng, 5200, 2.0, 0.004), 0.5);
        sound.Add(0.085, 0.2, Drums.Thump(300, 0.02), 0.5);
        sound.Add(0.09, 0.2, Drums.Burst(Rate, rng, 7000, 3.0, 0.03), 0.1);
        return sound;
    }
}
