/*
 * Turns a rendered sound into 16-bit samples through Finish, which runs the other methods in a
 * fixed order. A loop only has its mean subtracted, which keeps its length and its seam. Other
 * clips pass a high-pass filter, then Trimmed, then Fade, so the fade-out lands on the end that is
 * kept. Gain is worked out last, from the peak that remains after those steps.
 */
using SoundForge.Dsp;

namespace SoundForge.Render;

/// <summary>
/// The last step for every clip: no DC, trailing silence trimmed, peak normalised, faded at both ends and
/// rounded to 16 bits. A loop keeps its exact length and gets no fades, so its last sample runs into its first.
/// </summary>
internal static class Master
{
    public const double PeakDb = -1;
    private const double FadeInSeconds = 0.002;
    private const double FadeOutSeconds = 0.02;
    private const double SilenceDb = -60;

    public static short[] Finish(Sound sound, bool loops, double peakDb = PeakDb)
    {
        double[] x = loops ? WithoutMean(sound.Samples) : WithoutDrift(sound);
        if (!loops)
        {
            x = Trimmed(x, sound.Rate);
            Fade(x, sound.Rate);
        }
        double peak = x.Max(Math.Abs);
        // A silent clip would divide by zero in the gain below.
        if (peak == 0)
            throw new InvalidOperationException("the clip is silent");
        double gain = Math.Pow(10, peakDb / 20) / peak;
        // At -1 dB the loudest sample becomes about 0.891 * 32767 = 29204.
        return [.. x.Select(v => (short)Math.Clamp(Math.Round(v * gain * 32767), -32767, 32767))];
    }

    private static double[] WithoutMean(float[] samples)
    {
        double mean = samples.Average(v => (double)v);
        return [.. samples.Select(v => v - mean)];
    }

    private static double[] WithoutDrift(Sound sound)
    {
        var blocker = new OnePole(sound.Rate, 20);
        return [.. sound.Samples.Select(v => blocker.HighPass(v))];
    }

    private static double[] Trimmed(double[] x, int rate)
    {
        double peak = x.Max(Math.Abs);
        double floor = peak * Math.Pow(10, SilenceDb / 20);
        // With the floor at a thousandth of the peak, 5 ms is kept after the last louder sample:
        // 220 samples at 44100 Hz.
        int last = Array.FindLastIndex(x, v => Math.Abs(v) > floor);
        int keep = Math.Min(x.Length, last + 1 + (int)(0.005 * rate));
        return x[..keep];
    }

    private static void Fade(double[] x, int rate)
    {
        // The quarter-length cap keeps the two fades from overlapping in very short clips.
        int fadeIn = Math.Min(x.Length / 4, (int)(FadeInSeconds * rate));
        int fadeOut = Math.Min(x.Length / 4, (int)(FadeOutSeconds * rate));
        for (int i = 0; i < fadeIn; i++)
            x[i] *= RaisedCosine((double)i / fadeIn);
        for (int i = 0; i < fadeOut; i++)
            x[x.Length - 1 - i] *= RaisedCosine((double)i / fadeOut);
    }

    private static double RaisedCosine(double u) => 0.5 - 0.5 * Math.Cos(Math.PI * u);
}
