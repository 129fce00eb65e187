namespace CatQuiz.Game.Tests.Audio;

public class SoundFileTests
{
    private const double MaxPeak = 0.944;      // -0.5 dBFS: headroom against clipping in the mixer
    private const double MinPeak = 0.251;      // -12 dBFS: not so quiet that it vanishes beside the others
    private const double MaxOffset = 0.01;     // mean level: a DC offset thumps when a clip starts
    private const double EdgeLevel = 0.002;    // first and last sample: a clip that starts or stops mid-wave clicks
    private const double EdgeWindow = 0.0005;  // the first and last half millisecond stay quiet too
    private const double EdgeWindowPeak = 0.1;

    private const string MusicField = "BGMSound";

    public static TheoryData<string> Effects() =>
        new(SoundAssets.Fields().Where(f => f != MusicField).SelectMany(SoundAssets.ClipsOf).Distinct());

    public static TheoryData<string> Music() => new(SoundAssets.ClipsOf(MusicField));

    public static TheoryData<string> AllClips() => new(SoundAssets.Fields().SelectMany(SoundAssets.ClipsOf).Distinct());

    [Theory]
    [MemberData(nameof(AllClips))]
    public void Clip_is_16_bit_PCM_at_a_standard_rate_and_level(string clip)
    {
        var wav = WavClip.Read(SoundAssets.PathOf(clip));
        double peak = wav.Samples.Max(Math.Abs);

        Assert.InRange(wav.Channels, 1, 2);
        Assert.Contains(wav.SampleRate, new[] { 22050, 44100 });
        Assert.InRange(peak, MinPeak, MaxPeak);
        Assert.InRange(wav.Samples.Average(s => (double)s), -MaxOffset, MaxOffset);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void Effect_is_short_and_fades_in_and_out(string clip)
    {
        var wav = WavClip.Read(SoundAssets.PathOf(clip));
        var s = wav.Samples;
        int window = (int)(EdgeWindow * wav.SampleRate) * wav.Channels;

        Assert.InRange(wav.Seconds, 0.04, 3.5);
        Assert.InRange(Math.Abs(s[0]), 0, EdgeLevel);
        Assert.InRange(Math.Abs(s[^1]), 0, EdgeLevel);
        Assert.InRange(s[..window].Max(Math.Abs), 0, EdgeWindowPeak);
        Assert.InRange(s[^window..].Max(Math.Abs), 0, EdgeWindowPeak);
    }

    // a loop joins its end to its start: the step across the seam must be an ordinary one for the music around
    // it, not among its largest, as the jump of a cut would be (a click on every repeat)
    [Theory]
    [MemberData(nameof(Music))]
    public void Music_loops_without_a_seam(string clip)
    {
        var wav = WavClip.Read(SoundAssets.PathOf(clip));
        var s = wav.Samples;
        int around = wav.SampleRate / 100 * wav.Channels;
        var near = s[^around..].Concat(s[..around]).ToArray();
        var steps = near.Zip(near.Skip(wav.Channels), (a, b) => Math.Abs(b - a)).Order().ToArray();
        double largeStep = steps[(int)(0.95 * steps.Length)];
        double seamStep = Enumerable.Range(0, wav.Channels).Max(c => Math.Abs(s[c] - s[s.Length - wav.Channels + c]));

        Assert.InRange(wav.Seconds, 30, 60);
        Assert.True(seamStep < largeStep, $"step across the seam {seamStep:0.0000} is among the largest nearby (from {largeStep:0.0000})");
    }
}
