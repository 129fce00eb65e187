using CatQuiz.Engine.Platform;
using Microsoft.Xna.Framework.Audio;

namespace CatQuiz.Desktop.Audio;

/// <summary>
/// The sounds of assets/sounds/*.wav by name (file name without ".wav"), loaded on first use and kept.
/// Without an audio device (no OpenAL device, no sound card) the bank turns silent for good after one log line:
/// every later request gets no sound and nothing fails. A missing or unreadable file is logged once.
/// Main thread only.
/// </summary>
internal sealed class SoundBank : IDisposable
{
    /// <summary>
    /// The level of every sound in the mix. The clips are mastered near full scale, and the game often plays
    /// two effects at once over the music (a room button's click and pop), so the mix keeps 6 dB of headroom
    /// instead of clipping.
    /// </summary>
    public const float MixLevel = 0.5f;

    private readonly string _folder;
    private readonly IDebugLog _log;
    private readonly Dictionary<string, SoundEffect?> _loaded = new(StringComparer.Ordinal);

    public SoundBank(string folder, IDebugLog log)
    {
        _folder = folder;
        _log = log;
    }

    /// <summary>True once the audio device was found missing; from then on nothing plays.</summary>
    public bool IsSilent { get; private set; }

    /// <summary>The sound of that name, or null (missing file, unreadable file, or no audio device).</summary>
    public SoundEffect? Get(string name)
    {
        if (IsSilent)
        {
            return null;
        }

        if (_loaded.TryGetValue(name, out var known))
        {
            return known;
        }

        var file = Path.Combine(_folder, name + ".wav");
        SoundEffect? sound = null;
        if (!File.Exists(file))
        {
            _log.Log($"sounds: no file {file}; \"{name}\" stays silent");
        }
        else
        {
            sound = Load(name, file);
        }

        if (!IsSilent)
        {
            _loaded[name] = sound;
        }

        return sound;
    }

    /// <summary>Runs an audio call; an audio device lost on the way turns the bank silent instead of failing.</summary>
    public void Guard(Action call)
    {
        if (IsSilent)
        {
            return;
        }

        try
        {
            call();
        }
        catch (Exception error) when (IsDeviceFailure(error))
        {
            GoSilent(error);
        }
        catch (InstancePlayLimitException)
        {
            // Too many sounds at once: this one is skipped, the rest play on.
        }
        catch (ObjectDisposedException)
        {
            // A voice whose sound was dropped when the device went away: it stays silent.
        }
    }

    public void Dispose()
    {
        foreach (var sound in _loaded.Values)
        {
            sound?.Dispose();
        }

        _loaded.Clear();
    }

    private SoundEffect? Load(string name, string file)
    {
        try
        {
            SoundEffect.MasterVolume = MixLevel;
            return SoundEffect.FromFile(file);
        }
        catch (Exception error) when (IsDeviceFailure(error))
        {
            GoSilent(error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException or NotSupportedException)
        {
            _log.Log($"sounds: cannot read {file} ({error.Message}); \"{name}\" stays silent");
        }

        return null;
    }

    private void GoSilent(Exception error)
    {
        IsSilent = true;
        Dispose();
        _log.Log($"sounds: no audio device ({error.GetType().Name}: {error.Message}); the game plays silently");
    }

    private static bool IsDeviceFailure(Exception error) =>
        error is NoAudioHardwareException or DllNotFoundException or TypeInitializationException ||
        error.InnerException is NoAudioHardwareException;
}
