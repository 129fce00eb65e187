/*
 * Checks the sound bank with a missing file and with a real one, on machines with or without an
 * audio device. The second test writes its own WAV file, plays it through MonoGameAudio, then asks
 * the bank whether it is silent to choose which results to expect.
 */
using CatQuiz.Desktop.Audio;

namespace CatQuiz.Desktop.Tests.Audio;

public sealed class SoundBankTests : IDisposable
{
    private readonly TestFolder _folder = new();
    private readonly RecordingLog _log = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void MissingSoundIsSilentAndReportedOnce()
    {
        using var bank = new SoundBank(_folder.Path, _log);

        Assert.Null(bank.Get("eff_button"));
        Assert.Null(bank.Get("eff_button"));
        // Two requests leave one line, so a sound asked for repeatedly does not fill the log.
        Assert.Single(_log.Lines);
    }

    [Fact]
    public void SoundLoadsOrTheBankFallsSilentWithoutFailing()
    {
        WriteBeep(_folder.File("eff_button.wav"));
        using var bank = new SoundBank(_folder.Path, _log);
        var audio = new MonoGameAudio(bank);

        var first = bank.Get("eff_button");
        audio.PlayOneShot("eff_button", 0f);
        var voice = audio.Play("eff_button", 0f, loop: true);
        voice?.Stop();

        // Asked after the sound has been used, since the outcome depends on the machine running
        // the test.
        if (bank.IsSilent)
        {
            Assert.Null(first);
            Assert.Null(voice);
            Assert.Single(_log.Lines, line => line.Contains("no audio device", StringComparison.Ordinal));
        }
        else
        {
            Assert.NotNull(first);
            Assert.Empty(_log.Lines);
        }
    }

    /// <summary>A tenth of a second of a quiet 440 Hz tone, 16-bit mono PCM.</summary>
    private static void WriteBeep(string path)
    {
        const int rate = 22050;
        var samples = rate / 10;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 36 of header plus 2205 samples of 2
        // bytes gives 4446.
        writer.Write(36 + (samples * 2));
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(rate);
        // Bytes per second: 22050 samples of 2 bytes, 44100.
        writer.Write(rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples * 2);
        for (var i = 0; i < samples; i++)
        {
            writer.Write((short)(2000 * Math.Sin(i * 2 * Math.PI * 440 / rate)));
        }
    }
}
