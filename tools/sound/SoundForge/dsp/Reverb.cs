namespace SoundForge.Dsp;

/// <summary>
/// A small room: four damped feedback combs in parallel, then two all-passes in series (the classic Schroeder
/// layout). Used lightly, for air around bells, jingles and the music.
/// </summary>
internal static class Reverb
{
    private static readonly double[] CombMs = [29.7, 37.1, 41.1, 43.7];
    private static readonly double[] AllpassMs = [5.0, 1.7];

    /// <summary>Adds the room's answer to <paramref name="sound"/> at level <paramref name="wet"/>; leave a tail in the buffer.</summary>
    public static void Apply(Sound sound, double wet, double decaySeconds, double damping = 0.35)
    {
        var dry = (float[])sound.Samples.Clone();
        var room = new double[dry.Length];
        foreach (double ms in CombMs)
            Comb(dry, room, Delay(sound.Rate, ms), Math.Pow(10, -3 * ms / 1000 / decaySeconds), damping);
        foreach (double ms in AllpassMs)
            Allpass(room, Delay(sound.Rate, ms), 0.7);
        for (int i = 0; i < dry.Length; i++)
            sound.Samples[i] = (float)(dry[i] + wet * room[i] / CombMs.Length);
    }

    private static int Delay(int rate, double ms) => (int)(rate * ms / 1000);

    private static void Comb(float[] input, double[] output, int delay, double feedback, double damping)
    {
        var line = new double[delay];
        double filtered = 0;
        for (int i = 0, p = 0; i < input.Length; i++, p = (p + 1) % delay)
        {
            double y = line[p];
            filtered = y * (1 - damping) + filtered * damping;
            line[p] = input[i] + feedback * filtered;
            output[i] += y;
        }
    }

    private static void Allpass(double[] signal, int delay, double gain)
    {
        var line = new double[delay];
        for (int i = 0, p = 0; i < signal.Length; i++, p = (p + 1) % delay)
        {
            double delayed = line[p];
            double x = signal[i];
            line[p] = x + gain * delayed;
            signal[i] = delayed - gain * line[p];
        }
    }
}
