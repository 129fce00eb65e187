using SoundForge.Dsp;

namespace SoundForge.Instruments;

/// <summary>Percussive hits made of swept sines and shaped, filtered noise.</summary>
internal static class Drums
{
    /// <summary>A round kick: a sine dropping from 150 to 48 Hz with a soft click on top.</summary>
    public static Func<double, double> Kick(int rate)
    {
        var body = new Oscillator(rate, Wave.Sine);
        return t => Tones.SoftStart(t) * Math.Exp(-t / 0.13) * body.Next(48 + 102 * Math.Exp(-t / 0.03))
            + 0.15 * Math.Exp(-t / 0.004) * Math.Sin(2 * Math.PI * 1800 * t);
    }

    /// <summary>A hand clap: three quick bursts of band-passed noise and a short room tail.</summary>
    public static Func<double, double> Clap(int rate, Rng rng)
    {
        var band = new Biquad(rate).BandPass(1200, 0.9);
        return t =>
        {
            double bursts = 0;
            for (int k = 0; k < 3; k++)
            {
                double u = t - k * 0.009;
                if (u >= 0)
                    bursts += Math.Exp(-u / 0.0035);
            }
            double tail = t > 0.02 ? 0.6 * Math.Exp(-(t - 0.02) / 0.05) : 0;
            return Tones.SoftStart(t) * Math.Min(1, bursts + tail) * band.Process(rng.Noise()) * 2;
        };
    }

    /// <summary>A hi-hat or shaker: high-passed noise with a short decay.</summary>
    public static Func<double, double> Hat(int rate, Rng rng, double decay, double cornerHz = 7000)
    {
        var air = new Biquad(rate).HighPass(cornerHz, 0.8);
        return t => Tones.SoftStart(t) * Math.Exp(-t / decay) * air.Process(rng.Noise());
    }

    /// <summary>A burst of noise in one band: clicks, taps and the bodies of mechanical sounds.</summary>
    public static Func<double, double> Burst(int rate, Rng rng, double centreHz, double q, double decay)
    {
        var band = new Biquad(rate).BandPass(centreHz, q);
        return t => Math.Min(1, t / 0.0005) * Math.Exp(-t / decay) * band.Process(rng.Noise());
    }

    /// <summary>A soft low thud: a sine sagging a little in pitch; paws, lids, a bowl set down.</summary>
    public static Func<double, double> Thump(double hz, double decay) =>
        t => Tones.SoftStart(t) * Math.Exp(-t / decay) * Math.Sin(2 * Math.PI * hz * (t - 0.3 * decay * (1 - Math.Exp(-t / decay))));

    /// <summary>
    /// Crunching: a stream of tiny grains of noise at random moments and strengths, band-passed like dry food
    /// breaking between teeth, dense at first and thinning out over <paramref name="length"/>.
    /// </summary>
    public static Func<double, double> Crunch(int rate, Rng rng, double length, double centreHz = 2200)
    {
        var band = new Biquad(rate).BandPass(centreHz, 0.7);
        double grain = 0, grainLevel = 0;
        return t =>
        {
            double density = 0.006 * Math.Exp(-t / (length * 0.5));
            if (rng.Range(0, 1) < density)
                grainLevel = rng.Range(0.3, 1);
            grain = grain * 0.993 + grainLevel;
            grainLevel = 0;
            return Math.Min(1, grain * 0.25) * band.Process(rng.Noise()) * Math.Clamp((length - t) / 0.02, 0, 1);
        };
    }
}
