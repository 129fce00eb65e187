using SoundForge.Dsp;
using SoundForge.Instruments;
using SoundForge.Render;

namespace SoundForge.Clips;

/// <summary>The meal: the bowl arriving, crunchy bites and chewing, lapping and gulping.</summary>
internal static class FeedingClips
{
    private const int Rate = RecipeBook.EffectRate;

    /// <summary>The food slides up with a soft whoosh and the bowl lands with a ceramic clink.</summary>
    public static Sound FoodServe()
    {
        var rng = new Rng(121);
        var sound = new Sound(Rate, 2.6);
        sound.Add(0, 1.0, Airs.Whoosh(Rate, rng, new Curve((0, 300), (0.9, 1800)), new Curve((0, 0), (0.7, 0.5), (0.95, 0))), 0.8);
        (double Ratio, double Decay, double Level)[] bowl = [(1, 0.35, 1), (2.7, 0.12, 0.5), (5.1, 0.05, 0.25)];
        foreach (var (ratio, decay, level) in bowl)
            sound.Add(0.9, 1.6, Tones.Bell(1200 * ratio, decay, 1.41, 1.0, 0.02), 0.5 * level);
        sound.Add(0.9, 0.2, Drums.Thump(220, 0.04), 0.4);
        Reverb.Apply(sound, 0.2, 0.6);
        return sound;
    }

    /// <summary>One big crunchy bite with the jaw's thud.</summary>
    public static Sound MunchBite()
    {
        var sound = new Sound(Rate, 0.4);
        sound.Add(0, 0.22, Drums.Crunch(Rate, new Rng(131), 0.22));
        sound.Add(0, 0.15, Drums.Thump(110, 0.05), 0.6);
        return sound;
    }

    /// <summary>"Nom nom nom": three chews, each a shorter crunch.</summary>
    public static Sound MunchChew()
    {
        var rng = new Rng(132);
        var sound = new Sound(Rate, 0.7);
        (double At, double Centre, double Level)[] chews = [(0, 1800, 1), (0.2, 2300, 0.8), (0.4, 2000, 0.9)];
        foreach (var (at, centre, level) in chews)
        {
            sound.Add(at, 0.12, Drums.Crunch(Rate, rng, 0.12, centre), level);
            sound.Add(at, 0.12, Drums.Thump(95, 0.04), 0.4 * level);
        }
        return sound;
    }

    /// <summary>A tongue lapping water: four quick rising "plips" with a hint of splash.</summary>
    public static Sound DrinkLap()
    {
        var rng = new Rng(141);
        var sound = new Sound(Rate, 0.6);
        for (int k = 0; k < 4; k++)
        {
            double at = k * 0.13;
            double low = 450 * (1 + 0.08 * (k % 2));
            sound.Add(at, 0.1, Tones.Sweep(Rate, Wave.Sine, new Curve((0, low), (0.03, low * 3.3)), t => Env.Perc(t, 0.001, 0.025)), rng.Range(0.8, 1));
            sound.Add(at, 0.05, Drums.Burst(Rate, rng, 3000, 1.5, 0.01), 0.2);
        }
        return sound;
    }

    /// <summary>Two gulps: a falling throat "gl" and a bubble rising after each.</summary>
    public static Sound DrinkGulp()
    {
        var rng = new Rng(142);
        var sound = new Sound(Rate, 0.75);
        foreach (var (at, scale) in new[] { (0.0, 1.0), (0.36, 0.9) })
        {
            sound.Add(at, 0.2, Tones.Sweep(Rate, Wave.Sine, new Curve((0, 260 * scale), (0.12, 110 * scale)), t => Env.Perc(t, 0.01, 0.06)));
            sound.Add(at, 0.08, Drums.Burst(Rate, rng, 700 * scale, 3, 0.03), 0.3);
            sound.Add(at + 0.14, 0.12, Tones.Sweep(Rate, Wave.Sine, new Curve((0, 300 * scale), (0.04, 700 * scale)), t => Env.Perc(t, 0.003, 0.035)), 0.6);
        }
        return sound;
    }
}
