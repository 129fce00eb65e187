using CatQuiz.Engine.Audio;
using CatQuiz.Engine.Rendering;

namespace CatQuiz.Engine.Platform;

/// <summary>
/// Every service of the platform the game uses, in one bag reachable from components (<c>Platform</c>).
/// The frame clock is the engine's own (<c>Time</c>). Hosts implement it, usually through <see cref="PlatformBase"/>.
/// </summary>
public interface IPlatform
{
    ScreenInfo Screen { get; }

    IRandom Random { get; }

    ITextResources Texts { get; }

    IPreferenceStore Preferences { get; }

    IDebugLog Log { get; }

    IWebRequests Web { get; }

    IAudioBackend Audio { get; }

    ISpriteCatalog Sprites { get; }

    IFontMetrics Fonts { get; }

    /// <summary>Language of the system as an English name ("Korean", "English", ...).</summary>
    string SystemLanguage { get; }

    /// <summary>The game's version string, e.g. "1.0.5".</summary>
    string AppVersion { get; }

    /// <summary>True when some network is reachable (not a guarantee that a server answers).</summary>
    bool IsNetworkReachable { get; }

    /// <summary>Files in the data and cache folders, by checked relative names.</summary>
    IFileService Files { get; }

    /// <summary>The folder for the player's data (preferences, logs); the same as <c>Files.FolderOf(FileArea.Data)</c>.</summary>
    string DataFolder { get; }

    /// <summary>The folder for temporary files (screenshots to share); <c>Files.FolderOf(FileArea.Cache)</c>.</summary>
    string CacheFolder { get; }

    /// <summary>Captures the next drawn frame as PNG bytes, delivered on the main thread (null on failure).</summary>
    void CaptureScreen(Action<byte[]?> onPng);

    /// <summary>Opens an http or https address in the system browser; refuses any other scheme (false).</summary>
    bool OpenAddress(string url);

    /// <summary>Asks the host to end the application after this frame.</summary>
    void Quit();
}
