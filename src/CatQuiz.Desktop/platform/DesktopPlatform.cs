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
    /// <summary>The width of the phone screen the game sees, in pixels.</summary>
    public const int PhoneWidth = 1080;

    /// <summary>The game's screen when the window is 9:16 or wider: a 1080 x 1920 phone.</summary>
    public static readonly ScreenInfo PhoneScreen = ScreenInfo.Full(PhoneWidth, 1920);

    private readonly List<Action<byte[]?>> _captures = [];
    private ScreenInfo _screen;

    public DesktopPlatform(DesktopServices services, ScreenInfo screen)
    {
        Services = services;
        _screen = screen;
        Random = new SeededRandom(services.Seed);
        SystemLanguage = SystemFacts.LanguageOf(CultureInfo.CurrentUICulture);
        AppVersion = SystemFacts.AppVersion();
    }

    public DesktopServices Services { get; }

    /// <summary>
    /// The phone screen for a window of the given size: 1080 pixels wide and as tall as the window's shape
    /// asks, so a narrow window gets the taller layouts; windows wider than 9:16 (or oddly narrow ones) are
    /// letter-boxed around a phone of 9:16 (or 2:5).
    /// </summary>
    public static ScreenInfo ScreenFor(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
        {
            return PhoneScreen;
        }

        double height = (double)PhoneWidth * windowHeight / windowWidth;
        return ScreenInfo.Full(PhoneWidth, (int)Math.Round(Math.Clamp(height, PhoneScreen.Height, PhoneWidth * 2.5)));
    }

    /// <summary>The phone screen for the window as it is now; <see cref="FollowWindow"/> changes it.</summary>
    public override ScreenInfo Screen => _screen;

    /// <summary>The window has a new size: the game's screen takes the shape it asks for (changes state).</summary>
    public void FollowWindow(int windowWidth, int windowHeight) => _screen = ScreenFor(windowWidth, windowHeight);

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

    public override IFileService Files => Services.Files;

    public bool QuitRequested { get; private set; }

    public override void CaptureScreen(Action<byte[]?> onPng) => _captures.Add(onPng);

    /// <summary>Hands the host the captures asked for since the last call (changes state).</summary>
    public IReadOnlyList<Action<byte[]?>> TakeCaptureRequests()
    {
        if (_captures.Count == 0)
        {
            return [];
        }

        var waiting = _captures.ToArray();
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
