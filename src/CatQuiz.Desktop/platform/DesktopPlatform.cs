using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using CatQuiz.Engine.Audio;
using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Rendering;

namespace CatQuiz.Desktop.Platform;

/// <summary>
/// The platform of the desktop window. Screen captures and quitting are requests the host answers after the
/// frame is drawn (<see cref="TakeCaptureRequests"/>, <see cref="QuitRequested"/>).
/// </summary>
internal sealed class DesktopPlatform : PlatformBase
{
    /// <summary>The game's screen: a 1080 x 1920 phone, letter-boxed into the window.</summary>
    public static readonly ScreenInfo PhoneScreen = ScreenInfo.Full(1080, 1920);

    private readonly List<Action<byte[]?>> _captures = [];

    public DesktopPlatform(DesktopServices services)
    {
        Services = services;
        Random = new SeededRandom(services.Seed);
        SystemLanguage = SystemFacts.LanguageOf(CultureInfo.CurrentUICulture);
        AppVersion = SystemFacts.AppVersion();
    }

    public DesktopServices Services { get; }

    public override ScreenInfo Screen => PhoneScreen;

    public override IRandom Random { get; }

    public override ITextResources Texts => Services.Texts;

    public override IPreferenceStore Preferences => Services.Preferences;

    public override IDebugLog Log => Services.Log;

    public override IWebRequests Web => Services.Web;

    public override IAudioBackend Audio => Services.Audio;

    public override ISpriteCatalog Sprites => Services.Pictures;

    public override IFontMetrics Fonts => Services.Fonts;

    /// <summary>Asked of the system each time; a value set here is ignored (the headless host's tests set it).</summary>
    public override bool IsNetworkReachable
    {
        get => SystemFacts.IsNetworkUp();
        set { }
    }

    public override string DataFolder => Services.Folders.Data;

    public override string CacheFolder => Services.Folders.Cache;

    public bool QuitRequested { get; private set; }

    public override void CaptureScreen(Action<byte[]?> onPng) => _captures.Add(onPng);

    /// <summary>Hands the host the captures asked for since the last call (changes state).</summary>
    public List<Action<byte[]?>> TakeCaptureRequests()
    {
        var waiting = _captures.ToList();
        _captures.Clear();
        return waiting;
    }

    public override void Quit() => QuitRequested = true;

    protected override bool Launch(string url)
    {
        try
        {
            using var browser = Process.Start(new ProcessStartInfo(url) { UseShellExecute = true });
            return true;
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Log($"cannot open a browser ({error.Message})");
            return false;
        }
    }
}
