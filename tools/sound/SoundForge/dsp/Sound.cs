namespace SoundForge.Dsp;

/// <summary>
/// A mono buffer of float samples at one sample rate. Recipes mix voices into it; a voice is a function of the
/// time since its own start, called once per sample in increasing order, so it may keep filter state.
/// </summary>
internal sealed class Sound
{
    private const double EndFadeSeconds = 0.004;

    public Sound(int rate, double seconds)
    {
        Rate = rate;
        Samples = new float[(int)Math.Ceiling(seconds * rate)];
    }

    private Sound(int rate, float[] samples)
    {
        Rate = rate;
        Samples = samples;
    }

    public int Rate { get; }

    public float[] Samples { get; }

    public int Length => Samples.Length;

    /// <summary>
    /// Adds <paramref name="voice"/>(t), t from 0 to <paramref name="seconds"/>, starting at <paramref name="at"/>.
    /// The last few milliseconds fade out, so a voice cut off while still ringing does not click.
    /// </summary>
    public void Add(double at, double seconds, Func<double, double> voice, double gain = 1)
    {
        int start = (int)Math.Round(at * Rate);
        int count = (int)Math.Ceiling(seconds * Rate);
        double fade = Math.Max(1, Math.Min(count / 4, EndFadeSeconds * Rate));
        for (int i = 0; i < count; i++)
        {
            int j = start + i;
            if (j >= Length)
                break;
            double value = voice((double)i / Rate) * Math.Min(1, (count - i) / fade);
            if (j >= 0)
                Samples[j] += (float)(gain * value);
        }
    }

    /// <summary>Adds another buffer of the same rate, starting at <paramref name="at"/> seconds.</summary>
    public void Mix(Sound other, double at, double gain = 1)
    {
        if (other.Rate != Rate)
            throw new ArgumentException($"cannot mix {other.Rate} Hz into {Rate} Hz", nameof(other));
        int start = (int)Math.Round(at * Rate);
        for (int i = 0; i < other.Length && start + i < Length; i++)
        {
            if (start + i >= 0)
                Samples[start + i] += (float)(gain * other.Samples[i]);
        }
    }

    /// <summary>
    /// A loop of exactly <paramref name="seconds"/>: whatever was rendered beyond that length is added onto the
    /// start, so the loop's last sample leads into its first as if the music went round again.
    /// </summary>
    public Sound WrappedTo(double seconds)
    {
        int length = (int)Math.Round(seconds * Rate);
        if (length <= 0 || length > Length)
            throw new ArgumentOutOfRangeException(nameof(seconds), "the loop must be shorter than what was rendered");
        var loop = Samples[..length];
        for (int i = length; i < Length; i++)
            loop[i % length] += Samples[i];
        return new Sound(Rate, loop);
    }

    /// <summary>Replaces every sample by <paramref name="effect"/>(sample), in order.</summary>
    public void Process(Func<double, double> effect)
    {
        for (int i = 0; i < Length; i++)
            Samples[i] = (float)effect(Samples[i]);
    }
}
