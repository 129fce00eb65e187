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

    [Fact]
    public void SilentBackendLogsOnceAndPlaysNothing()
    {
        var log = new MemoryDebugLog();
        var silent = new SilentAudioBackend(log);

        Assert.Null(silent.Play("eff_tada", 1f, false));
        silent.PlayOneShot("eff_popup", 1f);
        silent.PlayOneShot("eff_popup", 1f);

        Assert.Single(log.Lines);
    }
}
