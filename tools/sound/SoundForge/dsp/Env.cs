namespace SoundForge.Dsp;

/// <summary>Amplitude envelopes as pure functions of the time since the note began.</summary>
internal static class Env
{
    /// <summary>A linear rise over <paramref name="attack"/>, then an exponential fall with time constant <paramref name="decay"/>.</summary>
    public static double Perc(double t, double attack, double decay) =>
        t < attack ? t / attack : Math.Exp(-(t - attack) / decay);

    /// <summary>
    /// Attack (linear), decay towards <paramref name="sustain"/> (exponential, about 1 % left after
    /// <paramref name="decay"/>), hold until <paramref name="gate"/>, then a release that reaches silence after
    /// <paramref name="release"/>.
    /// </summary>
    public static double Adsr(double t, double attack, double decay, double sustain, double gate, double release)
    {
        double held = Held(Math.Min(t, gate), attack, decay, sustain);
        if (t <= gate)
            return held;
        double r = (t - gate) / release;
        return r >= 1 ? 0 : held * (1 - r) * Math.Exp(-3 * r);
    }

    private static double Held(double t, double attack, double decay, double sustain)
    {
        if (t < attack)
            return t / attack;
        return sustain + (1 - sustain) * Math.Exp(-4.6 * (t - attack) / decay);
    }
}
