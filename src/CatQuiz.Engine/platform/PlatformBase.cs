using CatQuiz.Engine.Audio;
using CatQuiz.Engine.Rendering;
using CatQuiz.Shared;

namespace CatQuiz.Engine.Platform;

/// <summary>
/// The common part of every host's platform: the address check (http and https only, logged refusal) before the
/// host's own launcher, and simple settable values.
/// </summary>
public abstract class PlatformBase : IPlatform
{
    public abstract ScreenInfo Screen { get; }

    public abstract IRandom Random { get; }

    public abstract ITextResources Texts { get; }

    public abstract IPreferenceStore Preferences { get; }

    public abstract IDebugLog Log { get; }

    public abstract IWebRequests Web { get; }

    public abstract IAudioBackend Audio { get; }

    public abstract ISpriteCatalog Sprites { get; }

    public abstract IFontMetrics Fonts { get; }

    public string SystemLanguage { get; set; } = "Korean";

    public string AppVersion { get; set; } = "1.0.0";

    public virtual bool IsNetworkReachable { get; set; } = true;

    public abstract IFileService Files { get; }

    public string DataFolder => Files.FolderOf(FileArea.Data);

    public string CacheFolder => Files.FolderOf(FileArea.Cache);

    public abstract void CaptureScreen(Action<byte[]?> onPng);

    public bool OpenAddress(string url)
    {
        if (!WebAddress.Is(url))
        {
            Log.Log($"refused to open '{LogText.Safe(url)}': only http and https addresses are opened");
            return false;
        }
        return Launch(url);
    }

    public abstract void Quit();

    /// <summary>Opens a checked web address; false when the system could not.</summary>
    protected abstract bool Launch(string url);
}
