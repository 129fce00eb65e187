using CatQuiz.Engine.Audio;
using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Rendering;

namespace CatQuiz.Engine.Hosting;

/// <summary>The platform of the headless host: in-memory services a test can set and inspect.</summary>
public sealed class HeadlessPlatform : PlatformBase
{
    private readonly IWebRequests? web;
    private readonly IPreferenceStore? preferences;
    private IFileService? files;

    /// <summary>In-memory services throughout, except the web requests or the preference store when given.</summary>
    public HeadlessPlatform(
        ScreenInfo screen, int seed = 1, IWebRequests? webRequests = null, IPreferenceStore? preferences = null)
    {
        ScreenValue = screen;
        RandomValue = new SeededRandom(seed);
        web = webRequests;
        this.preferences = preferences;
    }

    public ScreenInfo ScreenValue { get; set; }

    public IRandom RandomValue { get; set; }

    public override ScreenInfo Screen => ScreenValue;

    public override IRandom Random => RandomValue;

    public MemoryTextResources TextResources { get; } = new();

    public override ITextResources Texts => TextResources;

    public MemoryPreferenceStore Prefs { get; } = new();

    public override IPreferenceStore Preferences => preferences ?? Prefs;

    public MemoryDebugLog DebugLog { get; } = new();

    public override IDebugLog Log => DebugLog;

    public FakeWebRequests FakeWeb { get; } = new();

    public override IWebRequests Web => web ?? FakeWeb;

    public RecordingAudioBackend RecordedAudio { get; } = new();

    public override IAudioBackend Audio => RecordedAudio;

    public MemorySpriteCatalog SpriteCatalog { get; } = new();

    public override ISpriteCatalog Sprites => SpriteCatalog;

    public override IFontMetrics Fonts { get; } = new FixedWidthFontMetrics();

    /// <summary>Real files in a folder of this platform's own under the system's temporary folder (removed when the process ends).</summary>
    public override IFileService Files => files ??= HeadlessFolders.NewFileService(Log);

    /// <summary>Addresses opened, in order.</summary>
    public List<string> Opened { get; } = [];

    public bool QuitRequested { get; private set; }

    /// <summary>What the next screen capture returns (null = failure).</summary>
    public byte[]? CaptureResult { get; set; } = [0x89, 0x50, 0x4E, 0x47];

    private readonly List<Action<byte[]?>> captures = [];

    public override void CaptureScreen(Action<byte[]?> onPng) => captures.Add(onPng);

    /// <summary>Answers pending screen captures (the host does this after each frame).</summary>
    public void DeliverCaptures()
    {
        var waiting = captures.ToList();
        captures.Clear();
        foreach (var c in waiting) c(CaptureResult);
    }

    public override void Quit() => QuitRequested = true;

    protected override bool Launch(string url)
    {
        Opened.Add(url);
        return true;
    }
}
