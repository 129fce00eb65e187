/*
 * Checks how an AudioSource controls its sounds, read from the headless platform's recorded audio.
 * The main clip and the one-shots are recorded separately, but pausing the engine and deactivating
 * the object reach both. Ordinary one-shots follow later volume and mute changes; those started at
 * the current volume do not. The silent backend is tested on its own.
 */
using CatQuiz.Engine.Audio;
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Tests.Audio;

public sealed class AudioSourceTests
{
    [Fact]
    public void MainClipStopsWithItsObjectAndPausesWithTheApplication()
    {
        var host = new HeadlessHost();
        var obj = new SceneObject("BGM", host.Root);
        var source = obj.AddComponent(new AudioSource { Clip = "bgm_0", Loop = true });
        host.Start();

        source.Play();
        source.PlayOneShot("eff_button");
        // Only the main clip is in Voices; the one-shot is recorded in OneShots, so Single holds.
        var voice = Assert.Single(host.Platform.RecordedAudio.Voices);
        host.Engine.SetPaused(true);
        Assert.False(voice.IsPlaying);
        host.Engine.SetPaused(false);
        Assert.True(voice.IsPlaying);
        obj.SetActive(false);

        Assert.True(voice.IsStopped);
        Assert.True(voice.Loop);
        Assert.Equal(["bgm_0", "eff_button"], host.Platform.RecordedAudio.Played);
    }

    /// <summary>The effects switch is the source's volume: it must reach a clip that is already playing.</summary>
    [Fact]
    public void OneShotsFollowTheSourceWhileTheyPlay()
    {
        var host = new HeadlessHost();
        var obj = new SceneObject("Effects", host.Root);
        var source = obj.AddComponent<AudioSource>();
        host.Start();
        var audio = host.Platform.RecordedAudio;

        source.PlayOneShot("right_cheer");
        source.PlayOneShot("tada", 0.5f);
        var (cheer, tada) = (audio.OneShots[0], audio.OneShots[1]);
        cheer.End();
        // A one-shot's volume is the source's times its own: tada goes from 0.5 to 0 and back to
        // 0.5 below, while cheer, ended before the change, keeps 1.
        source.Volume = 0f;
        Assert.Equal((1f, 0f), (cheer.Volume, tada.Volume)); // an ended clip is let go
        source.PlayOneShot("wrong_buzz"); // starts, silently
        source.Volume = 1f;
        // The buzz started while the source was at 0 and still reaches 1, so its own scale must be
        // remembered, not the product.
        Assert.Equal((0.5f, 1f), (tada.Volume, audio.OneShots[2].Volume));
        source.Mute = true;
        Assert.Equal(0f, tada.Volume);
        source.Mute = false;

        host.Engine.SetPaused(true);
        Assert.False(tada.IsPlaying);
        host.Engine.SetPaused(false);
        Assert.True(tada.IsPlaying);
        source.Play(); // no main clip: the one-shots play on
        Assert.True(tada.IsPlaying);
        obj.SetActive(false);
        Assert.True(tada.IsStopped && audio.OneShots[2].IsStopped);
    }

    /// <summary>A switch's own click: heard as loud as the source was when it started, whatever comes after.</summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 1f)]
    public void AOneShotAtTheCurrentVolumeKeepsItAndStillStops(float before, float after)
    {
        var host = new HeadlessHost();
        var obj = new SceneObject("Effects", host.Root);
        var source = obj.AddComponent(new AudioSource { Volume = before });
        host.Start();

        // Both directions are tried: a click started at 1 is not silenced, and one started at 0
        // does not become audible.
        source.PlayOneShotAtCurrentVolume("eff_button");
        source.Volume = after;
        source.Mute = true;
        var click = Assert.Single(host.Platform.RecordedAudio.OneShots);
        Assert.Equal(before, click.Volume);

        source.Stop();
        Assert.True(click.IsStopped);
    }

    [Fact]
    public void SilentBackendLogsOnceAndPlaysNothing()
    {
        var log = new MemoryDebugLog();
        var silent = new SilentAudioBackend(log);

        Assert.Null(silent.Play("eff_tada", 1f, false));
        Assert.Null(silent.PlayOneShot("eff_popup", 1f));
        // Three requests under two names must leave a single line in the log.
        silent.PlayOneShot("eff_popup", 1f);

        Assert.Single(log.Lines);
    }
}
