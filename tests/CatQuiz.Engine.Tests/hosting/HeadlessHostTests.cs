/*
 * Tests the headless host and platform: input by object path, typed text, web answers, stored
 * preferences, opened addresses and screen capture. A test builds a small scene or a fake service,
 * acts on it, lets the host run frames where the result depends on them, and then reads the scene
 * or the platform's records.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Sequences;
using CatQuiz.Engine.Tests.Input;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tests.Hosting;

public sealed class HeadlessHostTests
{
    /// <summary>A screen whose button switches to a second screen, as the game's screens do.</summary>
    private sealed class GoButton : Component
    {
        public SceneObject? From;
        public SceneObject? To;

        /// <summary>
        /// Needs a Button on the same object by the first run. From and To are read when the click
        /// comes, so they may be set after this has run.
        /// </summary>
        protected internal override void OnFirstRun() => GetComponent<Button>()!.Clicked += () =>
        {
            To!.SetActive(true);
            // The button lies under From, so hiding From also deactivates the object whose click
            // is being handled; this comes last.
            From!.SetActive(false);
        };
    }

    [Fact]
    public void TapByPathSwitchesScreensAndTheLabelsCanBeRead()
    {
        var ui = new UiFixture();
        var main = new SceneObject("MainScreen", ui.Canvas);
        var stage = new SceneObject("StageScreen", ui.Canvas);
        stage.SetActive(false);
        new SceneObject("Title", stage).AddComponent(new Label { Text = "스테이지" });
        ui.Button("BtnStage", main).Object.AddComponent(new GoButton { From = main, To = stage });

        var hit = ui.Host.Tap("Canvas/MainScreen/BtnStage");

        Assert.Equal("BtnStage", hit?.Name);
        Assert.False(ui.Host.IsActive("Canvas/MainScreen"));
        Assert.True(ui.Host.IsActive("Canvas/StageScreen"));
        Assert.Equal("스테이지", ui.Host.LabelText("Canvas/StageScreen/Title"));
        Assert.Throws<InvalidOperationException>(() => ui.Host.Get("Canvas/Nowhere"));
    }

    [Fact]
    public void TypedTextReachesTheFocusedFieldOnly()
    {
        var ui = new UiFixture();
        var box = new SceneObject("NameBox", ui.Canvas);
        box.Rect.SizeDelta = new System.Numerics.Vector2(600f, 100f);
        box.AddComponent<Image>();
        var text = new SceneObject("Text", box).AddComponent<Label>();
        var placeholder = new SceneObject("Placeholder", box).AddComponent(new Label { Text = "이름" });
        var field = box.AddComponent(new InputField { TextLabel = text, Placeholder = placeholder, CharacterLimit = 4 });

        // Nothing has the focus yet, so this text is dropped and does not turn up later in the
        // field.
        ui.Host.Type("no");
        Assert.Equal("", field.Text);

        ui.Host.Tap("Canvas/NameBox");
        // Five characters meet the limit of 4, so the last one is cut.
        ui.Host.Type("nabi!");

        Assert.Equal("nabi", field.Text);
        Assert.Equal("nabi", text.Text);
        Assert.False(placeholder.Object.ActiveSelf);
    }

    [Fact]
    public void WebAnswersArriveBeforeTheNextFrameAndUnknownAddressesFail()
    {
        var host = new HeadlessHost();
        host.Platform.FakeWeb.Respond("http://quiz.example/version", "105");
        var known = host.Platform.Web.Get("http://quiz.example/version");
        var unknown = host.Platform.Web.PostForm("http://quiz.example/other", [new("User", "1")]);
        Assert.False(known.IsDone);

        // Answers are delivered by the step, not by the request, which is why IsDone is still
        // false above.
        host.Step();

        Assert.Equal("105", known.Text);
        Assert.NotNull(unknown.Error);
        Assert.Equal(["GET", "POST"], host.Platform.FakeWeb.Log.Select(l => l.Method));
    }

    [Fact]
    public void PreferencesSurviveARestartOnlyOnceFlushed()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("StageComplete1", 10);
        prefs.Flush();
        prefs.SetInt("StageComplete2", 10);
        prefs.DeleteKey("StageComplete1");
        Assert.False(prefs.HasKey("StageComplete1"));

        // The restart returns to the state of the last flush: the later delete of StageComplete1
        // is undone and StageComplete2 is lost.
        prefs.SimulateRestart();

        Assert.Equal(10, prefs.GetInt("StageComplete1"));
        Assert.Equal(0, prefs.GetInt("StageComplete2"));
        // The key holds an int, so reading it as a string yields the given default.
        Assert.Equal("x", prefs.GetString("StageComplete1", "x"));
    }

    [Theory]
    [InlineData("https://play.example/store", true)]
    [InlineData("http://example.org", true)]
    [InlineData("market://details?id=x", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("not an address", false)]
    public void OnlyWebAddressesAreOpened(string url, bool opened)
    {
        var platform = new HeadlessPlatform(ScreenInfo.Full(1080, 1920));

        Assert.Equal(opened, platform.OpenAddress(url));
        // A refused address must not be recorded as opened either.
        Assert.Equal(opened, platform.Opened.Contains(url));
    }

    [Fact]
    public void ScreenCaptureIsDeliveredAfterTheFrameToAWaitingSequence()
    {
        var host = new HeadlessHost();
        var owner = new SceneObject("Share", host.Root).AddComponent<Tests.Scene.Probe>();
        host.Start();
        byte[]? png = null;
        // Capture is an iterator: its body runs only as the sequence is advanced, and it shares
        // png with the test through the closure.
        owner.StartSequence(Capture());

        host.Step(2);

        Assert.NotNull(png);

        IEnumerator<Wait?> Capture()
        {
            yield return Wait.EndOfFrame;
            host.Platform.CaptureScreen(bytes => png = bytes);
        }
    }
}
